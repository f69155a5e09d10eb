using Game;
using Kavrin;
using Tandry;

namespace Tumbletop.Content;

/// <summary>The configuration assets that belong to no one mini-game.</summary>
internal static class SharedAssets
{
    public static Asset[] All { get; } =
    [
        new(TandryConfig.ResourcePath, SdkConfig.Make),
        Asset.Of(() => new KFactory { _sceneLoaderPrefab = LoadingScreen.Template }),
        Asset.Of(() => new FactoryAudio { _sfxUIButtonClick = Sfx.Click }),
        Asset.Of(() => new FactoryConfig
        {
            _layerMaskDefault = Layers.Ground,
            _layerMaskLadder = LayerMask.Of(Layers.Ladder),

            // Just after the character's own revival of a bot near the player, so that a racer who falls comes back on
            // its own checkpoint and gains nothing by it.
            _parkourRaceReviveDelay = 2.3f,
        }),
        Asset.Of(() => new FactoryCharacter
        {
            _skinNormal = Skins.Blocky,
            _skinNormalNonIP = Skins.Blocky,
            _skinStick = Skins.Slim,
            _skinStickNonIP = Skins.Slim,
            _scaleMin = 0.4f,
            _scaleMax = 3f,
        }),
        Asset.Of(() => new FactoryPrefab
        {
            _gameInit = new("Game", BuildRoot),
            _adsBreakPopup = Notices.AdBreak,
            _ratingView = Notices.Rating,
            _uiNotificationText = Notices.Toast,
        }),
    ];

    private static GameInit BuildRoot(SceneObject root)
    {
        // The HUD's developer button hides the first child along with the controls.
        var developer = root.Child("Developer");
        if (App.IsDeveloper)
        {
            DebugMenu.AddTo(developer);
            root.Add<ScreenshotCapture>();
        }
        root.Add(new ItemManager { configs = Items.All });
        return root.Add<GameInit>();
    }
}
