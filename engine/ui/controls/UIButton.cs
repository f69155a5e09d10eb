namespace Tumbletop.Engine;

/// <summary>Makes the graphics on and below its object clickable. It has no look of its own.</summary>
public sealed class UIButton : UIElement, IPointerClick
{
    public event Action? Clicked;

    /// <summary>When false, no component on the object gets input.</summary>
    public bool Interactable { get; set; } = true;

    void IPointerClick.OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();
}
