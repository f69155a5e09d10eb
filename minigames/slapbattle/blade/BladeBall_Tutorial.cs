namespace Game;

/// <summary>
/// Teaches the first block: as the ball comes at the player, time slows until it hangs within reach, and a tap on the
/// overlay blocks it. This component stays active while the overlay is hidden.
/// </summary>
public sealed class BladeBall_Tutorial : Component
{
    /// <summary>Where the ball stops, as a share of the block's reach. Much nearer, it would be above the cone.</summary>
    private const float StopShareOfReach = 0.9f;

    /// <summary>The time scale at which a ball that has swerved covers the rest of its way.</summary>
    private const float CreepScale = 0.2f;

    private BladeBall_Ball _ball = null!;
    private Routine? _lesson;

    public required BladeBall_Player _player { private get; init; }
    public required Transform _canvas { private get; init; }
    public required UIPointerClick _click { private get; init; }

    /// <summary>The real seconds over which time slows to a stop.</summary>
    public float _slowDuration { private get; init; } = 0.5f;

    private bool IsBallComing => _ball.IsChasing(_player.Transform);

    private float WayLeft => _ball.DistanceTo(_player.Transform) - _player.atkRange * StopShareOfReach;

    /// <summary>Slows the game evenly to a standstill over some real seconds.</summary>
    public static IEnumerable<Pause> ReduceTimeScaleOverTime(float duration)
    {
        var start = Time.Scale;
        for (var elapsed = Time.UnscaledDelta; elapsed < duration; elapsed += Time.UnscaledDelta)
        {
            Time.Scale = start * (1f - elapsed / duration);
            yield return Pause.Frame;
        }
        Time.Scale = 0f;
    }

    public void Block()
    {
        // With time standing still the player can't turn, so the lesson turns them.
        if (IsBallComing && _player.Transform.Position is var position)
            _player.Get<CharacterMotor>().Teleport(position, Quaternion.Look((_ball.Transform.Position - position).Flat()));
        _player.Block();
        DataBladeBall.tutorialCompleted = true;
        EndLesson();
    }

    protected override void OnAwake()
    {
        _ball = BladeBall_Ball.InScene;
        _click.eventDown += Block;
        _canvas.SceneObject.IsActive = false;
    }

    protected override void OnUpdate()
    {
        if (_lesson is not null && !IsBallComing)
            EndLesson();

        // Slowing evenly to a stop, the ball covers half of what it would at full speed.
        if (_lesson is null && !DataBladeBall.tutorialCompleted && IsBallComing && WayLeft <= _ball.speed * _slowDuration / 2f)
            _lesson = StartRoutine(Lesson());
    }

    private IEnumerable<Pause> Lesson()
    {
        _canvas.SceneObject.IsActive = true;
        foreach (var pause in ReduceTimeScaleOverTime(_slowDuration).TakeWhile(_ => WayLeft > 0f))
            yield return pause;

        while (true)
        {
            Time.Scale = WayLeft > 0f ? CreepScale : 0f;
            yield return Pause.Frame;
        }
    }

    private void EndLesson()
    {
        _lesson?.Stop();
        _lesson = null;
        Time.Scale = 1f;
        _canvas.SceneObject.IsActive = false;
    }
}
