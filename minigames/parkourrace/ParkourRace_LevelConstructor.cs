namespace Game;

/// <summary>Loads a race level below itself. Its object carries the scene's <see cref="AIWaypointManager"/>.</summary>
public sealed class ParkourRace_LevelConstructor : Component
{
    /// <param name="index">Wraps round the list of levels.</param>
    public async Task<ParkourRace_Level> LoadLevelAsync(int index)
    {
        var instance = await FactoryParkourRace.levels.GetLoop(index).InstantiateAsync(Transform, Lifetime);
        ParkourRace_Static.level = instance.Get<ParkourRace_Level>();
        Get<AIWaypointManager>().Construct();
        return ParkourRace_Static.level;
    }

    // Held on, the level would keep its whole scene alive until the next one is built.
    protected override void OnDestroy() => ParkourRace_Static.level = null!;
}
