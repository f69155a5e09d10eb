namespace Tumbletop.Engine;

public enum ImageMode
{
    Simple,

    /// <summary>The sprite's border keeps its size and the middle stretches.</summary>
    Sliced,

    /// <summary>The whole texture repeats at its native size.</summary>
    Tiled,

    /// <summary>Shows <see cref="UIImage.FillAmount"/> of the image, from the left.</summary>
    FilledHorizontal,

    /// <summary>Shows <see cref="UIImage.FillAmount"/> of the image, from the bottom.</summary>
    FilledVertical,

    /// <summary>Shows <see cref="UIImage.FillAmount"/> of the image, clockwise from the top.</summary>
    FilledRadial,
}

/// <summary>
/// A picture or, without a sprite, a plain shape. Corners and strokes are computed, so they are sharp at any size.
/// </summary>
public sealed class UIImage : UIGraphic
{
    /// <summary>A corner radius that makes a circle of a square and a pill of anything else.</summary>
    public const float Round = float.MaxValue;

    public UIImage() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0f : Maths.Clamp01(value); } = 1f;

    public bool PreserveAspect { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>Above 0, only a line of this width is drawn, inside the edge.</summary>
    public float Stroke { get; set; }

    /// <summary>Blurs the edge over this distance, for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>The colour that the image blends to at its bottom. It fades with the main colour.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>The part of the rectangle that the image covers.</summary>
    public Rect DrawnRect => PreserveAspect && Sprite is { Texture: not null } ? UIRect.Rect.Fit(Sprite.Size) : UIRect.Rect;

    /// <summary>Makes the rectangle one canvas unit per pixel of the sprite.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        UIRect.AnchorMax = UIRect.AnchorMin;
        UIRect.Size = Sprite.Size;
    }
}
