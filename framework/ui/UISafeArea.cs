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
        if (_lastScreenSize.X <= 0f || _lastScreenSize.Y <= 0f)
            return;

        var (min, max) = (_lastSafeArea.Min / _lastScreenSize, _lastSafeArea.Max / _lastScreenSize);
        if (!_conformX)
            (min.X, max.X) = (0f, 1f);
        if (!_conformY)
            (min.Y, max.Y) = (0f, 1f);

        // A screen that reports nonsense while it changes shape leaves the anchors as they were.
        if (IsAnchor(min) && IsAnchor(max))
            (UIRect.AnchorMin, UIRect.AnchorMax) = (min, max);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        if (_refreshOnUpdate)
            Refresh();
    }

    /// <summary>Whether both values are 0 or more, which a NaN is not.</summary>
    private static bool IsAnchor(Vector2 anchor) => anchor is { X: >= 0f, Y: >= 0f };
}
