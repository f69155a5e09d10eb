namespace Game;

/// <summary>The lava level being played.</summary>
public static class TheFloorIsLava_Static
{
    /// <summary>There from <see cref="Event_TheFloorIsLava_LevelConstructed"/> on.</summary>
    public static TheFloorIsLava_Level level { get; set; } = null!;

    /// <summary>Outlives the scene until the level is won, which is how a lost round is replayed without the roulette.</summary>
    public static TheFloorIsLava_LevelConfig? levelConfig { get; set; }
}
