/*
 * Tweens a transform's local position, Euler angles or scale: the base works out the values, and a
 * subclass picks the vector through Read and the matching tween through TweenTo. GetTween reads
 * the target while the sequence is being built and fixes the end from that reading. In a preview,
 * GetResetTween supplies a zero-length tween to the value found at build, which goes into the
 * sequence ahead of the real one.
 */
namespace Kavrin;

/// <summary>
/// A step that changes one vector of a local pose. Unless it is given a start, it goes on from wherever the target
/// then is.
/// </summary>
public abstract class AnimationSequenceStepTransform : AnimationSequenceStepAction<Transform>
{
    public Vector3 _valueStart { private get; init; }
    public Vector3 _value { private get; init; }

    protected sealed override Transform GetSelf(AnimationSequence animationSequence) => animationSequence.transformCached;

    protected sealed override Tween GetTween(AnimationSequence animationSequence)
    {
        var target = GetTarget(animationSequence);
        var current = Read(target);
        // The origin shifts the start as well as the end. With the target at 3, _value 2 and
        // _valueStart -1, a relative step runs from 2 to 5, and an absolute one from -1 to 2.
        var origin = _relative ? current : Vector3.Zero;
        var tween = TweenTo(target, origin + _value, GetDuration(Vector3.Distance(_value, current)));
        // Without a start of its own the tween keeps the end worked out above: if an earlier step
        // moves the target from 3 to 10, a relative _value of 2 still ends at 5.
        return _changeStartValue ? tween.StartingAt(origin + _valueStart) : tween;
    }

    protected override Tween GetResetTween(AnimationSequence animationSequence)
    {
        var target = GetTarget(animationSequence);
        return TweenTo(target, Read(target), 0f);
    }

    protected abstract Vector3 Read(Transform target);

    protected abstract Tween<Vector3> TweenTo(Transform target, Vector3 end, float duration);
}

/// <summary>Moves a transform.</summary>
public sealed class AnimationSequenceStepTransformMove : AnimationSequenceStepTransform
{
    public bool _snapping { private get; init; }

    protected override string Kind => "Move";

    protected override Vector3 Read(Transform target) => target.LocalPosition;

    protected override Tween<Vector3> TweenTo(Transform target, Vector3 end, float duration) =>
        target.TweenLocalPosition(end, duration, _snapping);
}

/// <summary>Turns a transform, by its Euler angles.</summary>
public sealed class AnimationSequenceStepTransformRotate : AnimationSequenceStepTransform
{
    public RotateMode _rotateMode { private get; init; }

    protected override string Kind => "Rotate";

    /// <summary>
    /// Putting the angles back must not depend on the step's own _rotateMode, so this replaces the
    /// base version, which would pass that mode on through TweenTo.
    /// </summary>
    protected override Tween GetResetTween(AnimationSequence animationSequence)
    {
        var target = GetTarget(animationSequence);
        return target.TweenLocalRotation(Read(target), 0f, RotateMode.Shortest);
    }

    protected override Vector3 Read(Transform target) => target.LocalEulerAngles;

    protected override Tween<Vector3> TweenTo(Transform target, Vector3 end, float duration) =>
        target.TweenLocalRotation(end, duration, _rotateMode);
}

/// <summary>Scales a transform.</summary>
public sealed class AnimationSequenceStepTransformScale : AnimationSequenceStepTransform
{
    protected override string Kind => "Scale";

    protected override Vector3 Read(Transform target) => target.LocalScale;

    protected override Tween<Vector3> TweenTo(Transform target, Vector3 end, float duration) => target.TweenScale(end, duration);
}
