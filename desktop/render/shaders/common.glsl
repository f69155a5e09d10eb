// The rows of FrameUniforms.
uniform vec4 frame[22];
#define viewProjection mat4(frame[0], frame[1], frame[2], frame[3])
#define sunViewProjection mat4(frame[4], frame[5], frame[6], frame[7])
#define eye frame[8].xyz
#define clock frame[8].w
#define toSun frame[9].xyz
#define shadowTexel frame[9].w
#define fogStart frame[10].x
#define fogRate frame[10].y
#define starlight frame[10].z
#define viewRight frame[11].xyz
#define viewUp frame[12].xyz
#define viewForward frame[13].xyz
#define zenith frame[14].rgb
#define horizon frame[15].rgb
#define nadir frame[16].rgb
#define sunlight frame[17].rgb
#define skyLight frame[18].rgb
#define groundLight frame[19].rgb
#define sunGlow frame[20].rgb
#define clouds frame[21]

// The rows of MaterialUniforms.
uniform vec4 material[6];
#define firstColor material[0]
#define secondColor material[1]
#define glow material[2].x
#define gloss material[2].y
#define fogShare material[2].z
#define coverage material[2].w
#define patternOffset material[3].xy
#define cellsPerUnit material[3].z
#define isLit (material[3].w > 0.5)
#define patternShape material[4]
#define morePatternShape material[5]

uniform sampler2D noiseMap;

float clamp01(float value) { return clamp(value, 0.0, 1.0); }

float squared(float value) { return value * value; }

float noiseAt(vec2 point) { return textureLod(noiseMap, point, 0.0).r; }

// The sky's plain colour in a direction, by its upward part. Fog takes the same colour, so far things melt into the sky.
vec3 gradient(float rise)
{
    float nearHorizon = squared(squared(1.0 - abs(rise)));
    return mix(rise > 0.0 ? zenith : nadir, horizon, nearHorizon);
}

// What light and fog do to a surface: its colour is multiplied by the scale, and the sheen is added.
struct Shading
{
    vec3 scale;
    vec3 sheen;
};

Shading shade(vec3 albedo, vec4 fromEyeAndGlow, vec3 normal, float sunShare)
{
    float range = length(fromEyeAndGlow.xyz);
    vec3 view = fromEyeAndGlow.xyz * (1.0 / range);
    float sun = clamp01(dot(normal, toSun) * 1.25) * sunShare;
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5);

    // Faces that the sun misses would all look alike; this tells them apart.
    ambient *= 1.0 + 0.07 * (normal.x * normal.x - normal.z * normal.z);

    // Shade deepens a colour rather than greying it, as on painted plastic.
    vec3 lighting = (ambient + sunlight * sun) * mix(0.82 + 0.24 * albedo, vec3(1.0), sun);

    float toward = dot(normal, view);
    float rim = squared(squared(1.0 - abs(toward))) * (1.0 - 0.8 * squared(normal.y));
    float highlight = squared(squared(squared(squared(clamp01(dot(view - 2.0 * toward * normal, toSun))))));
    vec3 litSheen = horizon * (rim * 0.2) + highlight * sun * gloss * 0.55;
    vec3 litScale = mix(lighting, vec3(1.08 + 0.12 * normal.y + rim * 0.5), fromEyeAndGlow.w);

    // An unlit surface shares the shader of a lit one, and takes none of this.
    vec3 scale = isLit ? litScale : vec3(1.0);
    vec3 sheen = isLit ? litSheen : vec3(0.0);

    float fog = (1.0 - squared(1.0 - clamp01((range - fogStart) * fogRate))) * fogShare;
    return Shading(scale * (1.0 - fog), mix(sheen, gradient(view.y) * coverage, fog));
}
