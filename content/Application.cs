using Kavrin;
using Kavrin.Pool;
using Tandry;
using Tumbletop.Platform;

namespace Tumbletop.Content;

/// <summary>Puts the game together. The window, the playtests and the tests all start what this returns.</summary>
public static class Application
{
    public static AppDefinition Compose() => new()
    {
        Scenes = [SplashScreen.Scene, new Scene("Home", _ => { })],
        Resources = new Dictionary<string, Func<ConfigAsset>>
        {
            [KFactory.ResourcePath] = () => new KFactory { _sceneLoaderPrefab = LoadingScreen.Template },
            [TandryConfig.ResourcePath] = SdkConfig.Make,
        },
        BeforeFirstScene = () =>
        {
            PoolPrefabShared.Init();
            Services.Start(new HouseAds());
        },
    };
}
