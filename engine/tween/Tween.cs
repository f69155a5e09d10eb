namespace Tumbletop.Engine;

/// <summary>
/// A change spread over time. It plays by itself once made, is discarded when it completes unless it is kept, and dies
/// with its owner. Every operation on a discarded tween does nothing.
/// </summary>
public abstract class Tween
{
    /// <summary>A time in a pass just short of 0, at which even the things that take no time have not happened.</summary>
    private protected const float BeforeStart = -1f;

    private bool _isKilled;
    private bool _isPaused;
    private float _delayWaited;
    private int _passes;
    private float _timeInPass;
    private long _startFrame = Time.FrameCount;

    private protected Tween(Entity owner, float duration)
    {
        Owner = owner;
        Duration = duration > 0f ? duration : 0f;
        TweenRunner.Add(this);
    }

    /// <summary>The length of one pass.</summary>
    public float Duration { get; private protected set; }

    /// <summary>This tween's own speed, on top of the game's.</summary>
    public float TimeScale { get; set => field = MathF.Max(0f, value); } = 1f;

    /// <summary>False once the tween has been killed, has lost its owner, or has completed without being kept.</summary>
    public bool IsActive => CanBeControlled && (IsKept || !IsComplete);

    public bool IsPlaying => !_isPaused && IsActive;

    public bool IsBackward { get; private set; }

    public bool IsComplete => _passes == LoopCount;

