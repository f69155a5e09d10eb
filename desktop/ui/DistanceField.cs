namespace Tumbletop.Desktop;

/// <summary>Turns a smooth-edged mask into distances from its edge, from which any size and any outline can be drawn.</summary>
internal static class DistanceField
{
    private const float Far = 1e6f;

    /// <summary>The squared distances, kept between calls; there is one drawing thread.</summary>
    private static float[] s_toInside = [], s_toOutside = [];

    /// <summary>
    /// Replaces coverage by distance: half the range on the edge, all of it at <paramref name="reach"/> pixels inside.
    /// </summary>
    public static void FromCoverage(Span<byte> pixels, int width, int reach)
    {
        if (s_toInside.Length < pixels.Length)
            (s_toInside, s_toOutside) = (new float[pixels.Length], new float[pixels.Length]);
        var toInside = s_toInside.AsSpan(0, pixels.Length);
        var toOutside = s_toOutside.AsSpan(0, pixels.Length);
        for (var i = 0; i < pixels.Length; i++)
        {
            // A partly covered pixel tells how far its centre is from the edge.
            var depth = pixels[i] / (float)byte.MaxValue - 0.5f;
            toInside[i] = pixels[i] == 0 ? Far : depth < 0f ? depth * depth : 0f;
            toOutside[i] = pixels[i] == byte.MaxValue ? Far : depth > 0f ? depth * depth : 0f;
        }

        Spread(toInside, width);
        Spread(toOutside, width);
        for (var i = 0; i < pixels.Length; i++)
        {
            var depth = MathF.Sqrt(toOutside[i]) - MathF.Sqrt(toInside[i]);
            pixels[i] = (byte)(Maths.Clamp01(0.5f + depth / (2 * reach)) * byte.MaxValue + 0.5f);
        }
    }

    private static void Spread(Span<float> squares, int width)
    {
        var height = squares.Length / width;
        for (var x = 0; x < width; x++)
            SpreadLine(squares[x..], height, stride: width);
        for (var y = 0; y < height; y++)
            SpreadLine(squares[(y * width)..], width, stride: 1);
    }

    /// <summary>The exact squared distances along a line, as the lower envelope of one parabola per pixel.</summary>
    private static void SpreadLine(Span<float> squares, int length, int stride)
    {
        Span<(int Apex, float Height, float From)> envelope = stackalloc (int, float, float)[length];
        var last = 0;
        envelope[0] = (0, squares[0], float.NegativeInfinity);
        for (var i = 1; i < length; i++)
        {
            float crossing;
            do
            {
                var (apex, height, _) = envelope[last];
                crossing = (squares[i * stride] - height + i * i - apex * apex) / (2 * (i - apex));
            }
            while (crossing <= envelope[last].From && --last >= 0);
            envelope[++last] = (i, squares[i * stride], crossing);
        }

        for (int i = 0, current = 0; i < length; i++)
        {
            while (current < last && envelope[current + 1].From < i)
                current++;
            var (apex, height, _) = envelope[current];
            squares[i * stride] = height + (i - apex) * (i - apex);
        }
    }
}
