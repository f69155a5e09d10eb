using Game;
using Kavrin.Pool;
using Tumbletop.Platform;

namespace Tumbletop.Content;

/// <summary>Puts the game together. The window, the playtests and the tests all start what this returns.</summary>
public static class Application
{
    public static AppDefinition Compose() => Compose(Catalogue.Games);

    /// <summary>The same application around other mini-games.</summary>
    public static AppDefinition Compose(IReadOnlyList<MiniGame> games) => new()
    {
        Scenes = [SplashScreen.Scene, HomeScreen.Scene(games), .. games.Select(game => game.Scene)],
        Resources = SharedAssets.All
            .Append(Asset.Of(() => Catalogue.MakeFactory(games)))
            .Concat(games.SelectMany(game => game.Assets))
            .DistinctBy(asset => asset.Path)
            .ToDictionary(asset => asset.Path, asset => asset.Make),
        BeforeFirstScene = () =>
        {
            StartScene.Check(games);
            PoolPrefabShared.Init();
            Services.Start(new HouseAds());
        },
        AfterFirstScene = () =>
        {
            GameInit.StartupInit();
            TimeManager.InitOnStartup();
        },
    };
}
