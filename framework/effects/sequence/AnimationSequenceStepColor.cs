/*
 * Tweens a colour on different kinds of component: the generic base works out start, end and
 * duration, and its subclasses supply the reading and writing. The present colour is read while
 * the sequence is being built. As the tween runs, it hands its in-between colours to Write.
 */
namespace Kavrin;

/// <summary>A step that changes a colour.</summary>
public abstract class AnimationSequenceStepColor<T> : AnimationSequenceStepAction<T> where T : Component
{
    public Color _valueStart { private get; init; } = Color.White;
    public Color _value { private get; init; } = Color.White;

    protected sealed override string Kind => "Color";

    protected sealed override Tween GetTween(AnimationSequence animationSequence)
    {
        var target = GetTarget(animationSequence);
        var current = Read(target);
        // The relative setting touches the end alone: from red 0.2, a _value with red 0.3 ends at
        // 0.5, or at 0.3 when absolute, while _valueStart is taken as it stands.
        var (start, end) = (_changeStartValue ? _valueStart : current, _relative ? current + _value : _value);
        var duration = GetDuration(_value.Magnitude() - current.Magnitude());
        return Tween.Value(target, start, end, duration, color => Write(target, color));
    }

    protected sealed override Tween GetResetTween(AnimationSequence animationSequence)
    {
        var target = GetTarget(animationSequence);
        // Read runs here, before the tween exists, so the colour written back is the one found at
        // build time, not one left by an earlier step.
        return Tween.Value(target, Read(target), Read(target), 0f, color => Write(target, color));
    }

    protected abstract Color Read(T target);

    protected abstract void Write(T target, Color color);
}

/// <summary>Changes the colour of an image or a text.</summary>
public sealed class AnimationSequenceStepGraphicColor : AnimationSequenceStepColor<UIGraphic>
{
    protected override UIGraphic GetSelf(AnimationSequence animationSequence) => animationSequence.graphic;

    protected override Color Read(UIGraphic target) => target.Color;

    protected override void Write(UIGraphic target, Color color) => target.Color = color;
}

/// <summary>Changes the colour of a sprite in the world.</summary>
public sealed class AnimationSequenceStepSpriteRenderer : AnimationSequenceStepColor<SpriteRenderer>
{
    protected override Color Read(SpriteRenderer target) => target.Color;

    protected override void Write(SpriteRenderer target, Color color) => target.Color = color;
}
