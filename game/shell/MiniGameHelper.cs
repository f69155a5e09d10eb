namespace Game;

/// <summary>The ways into a mini-game.</summary>
public static class MiniGameHelper
{
    /// <summary>Loads an entry's scene directly, without making it the current mini-game.</summary>
    public static void Enter(MiniGameConfig config)
    {
        MiniGameStatic.SetType(config.Type);
        LogHelper.EnterMiniGame(config);
        SceneLoaderHelper.Load(config.SceneName);
    }

    /// <summary>What a tap on a playable card does. EasyObby first shows its worlds, and the chosen one loads the scene.</summary>
    public static void Choose(MiniGameConfig config)
    {
        if (SceneLoaderHelper.IsLoading)
            return;

        MiniGameStatic.current = config;
        LogHelper.EnterMiniGame(config);
        if (config.SceneName == SceneNames.EasyObby)
            StaticBus<EventShowCraftObby>.Post(new EventShowCraftObby(show: true));
        else
            SceneLoaderHelper.Load(config.SceneName);
    }
}
