namespace Game;

/// <summary>The arena's ladder of levels, whose length measures the player's progress.</summary>
public sealed class FactoryBladeBall : ScriptableObjectSingleton<FactoryBladeBall>
{
    public required BladeBall_LevelConfig[] _levelConfigs { private get; init; }
    public float timeStage { get; init; } = 60f;

    public static BladeBall_LevelConfig[] levelConfigs => instance._levelConfigs;
}
