namespace Game;

/// <summary>
/// Walks a bot along the scene's waypoint graph. In the arena the stronger bots leave it to hunt, and in the towers
/// a bot that gets nowhere is killed so that it starts over.
/// </summary>
public sealed class AIFollowWaypoint : Component
{
    /// <summary>A bot this far below its box has fallen off it.</summary>
    private const float FallenDepth = 3f;
    private const float StuckDistance = 1.5f;
    private const float HuntingTurnSpeed = 20f;

    /// <summary>A bot in the box that it makes for, which gets no nearer its goal there for this long, is held off the goal.</summary>
    private const float HeldOffTime = 0.5f;
    private const float LeastProgress = 0.01f;

    /// <summary>A fighter at this height or below has dropped off the arena.</summary>
    private const float ArenaBottom = -2f;

    private static readonly List<Character> s_fighters = [];

    private AI _ai = null!;
    private AIWaypoint? _waypointPrevious;
    private AIWaypoint? _waypoint;
    private AIWaypoint? _waypointNext;
    private Vector3 lastPosition;
    private float stuckTimer;
    private Character _character = null!;
    private bool hasMovedToWaypoint;

    /// <summary>Whether the bot makes for a goal in its current box, and which one: a point, or a waypoint on the move.</summary>
    private bool _isChasingBox;
    private (Vector3 Point, Transform? Mover) _boxGoal;

    /// <summary>How near its goal the chase has come, and for how long since it came nearer.</summary>
    private (float Distance, float Since) _nearest;

    public float stuckCheckInterval { private get; init; } = 5f;

    public AIWaypoint? waypoint { get => _waypoint; set => _waypoint = value; }

    private Vector3 Position => _character.Transform.Position;

    public int GetIndexWaypoint() => Math.Max(0, Array.IndexOf(AIWaypointManager.Instance.waypoints, _waypoint));

    public void FollowNearestWaypoint()
    {
        if (!AIWaypointManager.HasWaypoints)
            return;

        (_waypointPrevious, _waypointNext) = (null, null);
        _waypoint = AIWaypointManager.Instance.GetNearestWaypoint(Position);
        ChaseInBox(_waypoint.GetRandomPosition());
    }

    protected override void OnAwake()
    {
        _ai = Get<AI>();
        _character = _ai.character;
    }

    protected override void OnStart()
    {
        _ai.eventIdleComplete += AI_EventIdleComplete;
        _ai.eventChaseComplete += AI_EventChaseComplete;
        _character.eventRevive += FollowNearestWaypoint;
        _character.eventDie += () => _isChasingBox = false;
        FollowNearestWaypoint();
        lastPosition = Position;
    }

    protected override void OnUpdate()
    {
        if (_isChasingBox)
            SettleForTheBoxIfHeldOff();

        if (MiniGameStatic.IsPlaying(MiniGameType.SlapBattle))
            Hunt();
        else if (MiniGameStatic.IsPlaying(MiniGameType.TowerOfHell))
            KillIfStuck();
    }

    private void AI_EventChaseComplete()
    {
        _isChasingBox = false;
        _waypointNext = _waypoint is { next.Length: > 0 } ? _waypoint.next.GetRandom() : null;
        if (_waypointNext is not null && _waypoint!.type == AIWaypointType.WaitForDistance)
            _ai.IdleWaitForDistance(_waypointNext.Transform, _waypoint.radius);
        else
            _ai.Idle();
    }

    private void AI_EventIdleComplete()
    {
        if (!_waypoint.IsAlive())
            return;

        var isInside = _waypoint.IsReached(Position);
        if (isInside)
        {
            if (_waypoint.Transform.Position.Y - Position.Y > FallenDepth)
            {
                FollowNearestWaypoint();
                return;
            }
            if (_waypoint.next.Length > 0)
                (_waypointPrevious, _waypoint, _waypointNext) = (_waypoint, _waypointNext, null);
        }

        // A bot may stop just short of its first box, and would stand there for good if it didn't aim again.
        if (_waypointPrevious is not null || !isInside)
            ChaseWaypoint();
    }

    private void ChaseWaypoint()
    {
        if (!AIWaypointManager.HasWaypoints)
            return;

        if (!_waypoint.IsAlive())
            _waypoint = AIWaypointManager.Instance.GetNearestWaypoint(Position);

        // What a bot has waited for is on the move, so it is chased live.
        if (_waypointPrevious?.type == AIWaypointType.WaitForDistance)
            ChaseInBox(_waypoint.Transform);
        else
            ChaseInBox(_waypoint.GetRandomPosition());
    }

    private void ChaseInBox(Vector3 goal)
    {
        _ai.Chase(goal);
        (_isChasingBox, _boxGoal, _nearest) = (true, (goal, null), (float.PositiveInfinity, 0f));
    }

    private void ChaseInBox(Transform goal)
    {
        _ai.Chase(goal);
        (_isChasingBox, _boxGoal, _nearest) = (true, (default, goal), (float.PositiveInfinity, 0f));
    }

    /// <summary>
    /// Bots that run side by side for goals close together can hold each other off them for good, so then the box will
    /// do. A platform's middle is one goal for all.
    /// </summary>
    private void SettleForTheBoxIfHeldOff()
    {
        // Whoever else gives the bot a goal, or stops it, takes it over: a bot that has won stands still, short of its
        // goal, and must not be sent on from there.
        var goal = _ai.positionGoal;
        if (_ai.state != AI.State.Chase || goal != (_boxGoal.Mover.IsAlive() ? _boxGoal.Mover.Position : _boxGoal.Point))
            _isChasingBox = false;
        if (!_isChasingBox || !_waypoint.IsAlive() || !_waypoint.IsReached(Position))
            return;

        var distance = (goal - Position).Flat().Length();
        if (distance < _nearest.Distance - LeastProgress)
            _nearest = (distance, 0f);
        else if ((_nearest.Since += Time.Delta) >= HeldOffTime)
            AI_EventChaseComplete();
    }

    private void Hunt()
    {
        if (FindInChildren<BladeBall_AI_Character>() is not { aiType: AIType.Medium or AIType.Hard } fighter)
            return;

        if (FindPrey(prefersPlayer: fighter.aiType == AIType.Hard) is { } prey)
        {
            _ai.turnSpeed = HuntingTurnSpeed;
            _ai.Chase(prey.Transform.Position);
            (hasMovedToWaypoint, _isChasingBox) = (false, false);
        }
        else if (!hasMovedToWaypoint)
        {
            ChaseWaypoint();
            hasMovedToWaypoint = true;
        }
    }

    private Character? FindPrey(bool prefersPlayer)
    {
        Character? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var fighter in Scenes.FindAll(s_fighters))
        {
            var distance = Vector3.Distance(fighter.Transform.Position, Position);
            if (fighter == _character || !fighter.motor.Enabled || fighter.Transform.Position.Y <= ArenaBottom
                || distance > _ai.checkRangeModeSlapBattle)
            {
                continue;
            }

            if (prefersPlayer && fighter.isPlayer)
                return fighter;
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (fighter, distance);
        }
        return nearest;
    }

    private void KillIfStuck()
    {
        stuckTimer += Time.Delta;
        if (stuckTimer < stuckCheckInterval)
            return;

        if (Vector3.Distance(Position, lastPosition) < StuckDistance)
            _character.Kill();
        (stuckTimer, lastPosition) = (0f, Position);
    }
}
