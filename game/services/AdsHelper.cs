using Tandry;

namespace Game;

/// <summary>The game's door to ads: its own rules on top of the SDK's pacing.</summary>
public static class AdsHelper
{
    private const float BreakSeconds = 2f;

    public static void ShowBanner()
    {
        if (RemoteConfig.CONFIG.adsBannerEnable)
            TandryAdsSdk.ShowBanner();
    }

    public static void HideBanner() => TandryAdsSdk.HideBanner();

    public static bool IsInterstitialOKToShow() => TandryAdsSdk.CheckNeedShowInterstitial();

    public static void ShowInterstitial(AdsPlacement placement) => ShowInterstitial(WireName(placement));

    public static void ShowInterstitial(string placement) =>
        TandryAdsSdk.ShowInterstitial(placement, ["minigame_title", MiniGameStatic.current?.Type.ToString() ?? "home"]);

    public static void ShowRewarded(Action<bool>? onReward, AdsPlacement placement)
    {
        if (TandryAdsSdk.IsRewardedReady())
        {
            TandryAdsSdk.ShowRewarded(onReward, WireName(placement), []);
            return;
        }

        UINotificationText.Push("No ads available at the moment, try again later!");
        onReward?.Invoke(false);
    }

    /// <summary>Shows an interstitial in the middle of play, after a short warning, if one is due.</summary>
    public static void ShowInterstitialBreak(AdsPlacement placement)
    {
        if (TandryAdsSdk.CheckNeedShowInterstitial() && RemoteConfig.CONFIG.showAdsBreak)
            BreakAsync(placement).Forget();
    }

    /// <summary>A reward callback that acts only on an earned reward, and only while its owner is still there.</summary>
    public static Action<bool> IfEarned(Entity owner, Action reward) => isEarned =>
    {
        if (isEarned && owner.IsAlive())
            reward();
    };

    private static async Task BreakAsync(AdsPlacement placement)
    {
        var scene = Scenes.LoadCount;
        if (RemoteConfig.CONFIG.adsBreakEnable)
        {
            if (await ViewHelper.PushAsync(FactoryPrefab.adsBreakPopup) is not { } view)
                return;

            await Wait.Seconds(BreakSeconds, CancellationToken.None);
            if (view.IsAlive() && !view.isClosing)
                view.Close();
        }

        if (scene == Scenes.LoadCount)
            ShowInterstitial(placement);
    }

    private static string WireName(AdsPlacement placement) => placement.ToString().ToLowerInvariant();
}
