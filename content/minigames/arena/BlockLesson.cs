using Game;

namespace Tumbletop.Content;

/// <summary>
/// Decides when the first-block lesson begins: as the ball first comes at a player who has never blocked, just so far
/// off that easing time to a stop leaves it hanging within reach. Then it shows the lesson's overlay and keeps the
/// player facing the ball, since with time standing still they can't turn.
/// </summary>
internal sealed class BlockLesson : Component
{
    /// <summary>Where the ball stops, as a share of the block's reach. Much nearer, it would be above the cone.</summary>
    private const float StopShareOfReach = 0.9f;

    /// <summary>The time scale at which a ball that has swerved covers the rest of its way.</summary>
    private const float CreepScale = 0.2f;

    private BladeBall_Ball _ball = null!;
    private Routine? _ease;

    public required BladeBall_Tutorial _tutorial { private get; init; }
    public required BladeBall_Player _player { private get; init; }
    public required SceneObject _overlay { private get; init; }

    /// <summary>The real seconds over which time slows to a stop.</summary>
    public float _slowDuration { private get; init; } = 0.5f;

    private bool IsBallComing => _ball.IsChasing(_player.Transform);

    private float WayLeft => _ball.DistanceTo(_player.Transform) - _player.atkRange * StopShareOfReach;

    protected override void OnStart() => _ball = BladeBall_Ball.InScene;

    protected override void OnLateUpdate()
    {
        if (!_overlay.IsActive)
        {
            _ease = null;
            // Slowing evenly to a stop, the ball covers half of what it would at full speed.
            if (!DataBladeBall.tutorialCompleted && IsBallComing && WayLeft <= _ball.speed * _slowDuration / 2f)
                Begin();
            return;
        }

        // A ball that swerved into the player while creeping ends this lesson untaught; the next one comes.
        if (!IsBallComing)
        {
            _ease?.Stop();
            Time.Scale = 1f;
            _overlay.IsActive = false;
            return;
        }

        FaceBall();
        if (WayLeft <= 0f)
            _ease?.Stop();
        if (_ease is not { IsRunning: true })
            Time.Scale = WayLeft > 0f ? CreepScale : 0f;
    }

    private void Begin()
    {
        _overlay.IsActive = true;
        _ease = _tutorial.ReduceTimeScaleOverTime(_slowDuration);
        FaceBall();
    }

    private void FaceBall()
    {
        var position = _player.Transform.Position;
        if ((_ball.Transform.Position - position).Flat() is var way && way != Vector3.Zero)
            _player.Get<CharacterMotor>().Teleport(position, Quaternion.Look(way));
    }
}
