namespace Kavrin;

/// <summary>One step of an <see cref="AnimationSequence"/>.</summary>
public abstract class AnimationSequenceStep
{
    /// <summary>Where a tween goes: after everything so far, alongside the last one, or at a time of its own.</summary>
    public enum AddType
    {
        Append,
        Join,
        Insert,
    }

    public abstract string DisplayName { get; }

    public abstract void AddToSequence(AnimationSequence animationSequence);
}

/// <summary>A call, at the end of what came before or at a time of its own.</summary>
public sealed class AnimationSequenceStepCallback : AnimationSequenceStep
{
    public bool _isInserted { private get; init; }
    public float _insertTime { private get; init; }
    public Action? _callback { private get; init; }

    public override string DisplayName => "Callback";

    public override void AddToSequence(AnimationSequence animationSequence)
    {
        var sequence = animationSequence.sequence;
        sequence.InsertCallback(_isInserted ? _insertTime : sequence.Duration, _callback);
    }
}

/// <summary>A pause.</summary>
public sealed class AnimationSequenceStepInterval : AnimationSequenceStep
{
    public float _duration { private get; init; }

    public override string DisplayName => "Interval";

    public override void AddToSequence(AnimationSequence animationSequence) =>
        animationSequence.sequence.AppendInterval(_duration);
}
