namespace Kavrin;

/// <summary>One step of a collected item's flight.</summary>
public abstract class KCollectStep
{
    /// <inheritdoc cref="AnimationSequenceStep.AddType"/>
    public enum AddType
    {
        Append,
        Join,
        Insert,
    }

    public abstract string displayName { get; }

    public abstract void Apply(KCollectItem item);
}

/// <summary>A sound, at the end of what came before or at a time of its own.</summary>
public sealed class KCollectStepAudio : KCollectStep
{
    public bool _isInserted { private get; init; }
    public float _insertTime { private get; init; }
    public required AudioConfig _audio { private get; init; }

    public override string displayName => "Audio";

    public override void Apply(KCollectItem item) =>
        item.sequence.InsertCallback(_isInserted ? _insertTime : item.sequence.Duration, () => AudioManager.Play(_audio));
}

/// <summary>A pause.</summary>
public sealed class KCollectStepInterval : KCollectStep
{
    public float _duration { private get; init; }

    public override string displayName => "Interval";

    public override void Apply(KCollectItem item) => item.sequence.AppendInterval(_duration);
}
