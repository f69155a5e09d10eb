namespace Game;

/// <summary>The catalogue of mini-games, in the order of the home list.</summary>
public sealed class FactoryMiniGame : ScriptableObjectSingleton<FactoryMiniGame>
{
    public required MiniGameConfig[] _configs { private get; init; }
    public MiniGameConfig? _configTheFloorIsLava { private get; init; }
    public MiniGameConfig? _configEasyObby { private get; init; }

    public static MiniGameConfig[] Configs => instance._configs;

    public static MiniGameConfig? ConfigTheFloorIsLava => instance._configTheFloorIsLava;

    public static MiniGameConfig? ConfigEasyObby => instance._configEasyObby;

    /// <summary>The entry of the active scene; null at home and in any other scene that is not in the catalogue.</summary>
    public static MiniGameConfig? GetCurrent()
    {
        foreach (var config in Configs)
        {
            if (config.SceneName == Scenes.Active.Name)
                return config;
        }
        return null;
    }

    /// <summary>Whether the active scene is the catalogue's scene of that name, which is what scene rules go by.</summary>
    public static bool IsCurrent(string sceneName) => Scenes.Active.Name == sceneName && GetCurrent() is not null;
}
