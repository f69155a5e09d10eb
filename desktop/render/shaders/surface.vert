layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float vertexGlow;
layout(location = 4) in vec3 patternPosition;
layout(location = 5) in vec3 patternNormal;
layout(location = 6) in mat4 model;
layout(location = 10) in vec4 tint;

out vec4 paint;
out vec3 sheen;
out vec3 shadedPaint;
out vec4 fromEyeAndGlow;
out vec3 facing;
out vec3 sunSpot;
out vec3 patternSpot;
out vec3 patternFacing;

void main()
{
    vec4 world = model * vec4(position, 1.0);
    gl_Position = viewProjection * world;
    paint = color * tint;
    fromEyeAndGlow = vec4(world.xyz - eye, min(glow + vertexGlow, 1.0));

    // Dividing by the squared scale keeps normals square to a squashed surface.
    mat3 axes = mat3(model);
    vec3 scaleSquared = max(vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2])), 1e-8);
    facing = axes * (normal / scaleSquared);
    facing *= inversesqrt(max(dot(facing, facing), 1e-12));

    // Looking the shadow up a little off the surface keeps thin things from shading themselves.
    sunSpot = (sunViewProjection * vec4(world.xyz + facing * shadowTexel, 1.0)).xyz * 0.5 + 0.5;

    // Shaders that light by the pixel never read what follows from this, and the compiler drops it.
    vec3 albedo = firstColor.rgb * paint.rgb;
    Shading inSun = shade(albedo, fromEyeAndGlow, facing, 1.0);
    shadedPaint = paint.rgb * shade(albedo, fromEyeAndGlow, facing, 0.0).scale;
    sheen = inSun.sheen;
#ifndef SHADING_PERPIXEL
    paint.rgb *= inSun.scale;
#endif

#ifdef PATTERN_SOFT
    patternSpot = patternPosition;
#else
    patternSpot = patternPosition * sqrt(scaleSquared) * cellsPerUnit;
#endif
    patternFacing = patternNormal;
}
