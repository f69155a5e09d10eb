namespace Tumbletop.Content;

/// <summary>A frequency that passes through evenly spaced points, and then stays at the last.</summary>
internal sealed class Contour(float seconds, params float[] points)
{
    public static Contour Flat(float value) => new(0f, value);

    /// <summary>The contour that starts where this one does and goes through other points.</summary>
    public Contour Through(float duration, float[] others) => new(duration, [points[0], .. others]);

    public float At(float time)
    {
        if (time >= seconds)
            return points[^1];

        // By ratio, since that is what the ear hears as an even slide.
        var place = time / seconds * (points.Length - 1);
        var index = Math.Min((int)place, points.Length - 2);
        return points[index] * MathF.Pow(points[index + 1] / points[index], place - index);
    }
}
