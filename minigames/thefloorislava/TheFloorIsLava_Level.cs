namespace Game;

/// <summary>The root of a lava level: its key points, its extent and the pace of its lava.</summary>
public sealed class TheFloorIsLava_Level : MonoCached
{
    public required TheFloorIsLava_LevelPoints _points { private get; init; }
    public int _lavaDelay { private get; init; } = 10;
    public float _lavaDuration { private get; init; } = 20f;
    public float _lavaHeight { private get; init; } = 10f;
    public required Bounds _bounds { private get; init; }

    public TheFloorIsLava_LevelPoints points => _points;

    /// <summary>The number that the count-down starts from.</summary>
    public int lavaDelay => _lavaDelay;

    /// <summary>How long the lava takes from world height 0 to <see cref="lavaHeight"/>.</summary>
    public float lavaDuration => _lavaDuration;

    /// <summary>The world height at which the lava stops and the round is won.</summary>
    public float lavaHeight => _lavaHeight;

    /// <summary>The lava covers this box's width and depth, and starts at its bottom.</summary>
    public Bounds bounds => _bounds;
}
