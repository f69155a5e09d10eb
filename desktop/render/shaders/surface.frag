uniform sampler2DShadow shadowMap;

in vec4 paint;
in vec4 fromEyeAndGlow;
in vec3 facing;
in vec3 sunSpot;
in vec3 patternSpot;
in vec3 patternFacing;
out vec4 pixel;

float sunShare()
{
#ifdef QUICK_SHADOWS
    float share = texture(shadowMap, sunSpot);
#else
    vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
    float share = 0.0;
    for (int i = 0; i < 9; i++)
        share += texture(shadowMap, sunSpot + vec3(vec2(i % 3 - 1, i / 3 - 1) * texel, 0.0)) / 9.0;
#endif

    // Shadows fade out toward the edge of the map.
    vec3 fromMiddle = abs(sunSpot - 0.5);
    return max(share, clamp01(max(max(fromMiddle.x, fromMiddle.y), fromMiddle.z) * 12.0 - 5.0));
}

vec3 light(vec3 albedo, vec3 view)
{
    vec3 normal = facing * inversesqrt(dot(facing, facing) + 1e-6);
    float sun = clamp01(dot(normal, toSun) * 1.25) * sunShare();
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5);

    // Faces that the sun misses would all look alike; this tells them apart.
    ambient *= 1.0 + 0.07 * (normal.x * normal.x - normal.z * normal.z);

    // Shade deepens a colour rather than greying it, as on painted plastic.
    vec3 color = albedo * (ambient + sunlight * sun) * mix(0.82 + 0.24 * albedo, vec3(1.0), sun);

    float toward = dot(normal, view);
    float rim = squared(squared(1.0 - abs(toward))) * (1.0 - 0.8 * squared(normal.y));
    float highlight = squared(squared(squared(squared(clamp01(dot(view - 2.0 * toward * normal, toSun))))));
    color += horizon * (rim * 0.2) + highlight * sun * gloss * 0.55;

    vec3 shining = albedo * (1.08 + 0.12 * normal.y) + (0.25 + albedo) * (rim * 0.5);
    return mix(color, shining, fromEyeAndGlow.w);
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
    color *= paint;

    float range = length(fromEyeAndGlow.xyz);
    vec3 view = fromEyeAndGlow.xyz / range;
#ifdef LIT
    color.rgb = light(color.rgb, view);
#endif

    float fog = 1.0 - squared(1.0 - clamp01((range - fogStart) * fogRate));
    color.rgb = mix(color.rgb, gradient(view.y) * coverage, fog * fogShare);
    pixel = vec4(min(color.rgb, 1.0) * color.a, color.a * coverage);
}
