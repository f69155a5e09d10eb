/*
 * Builds the noise on the processor and uploads it once as a texture, whose handle the caller
 * receives. Load sums four octaves of random corner values, each blended smoothly by AddOctave at
 * the places that Locate works out. The fixed seed repeats the same picture on each run.
 */
using Raylib_cs;

namespace Tumbletop.Desktop;

/// <summary>A seamless square of cloudy noise, from which the shaders make clouds, lava and water.</summary>
internal static class NoiseMap
{
    private const int Side = 256;

    public static unsafe uint Load()
    {
        var random = new Random(Seed: 7);
        var heights = new float[Side * Side];
        // The weights add up to 1 and corners lie below 1, so the sum fits the byte scaling below.
        foreach (var (cells, weight) in (ReadOnlySpan<(int, float)>)[(6, 0.52f), (13, 0.28f), (29, 0.14f), (61, 0.06f)])
            AddOctave(heights, cells, weight, random);

        var pixels = new byte[heights.Length * 4];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = (byte)(heights[i / 4] * byte.MaxValue);

        fixed (byte* first = pixels)
        {
            var texture = Rlgl.LoadTexture(first, Side, Side, PixelFormat.UncompressedR8G8B8A8, 1);
            Rlgl.EnableTexture(texture);
            Gl.SmoothBoundTexture();
            Rlgl.DisableTexture();
            return texture;
        }
    }

    private static void AddOctave(float[] heights, int cells, float weight, Random random)
    {
        var corners = new float[cells * cells];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = random.NextSingle();

        var steps = Enumerable.Range(0, Side).Select(i => Locate(i, cells)).ToArray();
        for (var i = 0; i < heights.Length; i++)
        {
            var (x, y) = (steps[i % Side], steps[i / Side]);
            var near = float.Lerp(corners[y.Cell * cells + x.Cell], corners[y.Cell * cells + x.Next], x.Blend);
            var far = float.Lerp(corners[y.Next * cells + x.Cell], corners[y.Next * cells + x.Next], x.Blend);
            heights[i] += float.Lerp(near, far, y.Blend) * weight;
        }
    }

    private static (int Cell, int Next, float Blend) Locate(int pixel, int cells)
    {
        // Pixel 100 with 6 cells gives 600 / 256: cell 2, rest 88, t 0.344 and a blend of about
        // 0.273. After the last cell, Next wraps to 0, which makes the edges meet.
        var (cell, rest) = Math.DivRem(pixel * cells, Side);
        var t = (float)rest / Side;
        return (cell, (cell + 1) % cells, t * t * (3f - 2f * t));
    }
}
