namespace Game;

/// <summary>Where a level starts, where its top is, and from where the intro looks at it.</summary>
public sealed class TheFloorIsLava_LevelPoints : Component
{
    public required Transform _spawnPoint { private get; init; }
    public required Transform _highestPoint { private get; init; }
    public required Transform _cameraPoint { private get; init; }

    public Transform spawnPoint => _spawnPoint;

    public Transform highestPoint => _highestPoint;

    public Transform cameraPoint => _cameraPoint;
}
