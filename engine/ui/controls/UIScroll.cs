/*
 * Moves the content through one value, Offset, whose setter places the child and raises Scrolled
 * only on a real change. In each update a running glide sets it; without one, and with no drag
 * held, the content coasts on the speed that dragging left and springs back from beyond its ends.
 * A new drag, jump or glide clears that speed and replaces the old glide.
 */
namespace Tumbletop.Engine;

/// <summary>Slides a child through its object's rectangle by drag, wheel and inertia, whatever the time scale.</summary>
public sealed class UIScroll : UIElement, IBeginDrag, IDrag, IEndDrag, IWheel
{
    private const float NotchDistance = 160f;
    private const float NotchDuration = 0.18f;
    private const float Friction = 3.5f;
    private const float RestSpeed = 8f;
    private const float SpeedSharpness = 25f;
    private const float SpringSharpness = 14f;
    private const float OverscrollGive = 0.35f;

    private Glide? _glide;
    private float _speed;
    private bool _isDragged;

    /// <summary>Raised when <see cref="Offset"/> has changed.</summary>
    public event Action? Scrolled;

    /// <summary>The child that slides. It hangs from the top, or from the left when the axis is horizontal.</summary>
    public required UIRect Content { get; init; }

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>How far the content has slid from its start. A drag can pull it past either end for a moment.</summary>
    public float Offset
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            Content.AnchoredPosition = Content.AnchoredPosition.WithElement((int)Axis, value * Sign);
            Scrolled?.Invoke();
        }
    }

    public float MaxOffset => MathF.Max(0f, (Content.Size - UIRect.Size)[(int)Axis]);

    private float Sign => Axis == Axis.Vertical ? 1f : -1f;

    public void JumpTo(float offset)
    {
        (_glide, _speed) = (null, 0f);
        Offset = Clamp(offset);
    }

    public void ScrollTo(float offset, float duration, Ease ease = Ease.OutCubic) =>
        (_glide, _speed) = (new Glide(Offset, Clamp(offset), duration, ease, Elapsed: 0f), 0f);

    void IBeginDrag.OnBeginDrag(PointerEvent pointer) => (_glide, _speed, _isDragged) = (null, 0f, true);

    void IDrag.OnDrag(PointerEvent pointer)
    {
        // The difference of two converted points leaves only the movement, in the rectangle's own
        // units.
        var moved = (UIRect.ToLocal(pointer.Position) - UIRect.ToLocal(pointer.Position - pointer.Delta))[(int)Axis] * Sign;
        // A move that would end outside the range counts for 0.35 of its length, so a pull of 40
        // past the end gives 14.
        Offset += Offset + moved == Clamp(Offset + moved) ? moved : moved * OverscrollGive;
        if (Time.UnscaledDelta > 0f)
            _speed = Maths.Lerp(_speed, moved / Time.UnscaledDelta, Maths.Smoothing(SpeedSharpness, Time.UnscaledDelta));
    }

    void IEndDrag.OnEndDrag(PointerEvent pointer) => _isDragged = false;

    /// <summary>
    /// Counting from the running glide's target lets quick notches add up: two from rest aim 320
    /// away, wherever the first has got to.
    /// </summary>
    void IWheel.OnWheel(float notches) => ScrollTo((_glide?.To ?? Offset) - notches * NotchDistance, NotchDuration);

    protected override void OnUpdate()
    {
        if (_glide is { } glide)
            Advance(glide with { Elapsed = glide.Elapsed + Time.UnscaledDelta });
        else if (!_isDragged)
            Coast(Time.UnscaledDelta);
    }

    private float Clamp(float offset) => Math.Clamp(offset, 0f, MaxOffset);

    private void Advance(Glide glide)
    {
        var isOver = glide.Elapsed >= glide.Duration;
        // Stored before Offset changes, because a Scrolled handler may start a new glide, which
        // would otherwise be overwritten. A duration of 0 is over at once and is never divided by.
        _glide = isOver ? null : glide;
        Offset = isOver ? glide.To : float.Lerp(glide.From, glide.To, glide.Ease.Evaluate(glide.Elapsed / glide.Duration));
    }

    private void Coast(float delta)
    {
        var offset = Offset + _speed * delta;
        // The signed distance past an end, 0 within the range. It is measured against the present
        // MaxOffset, so content that has shrunk is drawn back too.
        var excess = offset - Clamp(offset);
        _speed *=
            MathF.Abs(_speed) < RestSpeed ? 0f : 1f - Maths.Smoothing(excess == 0f ? Friction : SpringSharpness * 2f, delta);
        // Within half a unit the end is taken exactly, so that the spring comes to rest.
        Offset = MathF.Abs(excess) < 0.5f ? Clamp(offset) : offset - excess * Maths.Smoothing(SpringSharpness, delta);
    }

    private readonly record struct Glide(float From, float To, float Duration, Ease Ease, float Elapsed);
}
