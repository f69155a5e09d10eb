// What moves, and what keeps still, as the sun sees them.
uniform sampler2DShadow shadowMap;
uniform sampler2DShadow stillShadowMap;

in vec4 paint;
in vec3 sheen;
in vec3 shadedPaint;
in vec4 fromEyeAndGlow;
in vec3 facing;
in vec3 sunSpot;
in vec3 patternSpot;
in vec3 patternFacing;
out vec4 pixel;

float sunShare()
{
#ifdef QUICK_SHADOWS
    float share = min(texture(shadowMap, sunSpot), texture(stillShadowMap, sunSpot));
#else
    vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
    float share = 0.0;
    for (int i = 0; i < 9; i++)
    {
        vec3 spot = sunSpot + vec3(vec2(i % 3 - 1, i / 3 - 1) * texel, 0.0);
        share += min(texture(shadowMap, spot), texture(stillShadowMap, spot)) / 9.0;
    }
#endif

    // Shadows fade out toward the edge of the map.
    vec3 fromMiddle = abs(sunSpot - 0.5);
    return max(share, clamp01(max(max(fromMiddle.x, fromMiddle.y), fromMiddle.z) * 12.0 - 5.0));
}

void main()
{
    vec4 color = firstColor;
#if defined(PATTERN_SOFT)
    color.a *= 1.0 - smoothstep(0.0, 1.0, dot(patternSpot, patternSpot) * 4.0);
#elif !defined(PATTERN_NONE)
    vec3 weight = abs(patternFacing);
    bool isTop = weight.y >= max(weight.x, weight.z);
    vec2 spot = (isTop ? patternSpot.xz : weight.x > weight.z ? patternSpot.zy : patternSpot.xy) + patternOffset;
    vec3 change = fwidth(patternSpot);
    float blur = max(max(change.x, change.y), max(change.z, 1e-4));
    color.rgb = mix(color.rgb, secondColor.rgb, pattern(spot, blur, isTop) * secondColor.a);
#endif

#if defined(SHADING_DISTANT)
    color = color * paint + vec4(sheen, 0.0);
#elif defined(SHADING_PERVERTEX)
    color = color * vec4(mix(shadedPaint, paint.rgb, sunShare()), paint.a) + vec4(sheen, 0.0);
#else
    Shading shading = shade(color.rgb * paint.rgb, fromEyeAndGlow, facing * inversesqrt(dot(facing, facing) + 1e-6), sunShare());
    color = color * paint * vec4(shading.scale, 1.0) + vec4(shading.sheen, 0.0);
#endif
    pixel = vec4(min(color.rgb, 1.0) * color.a, color.a * coverage);
}
