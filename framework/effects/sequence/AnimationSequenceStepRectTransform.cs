/*
 * Tweens a UI rectangle's anchored position through a plain value tween whose results go to the
 * subclass's Write. The base reads the full three-dimensional position once, at build, and works
 * out both ends from it. The subclasses differ in whether depth is written, so one calculation
 * serves both.
 */
namespace Kavrin;

/// <summary>A step that moves a UI rectangle. Its start is fixed when the sequence is built.</summary>
public abstract class AnimationSequenceStepRectTransform : AnimationSequenceStepAction<UIRect>
{
    public Vector3 _valueStart { private get; init; }
    public Vector3 _value { private get; init; }
    public bool _snapping { private get; init; }

    protected sealed override UIRect GetSelf(AnimationSequence animationSequence) => animationSequence.rectTransform;

    protected sealed override Tween GetTween(AnimationSequence animationSequence)
    {
        var rect = GetTarget(animationSequence);
        var current = rect.AnchoredPosition3D;
        var (start, end) = (_changeStartValue ? _valueStart : current, _relative ? current + _value : _value);
        var duration = GetDuration((_value - current).AsVector2().Length());
        // Snapping rounds each value on its way to the rectangle, not the ends of the tween, so
        // the motion goes in whole units: 2.6 is written as 3.
        return Tween.Value(rect, start, end, duration, value => Write(rect, _snapping ? Vector3.Round(value) : value));
    }

    protected sealed override Tween GetResetTween(AnimationSequence animationSequence)
    {
        var rect = GetTarget(animationSequence);
        // This goes round the snapping, so a rectangle found at 2.6 is put back at 2.6.
        return Tween.Value(rect, rect.AnchoredPosition3D, rect.AnchoredPosition3D, 0f, value => Write(rect, value));
    }

    protected abstract void Write(UIRect rect, Vector3 position);
}

/// <summary>Moves a UI rectangle in its plane.</summary>
public sealed class AnimationSequenceStepRectTransformAnchorPos : AnimationSequenceStepRectTransform
{
    protected override string Kind => "Anchor Pos";

    /// <summary>
    /// The depth part of the value is dropped here, so _value.Z has no effect on where the
    /// rectangle ends.
    /// </summary>
    protected override void Write(UIRect rect, Vector3 position) => rect.AnchoredPosition = position.AsVector2();
}

/// <summary>Moves a UI rectangle, in depth too.</summary>
public sealed class AnimationSequenceStepRectTransformAnchorPos3D : AnimationSequenceStepRectTransform
{
    protected override string Kind => "Anchor Pos 3D";

    protected override void Write(UIRect rect, Vector3 position) => rect.AnchoredPosition3D = position;
}
