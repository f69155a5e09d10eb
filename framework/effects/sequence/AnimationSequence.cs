namespace Kavrin;

/// <summary>
/// Turns a list of steps into one tween sequence when it is first needed, and can start and stop it with its own
/// switch.
/// </summary>
public sealed class AnimationSequence : MonoCached
{
    private Sequence? _sequence;

    [Flags]
    public enum ActionOnEnable
    {
        Restart = 2,
        Complete = 4,
        PlayFoward = 8,
        PlayBackwards = 16,
    }

    [Flags]
    public enum ActionOnDisable
    {
        Kill = 2,
        Pause = 4,
    }

    public IReadOnlyList<AnimationSequenceStep> _steps { private get; init; } = [];
    public bool _isAutoKill { private get; init; } = true;
    public ActionOnEnable _actionOnEnable { private get; init; }
    public ActionOnDisable _actionOnDisable { private get; init; }
    public int _loopCount { private get; init; }
    public LoopKind _loopType { private get; init; }
    public UpdateKind _updateType { private get; init; }
    public bool _isIndependentUpdate { private get; init; }
    public float _delay { private get; init; }

    /// <summary>
    /// For a tool that plays the sequence outside the game: each step then first puts its target back as it found
    /// it.
    /// </summary>
    public bool isPreview { get; set; }

    /// <summary>
    /// The live sequence. When there is none, one is built from the targets' present values, and plays by itself.
    /// </summary>
    public Sequence sequence => _sequence is { IsActive: true } live ? live : Build();

    public UIRect rectTransform => field ??= Get<UIRect>();

    public UIGraphic graphic => field ??= Get<UIGraphic>();

    /// <summary>Plays the sequence, if there is a live one.</summary>
    public void Play() => _sequence?.Play();

    /// <summary>Restarts the sequence, if there is a live one.</summary>
    public void Restart()
    {
        if (_sequence is { IsActive: true })
            _sequence.Restart();
    }

    protected override void OnEnable()
    {
        if (_actionOnEnable == default)
            return;

        var live = sequence;
        if (_actionOnEnable.HasFlag(ActionOnEnable.Complete))
            live.Complete();
        if (_actionOnEnable.HasFlag(ActionOnEnable.Restart))
            live.Restart();
        if (_actionOnEnable.HasFlag(ActionOnEnable.PlayFoward))
            live.PlayForward();
        if (_actionOnEnable.HasFlag(ActionOnEnable.PlayBackwards))
            live.PlayBackward();
    }

    protected override void OnDisable()
    {
        if (_actionOnDisable.HasFlag(ActionOnDisable.Pause))
            _sequence?.Pause();
        if (_actionOnDisable.HasFlag(ActionOnDisable.Kill))
            _sequence?.Kill();
    }

    private Sequence Build()
    {
        _sequence?.Kill();
        _sequence = new Sequence(this);

        // The steps reach back for the sequence, which is never live once its owner has gone.
        if (!this.IsAlive())
            return _sequence;

        foreach (var step in _steps)
            step.AddToSequence(this);
        return _sequence.Kept(!_isAutoKill).Loops(_loopCount, _loopType).After(_delay)
            .UpdatedIn(_updateType).Unscaled(_isIndependentUpdate);
    }
}
