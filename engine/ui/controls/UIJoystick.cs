namespace Tumbletop.Engine;

/// <summary>A stick that the pointer pushes from the middle of its rectangle, and that W, A, S and D push too.</summary>
public sealed class UIJoystick : UIKeyControl, IPointerDown, IPointerUp, IDrag
{
    private const float DeadZone = 0.1f;
    private const float KnobSharpness = 30f;

    private Vector2? _pointerPush;

    /// <summary>A centred child that shows the push.</summary>
    public UIRect? Knob { get; init; }

    /// <summary>How far from the middle a full push is.</summary>
    public float Radius { get; init; } = 100f;

    /// <summary>The push, no longer than 1.</summary>
    public Vector2 Value { get; private set; }

    public float Horizontal => Value.X;

    public float Vertical => Value.Y;

    private protected override Key? Claim => Key.W;

    /// <summary>Lets the stick spring back. Keys that are still held push it again in the next frame.</summary>
    public void Clear() => (Value, _pointerPush) = (Vector2.Zero, null);

    void IPointerDown.OnPointerDown(PointerEvent pointer) => Push(pointer);

    void IPointerUp.OnPointerUp(PointerEvent pointer) => Clear();

    void IDrag.OnDrag(PointerEvent pointer)
    {
        if (_pointerPush is not null)
            Push(pointer);
    }

    private protected override void Read(float wheel)
    {
        var keys = Direction(Key.A, Key.D, Key.S, Key.W);
        Value = _pointerPush ?? (keys != Vector2.Zero && HasInput() ? keys : Vector2.Zero);
        var share = Maths.Smoothing(KnobSharpness, Time.UnscaledDelta);
        Knob?.AnchoredPosition = Vector2.Lerp(Knob.AnchoredPosition, Value * Radius, share);
    }

    private protected override void LetGo()
    {
        Clear();
        Knob?.AnchoredPosition = Vector2.Zero;
    }

    private void Push(PointerEvent pointer)
    {
        var push = (UIRect.ToLocal(pointer.Position) - UIRect.Rect.Center) / Radius;
        _pointerPush = push.Length() < DeadZone ? Vector2.Zero : push / MathF.Max(1f, push.Length());
    }
}
