namespace Game;

/// <summary>Puts climbing bots into a lava level or a tower, and has them cheer a won round.</summary>
public sealed class TheFloorIsLava_AI_Manager : Component
{
    /// <summary>In a tower, bots start spread over this many of the lowest waypoints.</summary>
    private const int TowerStartWaypoints = 15;

    private readonly List<AI> _ai = [];

    public required Template<AI> _aiPrefab { private get; init; }
    public int _count { private get; init; } = 5;
    public Vector2 _aiIdleDurationRange { private get; init; } = new(0f, 0.5f);

    /// <summary>The range of a bot's offset from the spawn point, on x and on z.</summary>
    public Vector2 _aiRandomPositionRange { private get; init; } = new(-2f, 2f);

    /// <summary>Spawns the bots of a climb that has no lava round to announce its level.</summary>
    public void InitAI() => Spawn(character =>
    {
        if (MiniGameStatic.IsPlaying(MiniGameType.TheFloorIsLava))
            PlaceAtSpawnPoint(character);
        else if (MiniGameStatic.current?.Type is null or MiniGameType.TowerOfHell)
            PlaceLowInTower(character);
        character.SceneObject.Add<TowerOfHell_Character_TransformCheck>();
    });

    protected override void OnAwake()
    {
        this.Hear<Event_TheFloorIsLava_LevelConstructed>(_ => Spawn(PlaceAtSpawnPoint));
        this.Hear<Event_TheFloorIsLava_Result>(StaticBus_TheFloorIsLava_Result);
    }

    private static void PlaceLowInTower(Character character)
    {
        if (!AIWaypointManager.HasWaypoints)
            return;

        var waypoints = AIWaypointManager.Instance.waypoints;
        var start = waypoints[Rng.Range(0, Math.Min(TowerStartWaypoints, waypoints.Length))];
        character.Revive(start.Transform.Position, Quaternion.Identity);
    }

    private void PlaceAtSpawnPoint(Character character)
    {
        var spawn = TheFloorIsLava_Static.level.points.spawnPoint;
        var offset = new Vector3(_aiRandomPositionRange.RandomWithin(), 0f, _aiRandomPositionRange.RandomWithin());
        character.Revive(spawn.Position + offset, spawn.Rotation);
    }

    private void Spawn(Action<Character> prepare)
    {
        _ai.Clear();
        for (var i = 0; i < _count; i++)
        {
            var bot = _aiPrefab.Create();
            prepare(bot.character);
            bot.SceneObject.Add<TheFloorIsLava_AI_Character>();
            bot.DrawIdleTime(_aiIdleDurationRange);
            _ai.Add(bot);
        }
    }

    private void StaticBus_TheFloorIsLava_Result(Event_TheFloorIsLava_Result message)
    {
        if (message.isWin)
            _ai.ForEach(bot => bot.Win());
    }
}
