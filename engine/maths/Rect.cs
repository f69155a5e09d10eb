namespace Tumbletop.Engine;

/// <summary>A rectangle by its lower-left corner and size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2f;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public Rect Inset(Edges edges) => FromMinMax(Min + edges.Min, Max - edges.Max);

    /// <summary>The part that two rectangles share; it has no area when they lie apart.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return FromMinMax(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public bool Overlaps(Rect other) => Intersect(other) is { Width: > 0f, Height: > 0f };

    /// <summary>The largest rectangle of a shape that fits in the middle of this one.</summary>
    public Rect Fit(Vector2 shape)
    {
        var half = shape * MathF.Min(Width / shape.X, Height / shape.Y) / 2f;
        return FromMinMax(Center - half, Center + half);
    }

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;
}
