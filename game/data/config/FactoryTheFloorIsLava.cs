/*
 * Passes the list of lava levels from the singleton asset through a static property.
 */
namespace Game;

/// <summary>The lava levels.</summary>
public sealed class FactoryTheFloorIsLava : ScriptableObjectSingleton<FactoryTheFloorIsLava>
{
    public required TheFloorIsLava_LevelConfig[] _levelConfigs { private get; init; }

    public static TheFloorIsLava_LevelConfig[] levelConfigs => instance._levelConfigs;
}
