float hash(vec2 cell)
{
    vec3 mixed = fract(cell.xyx * vec3(0.1031, 0.1137, 0.0973));
    mixed += dot(mixed, mixed.yzx + 19.19);
    return fract((mixed.x + mixed.y) * mixed.z);
}

// Swings smoothly between -1 and 1, once for each unit; far cheaper than a sine.
float wave(float phase) { return smoothstep(0.0, 0.5, abs(fract(phase) - 0.5)) * 2.0 - 1.0; }

// The distance to the nearest whole number.
float toLine(float value) { return abs(fract(value + 0.5) - 0.5); }

// How much of a pixel lies inside a shape, given how far outside its middle is.
float fill(float outside, float blur) { return clamp01(0.5 - outside / blur); }

// How much of a pixel a line covers. One thinner than the pixel grows faint rather than flickering.
float stroke(float away, float halfWidth, float blur)
{
    return fill(away - max(halfWidth, blur * 0.5), blur) * min(1.0, 2.0 * halfWidth / blur);
}

// Turns a point into the first half of one of several equal wedges around the origin, whose middle is +y.
vec2 fold(vec2 point, float wedges)
{
    float wedge = 6.2831853 / wedges;
    float angle = toLine(atan(point.x, point.y + 1e-6) / wedge) * wedge;
    return length(point) * vec2(sin(angle), cos(angle));
}

// How far a point lies outside the symbol in the middle of its cell.
float symbol(vec2 p)
{
    vec2 q = abs(p);
#if defined(PATTERN_SQUARE)
    return length(max(q - 0.19, 0.0)) - 0.05;
#elif defined(PATTERN_TRIANGLE)
    return max(q.x * 0.866 + (p.y + 0.07) * 0.5, -p.y - 0.07) - 0.18;
#elif defined(PATTERN_DIAMOND)
    return dot(q, vec2(0.83, 0.56)) - 0.2;
#elif defined(PATTERN_STAR)
    return dot(fold(p, 5.0) - vec2(0.0, 0.36), vec2(0.91, 0.41));
#elif defined(PATTERN_HEART)
    float lobe = length(vec2(q.x, p.y) - vec2(0.135, 0.1)) - 0.17;
    return min(lobe, max((q.x - p.y) * 0.7071 - 0.195, (q.x + p.y) * 0.7071 - 0.166));
#elif defined(PATTERN_CROSS)
    return max(min(q.x, q.y) - 0.095, max(q.x, q.y) - 0.31);
#elif defined(PATTERN_RING)
    return abs(length(p) - 0.25) - 0.06;
#elif defined(PATTERN_MOON)
    return max(length(p) - 0.31, 0.26 - length(p - vec2(0.16, 0.07)));
#elif defined(PATTERN_FLOWER)
    return max(length(fold(p, 6.0) - vec2(0.0, 0.22)) - 0.105, 0.07 - length(p));
#else
    return length(p) - 0.27;
#endif
}

// How much of the second colour shows at a spot, counted in cells; blur is the size of a pixel.
float pattern(vec2 spot, float blur, bool isTop)
{
    // Where cells shrink to a few pixels, they blend into their average.
    float far = clamp01(blur * 3.0 - 0.5);

#if defined(PATTERN_SPOTS)
    // Round spots, one to a cell: dots in a slanted grid, or speckles that luck places, sizes and leaves out.
    bool isSpeckled = patternShape.x > 0.5;
    vec2 cell = isSpeckled ? spot * 2.0 : vec2(spot.x + spot.y, spot.x - spot.y) + 0.5;
    float luck = hash(floor(cell));
    vec2 fromMiddle = fract(cell) - patternShape.y - patternShape.z * fract(luck * vec2(13.0, 57.0));
    float outside = length(fromMiddle) * patternShape.w - morePatternShape.x * (isSpeckled ? luck : 1.0);
    float shown = fill(outside, blur * morePatternShape.y) * (isSpeckled ? step(0.3, luck) : 1.0);
    return mix(shown, morePatternShape.z, clamp01(blur * morePatternShape.w - 0.5));
#elif defined(PATTERN_ROWS)
    // Cells in rows, whose seams are drawn and whose shades vary: tiles, bricks or planks, by the material's shape.
    float rows = patternShape.x, alongScale = patternShape.y, rowShift = patternShape.z;
    spot.y += isTop ? 0.0 : patternShape.w;
    float row = floor(spot.y * rows);
    float along = spot.x * alongScale + row * rowShift;
    float seam = stroke(min(toLine(spot.y * rows) / rows, toLine(along) / alongScale), morePatternShape.x, blur);
    return mix(max(seam, morePatternShape.y * hash(vec2(floor(along), row))), morePatternShape.z, far);
#elif defined(PATTERN_CHECKER)
    spot.y += isTop ? 0.0 : 0.5;
    vec2 side = clamp((abs(fract(spot * 0.5 + 0.25) - 0.5) - 0.25) * 4.0 / blur, -1.0, 1.0);
    return 0.5 + 0.5 * side.x * side.y * (1.0 - far);
#elif defined(PATTERN_LINES)
    // Bands across the cells that slant, zigzag or sway, by the material's shape.
    float slant = patternShape.x, zigzag = patternShape.y, zigzagRate = patternShape.z, sway = patternShape.w;
    float across = spot.y + slant * spot.x + zigzag * toLine(spot.x * zigzagRate) + sway * wave(spot.x * morePatternShape.x);
    return mix(fill(toLine(across) - morePatternShape.y, blur * morePatternShape.z), morePatternShape.w, far);
#elif defined(PATTERN_PIXELS)
    return mix(floor(hash(floor(spot * 4.0 + 0.01)) * 4.0) / 3.0, 0.5, clamp01(blur * 5.0 - 0.2));
#elif defined(PATTERN_LAVA) || defined(PATTERN_WATER)
    // Two drifting fields meet along lines that wander like veins or ripples.
    float first = noiseAt(spot * 0.031 + clock * vec2(0.004, 0.003));
    float gap = abs(first - noiseAt(spot.yx * 0.043 - clock * vec2(0.005, 0.002)));
#ifdef PATTERN_LAVA
    return mix(squared(clamp01(1.0 - gap * 5.5)) * 0.65 + fill(gap - 0.025, blur * 0.3 + 0.012) * 0.35, 0.35, far);
#else
    return mix(fill(gap - 0.014, blur * 0.3 + 0.008) * 0.55 + clamp01(first * 1.5 - 0.55) * 0.6, 0.2, far);
#endif
#else
    return isTop ? fill(symbol(fract(spot + 0.5) - 0.5), blur) : 0.0;
#endif
}
