namespace Game;

/// <summary>
/// Walks a bot over the stage ahead of its checkpoint and on to the next, and keeps it within a window of checkpoints
/// around the player's. It sits on the bot's character, beside an <see cref="EasyObby_Character"/>.
/// </summary>
public abstract class EasyObby_BotBrain : Component
{
    private AI _ai = null!;
    private AIWaypoint? _waypoint;
    private bool _waypointChasing;

    public EasyObby_Character CharacterEasyObby { get; private set; } = null!;

    private static (int First, int Last) Window => (
        EasyObby_Static.WorldData.CheckpointIndex + FactoryEasyObby.AICheckpointRange.X,
        EasyObby_Static.WorldData.CheckpointIndex + FactoryEasyObby.AICheckpointRange.Y);

    public void ReviveAtCheckpointNearPlayer()
    {
        PickCheckpointNearPlayer();
        CharacterEasyObby.Revive();
    }

    public void UpdateCheckpointNearPlayer()
    {
        if (CharacterEasyObby.CheckpointCurrent is not { Index: var index } || index < Window.First || index > Window.Last)
            PickCheckpointNearPlayer();
    }

    public void ChaseNextCheckpoint()
    {
        (_waypoint, _waypointChasing) = (null, false);
        if (CharacterEasyObby.CheckpointCurrent is not { } checkpoint || GetStage(checkpoint.Index) is not { } stage)
            return;

        (_waypoint, _waypointChasing) = (stage.AIWaypoints.FirstOrDefault(), true);
        ChaseNextWaypoint();
    }

    public void ChaseNextWaypoint()
    {
        if (!_waypointChasing)
            ChaseNextCheckpoint();
        else if (!_waypoint.IsAlive())
            LeaveStage();
        else if (_waypoint.type == AIWaypointType.WaitForDistance)
            _ai.Chase(_waypoint.Transform);
        else
            _ai.Chase(_waypoint.GetRandomPosition());
    }

    /// <summary>Waits at the waypoint just reached, and then takes one of the ways on from it, drawn afresh.</summary>
    public void IdleToNextWaypoint()
    {
        if (_waypoint?.type == AIWaypointType.WaitForDistance && AwaitedFrom(_waypoint) is { } awaited)
            _ai.IdleWaitForDistance(awaited, _waypoint.radius);
        else
            _ai.Idle();
        _waypoint = _waypoint is { next.Length: > 0 } ? _waypoint.next.GetRandom() : null;
    }

    /// <summary>Picks the stage's path up again where a teleporter has set the bot down.</summary>
    public void FollowNearestWaypoint()
    {
        if (CharacterEasyObby.CheckpointCurrent is not { } checkpoint || GetStage(checkpoint.Index) is not { } stage)
            return;

        _waypoint = stage.AIWaypoints.MinBy(waypoint => Vector3.DistanceSquared(waypoint.Transform.Position, Transform.Position));
        _waypointChasing = true;
        ChaseNextWaypoint();
    }

    /// <summary>The stage that follows a checkpoint; null on a course without stages.</summary>
    protected abstract EasyObby_Stage? GetStage(int checkpointIndex);

    protected override void OnAwake()
    {
        _ai = Transform.Parent!.Get<AI>();
        CharacterEasyObby = Get<EasyObby_Character>();
    }

    protected override void OnStart()
    {
        _ai.eventChaseComplete += IdleToNextWaypoint;
        _ai.eventIdleComplete += ChaseNextWaypoint;
        _ai.character.eventDie += Character_EventDie;
        _ai.character.eventRevive += ChaseNextCheckpoint;
        ReviveAtCheckpointNearPlayer();
    }

    private void Character_EventDie()
    {
        _waypoint = null;
        UpdateCheckpointNearPlayer();
    }

    /// <summary>What a bot that waits at a waypoint waits for: one of the ways on, or else the next checkpoint.</summary>
    private Transform? AwaitedFrom(AIWaypoint waypoint) => waypoint.next.Length > 0
        ? waypoint.next.GetRandom().Transform
        : CharacterEasyObby.CheckpointNext.IsAlive() ? CharacterEasyObby.CheckpointNext.Transform : null;

    private void PickCheckpointNearPlayer()
    {
        if (EasyObby_WorldStatic.GetCheckpointRange(Window.First, Window.Last) is { Length: > 0 } near)
            CharacterEasyObby.CheckpointCurrent = near.GetRandom();
    }

    private void LeaveStage()
    {
        _waypointChasing = false;
        if (CharacterEasyObby.CheckpointNext is var next && next.IsAlive())
            _ai.Chase(next.GetRandomPosition());
        else
            _ai.Idle();
    }
}
