namespace Tumbletop.Engine;

/// <summary>A direction on a canvas. Its number is the index into a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
