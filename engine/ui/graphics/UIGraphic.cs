namespace Tumbletop.Engine;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class UIGraphic : UIElement
{
    private protected UIGraphic()
    {
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer lands on this, even where it is transparent. True for images, false for texts.</summary>
    public bool BlocksPointer { get; set; }
}
