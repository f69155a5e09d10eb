namespace Kavrin;

/// <summary>Anchors its rectangle to the part of the screen that no notch or rounded corner covers.</summary>
public sealed class UISafeArea : UIElement
{
    private Rect _lastSafeArea;
    private Vector2 _lastScreenSize;
    private ScreenOrientation _lastOrientation = ScreenOrientation.AutoRotation;

    public bool _conformX { private get; init; } = true;
    public bool _conformY { private get; init; } = true;
    public bool _refreshOnUpdate { private get; init; }

    /// <summary>Fits the rectangle again, if the screen has changed since it was last fitted.</summary>
    public void Refresh()
    {
        var now = (Screen.SafeArea, Screen.Size, Screen.Orientation);
        if (now == (_lastSafeArea, _lastScreenSize, _lastOrientation))
            return;

        (_lastSafeArea, _lastScreenSize, _lastOrientation) = now;
        var (min, max) = (_lastSafeArea.Min / _lastScreenSize, _lastSafeArea.Max / _lastScreenSize);
        if (!_conformX)
            (min.X, max.X) = (0f, 1f);
        if (!_conformY)
            (min.Y, max.Y) = (0f, 1f);
        if (Vector2.Min(min, max) is { X: >= 0f, Y: >= 0f })
            (UIRect.AnchorMin, UIRect.AnchorMax) = (min, max);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        if (_refreshOnUpdate)
            Refresh();
    }
}
