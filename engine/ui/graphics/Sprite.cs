namespace Tumbletop.Engine;

/// <summary>A part of a texture, with what it takes to place it. A sprite without a texture shows nothing.</summary>
public sealed class Sprite(Texture? texture)
{
    public static Sprite Empty { get; } = new(null);

    public Texture? Texture => texture;

    /// <summary>The part of the texture, in pixels from its lower-left corner.</summary>
    public Rect TextureRect { get; init; } = new(0, 0, texture?.Width ?? 0, texture?.Height ?? 0);

    /// <summary>How far the picture lies from <see cref="TextureRect"/>, in pixels.</summary>
    public Vector2 RectOffset { get; init; }

    /// <summary>The point that sits on the object's position, as a fraction of the size.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerUnit { get; init; } = 100f;

    /// <summary>The rim, in pixels, that a sliced image does not stretch.</summary>
    public Edges Border { get; init; }

    /// <summary>The size in pixels.</summary>
    public Vector2 Size => TextureRect.Size;

    /// <summary>The box that the sprite fills around its pivot, in world units.</summary>
    public Bounds Bounds => new(
        new Vector3((new Vector2(0.5f) - Pivot) * Size / PixelsPerUnit, 0f),
        new Vector3(Size / PixelsPerUnit / 2f, 0f));
}
