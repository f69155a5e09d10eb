namespace Game;

/// <summary>Builds the chosen level, and has its waypoints collected before any bot looks for them.</summary>
public sealed class TheFloorIsLava_LevelConstructor : Component
{
    private TheFloorIsLava_Level? _level;

    /// <summary>The level's parent. The scene's <see cref="AIWaypointManager"/> is on it or above it.</summary>
    public required Transform _root { private get; init; }

    public async Task SpawnLevel(TheFloorIsLava_LevelConfig levelConfig)
    {
        _level = (await levelConfig.prefab.InstantiateAsync(_root, Lifetime)).Get<TheFloorIsLava_Level>();
        TheFloorIsLava_Static.level = _level;
        TheFloorIsLava_Static.levelConfig = levelConfig;
        _root.FindInParents<AIWaypointManager>()?.Construct();
        StaticBus<Event_TheFloorIsLava_LevelConstructed>.Post(null);
    }

    protected override void OnDestroy()
    {
        _level?.SceneObject.Destroy();

        // Held on, the level would keep its whole scene alive until the next one is built.
        TheFloorIsLava_Static.level = null!;
    }
}
