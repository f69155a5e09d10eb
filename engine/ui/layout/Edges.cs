namespace Tumbletop.Engine;

/// <summary>A width for each side of a rectangle. One number stands for all four.</summary>
public readonly record struct Edges(float Left = 0f, float Bottom = 0f, float Right = 0f, float Top = 0f)
{
    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Total => Min + Max;

    public static implicit operator Edges(float all) => new(all, all, all, all);
}
