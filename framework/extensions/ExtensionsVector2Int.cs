namespace Kavrin;

/// <summary>A pair of integers as a range.</summary>
public static class ExtensionsVector2Int
{
    /// <summary>A random integer from x up to, but not including, y.</summary>
    public static int RandomWithin(this Vector2Int v) => Rng.Range(v.X, v.Y);
}
