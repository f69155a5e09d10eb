/*
 * Gives static access to the shared popup, view, start-up and notification templates through one
 * singleton asset.
 */
namespace Game;

/// <summary>Templates that any scene may need.</summary>
public sealed class FactoryPrefab : ScriptableObjectSingleton<FactoryPrefab>
{
    public required AssetRef _adsBreakPopup { private get; init; }
    public required Template<GameInit> _gameInit { private get; init; }
    /// <summary>
    /// A typed template, so users get the component type checked at compile time, which a plain
    /// AssetRef does not offer.
    /// </summary>
    public required Template<UINotificationText> _uiNotificationText { private get; init; }
    public required AssetRef _ratingView { private get; init; }

    public static AssetRef adsBreakPopup => instance._adsBreakPopup;

    public static Template<GameInit> gameInit => instance._gameInit;

    public static Template<UINotificationText> uiNotificationText => instance._uiNotificationText;

    public static AssetRef ratingView => instance._ratingView;
}
