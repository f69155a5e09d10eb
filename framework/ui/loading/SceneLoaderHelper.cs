namespace Kavrin;

/// <summary>Changes scene behind the loading screen. A request made during another change is dropped.</summary>
public static class SceneLoaderHelper
{
    private static bool _isInitialized;

    /// <summary>Whether a switch is under way, during which further ones are dropped.</summary>
    public static bool IsLoading => SceneLoader.HasInstance && SceneLoader.Instance.isTransiting;

    public static void Load(int sceneBuildIndex) => LazyInit()?.Load(sceneBuildIndex);

    public static void Load(string sceneName) => LazyInit()?.Load(sceneName);

    public static void Reload() => Load(Scenes.Active.Index);

    /// <summary>The loading screen, made on first use; null once the app is quitting.</summary>
    private static SceneLoader? LazyInit()
    {
        if (!_isInitialized)
        {
            KFactory.sceneLoaderPrefab.Create();
            _isInitialized = true;
        }
        return SceneLoader.Instance;
    }
}
