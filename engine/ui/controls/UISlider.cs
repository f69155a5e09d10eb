namespace Tumbletop.Engine;

/// <summary>A number in a range, set by pressing or dragging along the object's rectangle, or by the wheel.</summary>
public sealed class UISlider : UIKeyControl, IPointerDown, IDrag
{
    private float _value;

    public event Action<float>? ValueChanged;

    public Axis Axis { get; init; }

    /// <summary>A rectangle that is stretched from the start of its parent to the value.</summary>
    public UIRect? Fill { get; init; }

    /// <summary>
    /// A rectangle that is anchored at the value within its parent, which is then also what the pointer slides along.
    /// </summary>
    public UIRect? Handle { get; init; }

    /// <summary>The share of the range that one notch of the wheel moves, wherever the pointer is; 0 for none.</summary>
    public float WheelStep { get; init; }

    public float Min { get; private set; }

    public float Max { get; private set; } = 1f;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetValueSilently(value);
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    /// <summary>The value's place in the range, from 0 to 1.</summary>
    public float NormalizedValue { get => Maths.InverseLerp(Min, Max, _value); set => Value = Maths.Lerp(Min, Max, value); }

    private protected override Key? Claim => WheelStep == 0f ? null : Key.None;

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, MathF.Max(min, max));
        Value = _value;
    }

    public void SetValueSilently(float value)
    {
        _value = Math.Clamp(value, Min, Max);
        var (axis, share) = ((int)Axis, NormalizedValue);
        Fill?.AnchorMax = Fill.AnchorMax.WithElement(axis, share);
        Handle?.AnchorMin = Handle.AnchorMin.WithElement(axis, share);
        Handle?.AnchorMax = Handle.AnchorMax.WithElement(axis, share);
    }

    void IPointerDown.OnPointerDown(PointerEvent pointer) => SlideTo(pointer.Position);

    void IDrag.OnDrag(PointerEvent pointer) => SlideTo(pointer.Position);

    protected override void OnAwake() => SetValueSilently(_value);

    private protected override void Read(float wheel)
    {
        if (wheel * WheelStep != 0f && HasInput())
            NormalizedValue += wheel * WheelStep;
    }

    private void SlideTo(Vector2 screenPoint)
    {
        var (track, axis) = (Handle?.Transform.Parent?.Find<UIRect>() ?? UIRect, (int)Axis);
        NormalizedValue = Maths.InverseLerp(track.Rect.Min[axis], track.Rect.Max[axis], track.ToLocal(screenPoint)[axis]);
    }
}