    internal Entity Owner { get; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    /// <summary>The number of passes; <see cref="int.MaxValue"/> for ever.</summary>
    internal int LoopCount { get; set; } = 1;

    internal LoopKind LoopKind { get; set; }

    internal UpdateKind UpdateKind { get; set; }

    internal float StartDelay { get; set; }

    internal bool IsUnscaled { get; set; }

    internal bool IsKept { get; set; }

    /// <summary>Whether a sequence, rather than the frame loop, moves this tween.</summary>
    internal bool IsNested { get; set; }

    internal Action? Updated { get; set; }

    internal Action? StepCompleted { get; set; }

    internal Action? Completed { get; set; }

    internal float TotalDuration => IsEndless && Duration > 0f ? float.PositiveInfinity : Duration * LoopCount;

    /// <summary>Changes with every move and kill, so that a move can tell when a callback has overtaken it.</summary>
    private protected int Revision { get; private set; }

    /// <summary>How many times the whole change has been added before this pass, by incremental loops here and above.</summary>
    private protected int Laps { get; private set; }

    private bool IsEndless => LoopCount == int.MaxValue;

    // A completed tween can still be restarted until the frame loop next comes by and discards it.
    private bool CanBeControlled => !_isKilled && Owner.IsAlive();

    public static Tween<float> Value(Entity owner, float from, float to, float duration, Action<float> set) =>
        new ValueTween<float>(owner, null, to, duration, set, float.Lerp).StartingAt(from);

    public static Tween<Vector3> Value(Entity owner, Vector3 from, Vector3 to, float duration, Action<Vector3> set) =>
        new ValueTween<Vector3>(owner, null, to, duration, set, Vector3.Lerp).StartingAt(from);

    public static Tween<Color> Value(Entity owner, Color from, Color to, float duration, Action<Color> set) =>
        new ValueTween<Color>(owner, null, to, duration, set, Color.Lerp).StartingAt(from);

    /// <summary>Tweens a number from whatever it is when the tween begins.</summary>
    public static Tween<float> Value(Entity owner, Func<float> get, float to, float duration, Action<float> set) =>
        new ValueTween<float>(owner, get, to, duration, set, float.Lerp);

    public static Tween<Vector3> Value(Entity owner, Func<Vector3> get, Vector3 to, float duration, Action<Vector3> set) =>
        new ValueTween<Vector3>(owner, get, to, duration, set, Vector3.Lerp);

    public static Tween<Color> Value(Entity owner, Func<Color> get, Color to, float duration, Action<Color> set) =>
        new ValueTween<Color>(owner, get, to, duration, set, Color.Lerp);

    /// <summary>Calls an action after a span of game time; when looped, after each span.</summary>
    public static Tween Delay(Entity owner, float seconds, Action? action) =>
        new Timer(owner, seconds) { StepCompleted = action };

    public static Tween UnscaledDelay(Entity owner, float seconds, Action? action) => Delay(owner, seconds, action).Unscaled();

    /// <summary>Tweens a value of the owner itself, through calls that are handed the owner and need capture nothing.</summary>
    internal static Tween<T> Property<TOwner, T>(
        TOwner owner, Func<TOwner, T> get, T to, float duration, Action<TOwner, T> set, Func<T, T, float, T> blend)
        where TOwner : Entity where T : struct =>
        new PropertyTween<TOwner, T>(owner, get, to, duration, set, blend);

    /// <summary>Goes on in the direction it last had, unless it is already at that end.</summary>
    public void Play() => _isPaused = IsBackward ? _passes == 0 && _timeInPass == 0f : IsComplete;

    public void PlayForward()
    {
        IsBackward = false;
        Play();
    }

    public void PlayBackward()
    {
        IsBackward = true;
        Play();
    }

    public void Pause() => _isPaused = true;

    /// <summary>Puts the target at its start and plays forward, delay included.</summary>
    public void Restart()
    {
        Rewind();
        PlayForward();
    }

    /// <summary>Puts the target at its start and pauses, without calling anything back.</summary>
    public void Rewind()
    {
        (_isPaused, IsBackward, _delayWaited, _startFrame) = (true, false, 0f, Time.FrameCount);
        Seek(BeforeStart, isQuiet: true);
    }

    /// <summary>Jumps to the end, if there is one, and reports completion. What a sequence holds is not called back.</summary>
    public void Complete()
    {
        if (!CanBeControlled || IsComplete || float.IsInfinity(TotalDuration))
            return;

        (_isPaused, IsBackward, _delayWaited) = (true, false, StartDelay);
        Seek(TotalDuration, isQuiet: true);
        if (Raise(Updated) && Raise(StepCompleted))
            Raise(Completed);
    }

    /// <summary>Discards the tween, leaving its target as it stands.</summary>
    public void Kill()
    {
        _isKilled = true;
        Revision++;
    }

    /// <summary>Moves a playing tween on by hand.</summary>
    public void Advance(float deltaTime)
    {
        if (!IsPlaying)
            return;

        deltaTime *= TimeScale;
        if (!IsBackward && _delayWaited < StartDelay)
        {
            _delayWaited += deltaTime;
            if (_delayWaited < StartDelay - Time.Tolerance)
                return;
            deltaTime = MathF.Max(0f, _delayWaited - StartDelay);
            _delayWaited = StartDelay;
        }

        var elapsed = _passes == 0 ? _timeInPass : (double)_passes * Duration + _timeInPass;
        var goal = elapsed + (IsBackward ? -deltaTime : deltaTime);
        Seek(IsBackward && goal <= Time.Tolerance ? BeforeStart : goal, isQuiet: false);
    }

    /// <summary>Waits until the tween has completed or is gone.</summary>
    public Task WaitAsync(CancellationToken token) => Wait.Until(() => IsComplete || !IsActive, token);

    /// <summary>The frame that starts a tween shows its start, and time counts from the next, as it does for waits.</summary>
    internal void AdvanceWithFrame()
    {
        if (_isPaused || App.IsSuspended && !Owner.SceneObject.IgnoresSuspension)
            return;

        if (UpdateKind == UpdateKind.Fixed)
            Advance(IsUnscaled ? Time.FixedDelta / MathF.Max(Time.Scale, Time.Tolerance) : Time.FixedDelta);
        else
            Advance(_startFrame == Time.FrameCount ? 0f : Time.UnscaledDelta * (IsUnscaled ? 1f : Time.Scale));
    }

    /// <summary>Moves to a time since the start, through every pass on the way. A negative time is before the start.</summary>
    internal void Seek(double time, bool isQuiet, int outerLaps = 0)
    {
        if (!CanBeControlled)
            return;

        var revision = ++Revision;
        var (goalPasses, goalTime) = Locate(time);
        var wasUnderWay = _passes > 0 || _timeInPass > 0f;
        var pass = Math.Min(_passes, LoopCount - 1);
        var goalPass = Math.Min(goalPasses, LoopCount - 1);
        var wasComplete = IsComplete;
        (_passes, _timeInPass) = (goalPasses, goalTime);

        while (pass != goalPass)
        {
            var isForward = goalPass > pass;
            ShowPass(pass, isForward ? Duration : BeforeStart, isQuiet, outerLaps);
            if (revision != Revision || !isQuiet && !Raise(StepCompleted))
                return;
            pass += isForward ? 1 : -1;
            ShowPass(pass, isForward ? BeforeStart : Duration, isQuiet: true, outerLaps);
        }

        ShowPass(pass, time < 0 ? BeforeStart : IsComplete ? Duration : goalTime, isQuiet, outerLaps);
        if (isQuiet || revision != Revision)
            return;

        _isPaused |= IsComplete || time < 0;
        var hasEnded = IsComplete && !wasComplete;
        if (Raise(Updated) && (hasEnded || time < 0 && wasUnderWay) && Raise(StepCompleted) && hasEnded)
            Raise(Completed);
    }

    /// <summary>Puts the target where it is at a time within one forward pass.</summary>
    private protected abstract void Show(float time, bool isQuiet);

    /// <summary>The eased share of the way at a time within a pass.</summary>
    private protected float Progress(float time) => time >= Duration ? 1f : time <= 0f ? 0f : Ease.Evaluate(time / Duration);

    /// <summary>Calls back, and answers whether the tween is still where the caller left it.</summary>
    private protected bool Raise(Action? callback)
    {
        var revision = Revision;
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error(error, Owner);
        }
        return revision == Revision && CanBeControlled;
    }

    private (int Passes, float TimeInPass) Locate(double time)
    {
        if (time < 0)
            return (0, 0f);
        if (Duration == 0f)
            return (IsEndless ? _passes + 1 : LoopCount, 0f);
        if (time >= TotalDuration - Time.Tolerance)
            return (LoopCount, 0f);

        var passes = (int)((time + Time.Tolerance) / Duration);
        return (passes, (float)(passes == 0 ? time : Math.Max(0, time - (double)passes * Duration)));
    }

    private void ShowPass(int pass, float time, bool isQuiet, int outerLaps)
    {
        if (LoopKind == LoopKind.Yoyo && pass % 2 == 1)
            time = time >= Duration ? BeforeStart : Duration - MathF.Max(0f, time);
        Laps = LoopKind == LoopKind.Incremental ? outerLaps * LoopCount + pass : outerLaps;
        try
        {
            Show(time, isQuiet);
        }
        catch (Exception error)
        {
            // A broken setter would fail again in every frame.
            Log.Error(error, Owner);
            Kill();
        }
    }

    private sealed class Timer(Entity owner, float seconds) : Tween(owner, seconds)
    {
        private protected override void Show(float time, bool isQuiet)
        {
        }
    }
}
