namespace Kavrin;

/// <summary>A step that tweens one property of a target: the sequence's own object, or another that it is wired to.</summary>
public abstract class AnimationSequenceStepAction<T> : AnimationSequenceStep where T : Entity
{
    public AddType _addType { private get; init; }
    public float _insertTime { private get; init; }
    public bool _isSelf { private get; set; } = true;
    public T? _owner { private get; init; }

    /// <summary>Whether <see cref="_duration"/> is a speed, in units per second, rather than a time.</summary>
    public bool _isSpeedBased { private get; init; }
    public float _duration { private get; init; } = 1f;
    public Ease _ease { private get; init; }
    public UpdateKind _updateType { private get; init; }
    public bool _isIndependentUpdate { private get; init; }
    public int _loopTime { private get; init; }
    public LoopKind _loopType { private get; init; }

    /// <summary>Whether the end value is added to what the target has when the sequence is built.</summary>
    public bool _relative { protected get; init; } = true;
    public bool _changeStartValue { protected get; init; }

    public sealed override string DisplayName => $"{(_isSelf ? "Self" : _owner?.SceneObject.Name)}: {Kind}";

    /// <summary>What the step does, in a word or two.</summary>
    protected abstract string Kind { get; }

    public void ToggleSelf1() => _isSelf = !_isSelf;

    public void ToggleSelf2() => ToggleSelf1();

    public sealed override void AddToSequence(AnimationSequence animationSequence)
    {
        if (animationSequence.isPreview)
            Add(animationSequence.sequence, GetResetTween(animationSequence));

        var tween = GetTween(animationSequence).Eased(_ease).UpdatedIn(_updateType).Unscaled(_isIndependentUpdate);
        Add(animationSequence.sequence, tween.Loops(_loopTime, _loopType));
    }

    protected abstract Tween GetTween(AnimationSequence animationSequence);

    /// <summary>A tween that snaps the target to the value that it has now.</summary>
    protected abstract Tween GetResetTween(AnimationSequence animationSequence);

    protected virtual T GetSelf(AnimationSequence animationSequence) => animationSequence.Get<T>();

    protected T GetTarget(AnimationSequence animationSequence) => _isSelf
        ? GetSelf(animationSequence)
        : _owner ?? throw new InvalidOperationException($"A step of {animationSequence} has no target.");

    protected float GetDuration(float distance) => _isSpeedBased && _duration > 0f ? MathF.Abs(distance) / _duration : _duration;

    private void Add(Sequence sequence, Tween tween) => _ = _addType switch
    {
        AddType.Join => sequence.Join(tween),
        AddType.Insert => sequence.Insert(_insertTime, tween),
        _ => sequence.Append(tween),
    };
}
