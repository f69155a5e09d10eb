namespace Kavrin;

/// <summary>The templates that the application supplies to the framework.</summary>
public sealed class KFactory : ScriptableObjectSingleton<KFactory>
{
    public required Template<SceneLoader> _sceneLoaderPrefab { private get; init; }

    public static Template<SceneLoader> sceneLoaderPrefab => instance._sceneLoaderPrefab;
}
