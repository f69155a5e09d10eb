namespace Tumbletop.Engine;

/// <summary>
/// An object's rectangle, hung between anchors in its parent's. The transform's position is the pivot, so moving either
/// moves both. Every change is applied at once, also while the object is switched off.
/// </summary>
public sealed class UIRect : Component
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _sizeDelta = new(100f);
    private Vector2 _anchoredPosition;

    /// <summary>The point of the parent that the anchored position counts from.</summary>
    private Vector2 _origin;

    /// <summary>The local position that was last written; any other means that the transform has been moved since.</summary>
    private Vector2 _placedAt;

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>The actual size. Setting it keeps the anchors.</summary>
    public Vector2 Size { get => Rect.Size; set => SizeDelta = value - ParentRect.Size * (_anchorMax - _anchorMin); }

    public Vector2 AnchoredPosition
    {
        get
        {
            FollowTransform();
            return _anchoredPosition;
        }
        set
        {
            FollowTransform();
            Change(ref _anchoredPosition, value);
        }
    }

    public Vector3 AnchoredPosition3D
    {
        get => new(AnchoredPosition, Transform.LocalPosition.Z);
        set
        {
            AnchoredPosition = value.AsVector2();
            Transform.LocalPosition = Transform.LocalPosition with { Z = value.Z };
        }
    }

    /// <summary>The lower-left corner, from the lower-left anchor.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - _sizeDelta * _pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper-right corner, from the upper-right anchor.</summary>
    public Vector2 OffsetMax { get => OffsetMin + _sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in the object's own space, around its pivot.</summary>
    public Rect Rect { get; private set; }

    /// <summary>Whether a layout on the parent leaves this rectangle alone.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The upright box around the rectangle in the world, which on a screen canvas is in pixels.</summary>
    public Rect WorldRect
    {
        get
        {
            var box = new Bounds(new Vector3(Rect.Center, 0f), new Vector3(Rect.Size / 2f, 0f)).Transformed(Transform.Matrix);
            return Rect.FromMinMax(box.Min.AsVector2(), box.Max.AsVector2());
        }
    }

    private Rect ParentRect => Transform?.Parent?.Find<UIRect>()?.Rect ?? default;

    /// <summary>Fills in the corners in the world: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = WorldPoint(Anchor.BottomLeft);
        corners[1] = WorldPoint(Anchor.TopLeft);
        corners[2] = WorldPoint(Anchor.TopRight);
        corners[3] = WorldPoint(Anchor.BottomRight);
    }

    /// <summary>A point of the rectangle, given as a fraction of its size, in the world.</summary>
    public Vector3 WorldPoint(Vector2 fraction) => Transform.TransformPoint(new Vector3(Rect.Min + Rect.Size * fraction, 0f));

    /// <summary>A point of the screen in this rectangle's own space.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => Transform.InverseTransformPoint(new Vector3(screenPoint, 0f)).AsVector2();

    /// <summary>Fills the parent, less a margin.</summary>
    public void Stretch(Edges margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(margin.Min, -margin.Max);
    }

    /// <summary>Hangs one point of this rectangle on the same point of the parent, at an offset.</summary>
    public void Pin(Vector2 anchor, Vector2 offset, Vector2 size) =>
        (AnchorMin, AnchorMax, Pivot, SizeDelta, AnchoredPosition) = (anchor, anchor, anchor, size, offset);

    internal bool Covers(Vector2 screenPoint) =>
        Transform.WorldScale is { X: > 0f, Y: > 0f } && Rect.Contains(ToLocal(screenPoint));

    private protected override void OnAttached()
    {
        FollowTransform();
        Apply();
    }

    private protected override void OnParentChanged(bool keptWorldPose)
    {
        FollowTransform();
        if (keptWorldPose)
            _anchoredPosition += _origin - OriginIn(ParentRect);
        Apply();
    }

    private void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * _pivot);

    private Vector2 OriginIn(Rect parent) => parent.Min + parent.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);

    private void Change(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;
        FollowTransform();
        part = value;
        Apply();
    }

    private void FollowTransform()
    {
        if (Transform?.LocalPosition.AsVector2() is { } position && position != _placedAt)
            (_anchoredPosition, _placedAt) = (position - _origin, position);
    }

    private void Apply()
    {
        if (Transform is null)
            return;

        var parent = ParentRect;
        _origin = OriginIn(parent);
        _placedAt = _origin + _anchoredPosition;
        Transform.LocalPosition = new Vector3(_placedAt, Transform.LocalPosition.Z);

        var size = parent.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        var rect = new Rect(-size.X * _pivot.X, -size.Y * _pivot.Y, size.X, size.Y);
        if (rect == Rect)
            return;

        Rect = rect;
        foreach (var child in Transform.Children)
            child.Find<UIRect>()?.OnAttached();
    }
}
