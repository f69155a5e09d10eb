using System.Security.Cryptography;

namespace Tumbletop.Engine;

/// <summary>The shared random generator. With a seed, a whole run repeats.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    private static Random s_random = new();
    private static bool s_isSeeded;

    /// <summary>A number in [0, 1).</summary>
    public static float Value => s_random.NextSingle();

    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1f)
                    return point;
            }
        }
    }

    /// <summary>An integer in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : s_random.Next(min, max);

    /// <summary>A number in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * (s_random.Next(FloatSteps + 1) / (float)FloatSteps);

    /// <summary>A generator of its own, for draws that should not disturb the shared one.</summary>
    public static Random Fork() => new(s_random.Next());

    /// <summary>Cryptographically random bytes, unless the run has a seed and so must repeat.</summary>
    public static void FillUnpredictably(Span<byte> bytes)
    {
        if (s_isSeeded)
            s_random.NextBytes(bytes);
        else
            RandomNumberGenerator.Fill(bytes);
    }

    internal static void Seed(int seed) => (s_random, s_isSeeded) = (new Random(seed), true);
}
