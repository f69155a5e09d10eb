in vec3 ray;
out vec4 pixel;

void main()
{
    vec3 direction = normalize(ray);
    vec3 color = gradient(direction.y);

#ifdef STARS
    vec3 spot = direction * 46.0;
    vec3 cell = floor(spot);
    float luck = hash(cell.xy + cell.z * vec2(37.0, 17.0));
    float twinkle = 0.8 + 0.2 * wave(luck * 91.0 + clock * 0.4);
    float star = clamp01((luck - 0.6) * 0.42 * twinkle - length(spot - cell - 0.5)) * 16.0;
    color += min(star, 1.0) * starlight * clamp01(abs(direction.y) * 6.0);
#endif

    float towardSun = max(dot(direction, toSun), 0.0);
    float halo = squared(squared(squared(towardSun)));
    color = mix(
        color, sunGlow, clamp01(0.25 * halo + 0.4 * squared(squared(squared(halo))) + clamp01((towardSun - 0.9984) * 3000.0)));

    // The clouds lie on a ceiling that curves down toward the horizon.
    float density = noiseAt(direction.xz * vec2(0.2, 0.32) / (abs(direction.y) + 0.22) + vec2(clock * 0.002, 0.0));
    float cover = smoothstep(0.52, 0.74, density) * clamp01(abs(direction.y) * 7.0);
    color = mix(color, clouds.rgb, cover * clouds.a);

    pixel = vec4(color, 1.0);
}
