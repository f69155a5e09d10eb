namespace Tumbletop.Content;

/// <summary>Shows where a list stands and how much of it is in view. It hides when there is nothing to scroll.</summary>
public sealed class ScrollThumb : UIElement
{
    public required UIScroll Scroll { private get; init; }

    public required UIImage Image { private get; init; }

    protected override void OnLateUpdate()
    {
        Image.Enabled = Scroll.MaxOffset > 0f;
        if (!Image.Enabled)
            return;

        var axis = (int)Scroll.Axis;
        var length = Scroll.Content.Size[axis];
        var (from, to) =
            (Maths.Clamp01(Scroll.Offset / length), Maths.Clamp01((Scroll.Offset + Scroll.UIRect.Size[axis]) / length));
        if (Scroll.Axis == Axis.Vertical)
            (from, to) = (1f - to, 1f - from);
        (UIRect.AnchorMin, UIRect.AnchorMax) = (UIRect.AnchorMin.WithElement(axis, from), UIRect.AnchorMax.WithElement(axis, to));
    }
}
