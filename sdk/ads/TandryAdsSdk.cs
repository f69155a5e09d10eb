namespace Tandry;

/// <summary>The one door to ads: decides whether one may be shown now, and reports each that is.</summary>
public static class TandryAdsSdk
{
    private const string AppOpenPlacement = "AppOpen";

    /// <summary>The game time that an app-open ad keeps from the last full-screen ad.</summary>
    private const float AppOpenGap = 30f;

    /// <summary>A full-screen ad this early in a launch does not hold an app-open ad back.</summary>
    private const float LaunchPeriod = 15f;

    private static IAdsManager? s_adsManager;

    /// <summary>The game time at which a full-screen ad last started or closed.</summary>
    private static float s_lastTimeShowInter;

    public static float s_lastTimeShowBannerCollapsible { get; set; }

    /// <summary>Holds back interstitials, the banner and the medium rectangle.</summary>
    public static bool s_isRemoveAds { get; set; }

    private static RemoteConfig Rules => RemoteConfig.CONFIG;

    private static bool IsFree => TandryConfig.CONFIG is { freeAds: true };

    private static float TimeSinceFullScreenAd => Time.Now - s_lastTimeShowInter;

    public static void InitAds()
    {
        var appOpen = new SceneObject("TandryAppOpen");
        s_lastTimeShowInter = 0f;
        s_adsManager = new AdsMediation(timerOwner: appOpen);
        appOpen.Add<TandryAppOpenManager>();
    }

    public static void SetRemoveAds(bool removeAds) => s_isRemoveAds = removeAds;

    public static bool IsBlockAds(string? placement) => Rules.IsBlockAds(placement);

    public static bool IsInterstitialReady() => s_adsManager?.IsInterstitialReady() == true;

    public static bool IsRewardedReady() => s_adsManager?.IsRewardedReady() == true;

    public static bool IsInterstitialOKToShow()
    {
        if (s_isRemoveAds || Rules.IsUpAppVersion() || RemoteConfig.AppAge < Rules.GetTimeStartToShowInterstitial())
            return false;
        if (TimeSinceFullScreenAd >= Rules.GetTimeBetweenShowInterstitial())
            return true;

        LogTooSoon("Interstitial");
        return false;
    }

    /// <summary>Whether an interstitial would be shown now, at a placement that is not blocked.</summary>
    public static bool CheckNeedShowInterstitial() => !IsFree && IsInterstitialOKToShow() && IsInterstitialReady();

    public static bool ShowInterstitial(string placement, object[]? parameters) => ShowInterstitial(null, placement, parameters);

    /// <summary>
    /// Answers whether an ad was started or ads are free. Without an ad, <paramref name="onClosed"/> runs
    /// at once.
    /// </summary>
    public static bool ShowInterstitial(Action? onClosed, string placement, object[]? parameters)
    {
        if (!CheckNeedShowInterstitial() || IsBlockAds(placement))
        {
            onClosed?.Invoke();
            return IsFree;
        }

        TandrySdk.LogAds(GameLoggerAdsType.INTERSTITIAL, GameLoggerAdsState.SHOW, placement, parameters);
        Stamp();
        Log.Info("Show Interstitial");
        s_adsManager!.ShowInterstitial(() =>
        {
            onClosed?.Invoke();
            TandrySdk.LogAds(GameLoggerAdsType.INTERSTITIAL, GameLoggerAdsState.COMPLETE, placement, parameters);
            Stamp();
        });
        return true;
    }

    /// <summary>
    /// The player asks for this ad, so no pacing holds it back. Free ads and blocked placements reward at
    /// once.
    /// </summary>
    public static void ShowRewarded(Action<bool>? onReward, string placement, object[]? parameters)
    {
        var isGift = IsFree || IsBlockAds(placement);
        if (isGift || !IsRewardedReady())
        {
            onReward?.Invoke(isGift);
            return;
        }

        TandrySdk.LogAds(GameLoggerAdsType.REWARDED, GameLoggerAdsState.SHOW, placement, parameters);
        Stamp();
        Log.Info("Show Rewarded");
        s_adsManager!.ShowRewarded(isEarned =>
        {
            var state = isEarned ? GameLoggerAdsState.COMPLETE : GameLoggerAdsState.FAIL;
            TandrySdk.LogAds(GameLoggerAdsType.REWARDED, state, placement, parameters);
            onReward?.Invoke(isEarned);
            Stamp();
        });
    }

    /// <summary>Neither free ads nor the remove flag apply. <paramref name="actionComplete"/> runs once, ad or no ad.</summary>
    public static void ShowAppOpen(Action? actionComplete)
    {
        if (!IsAppOpenOKToShow() || s_adsManager is null)
        {
            actionComplete?.Invoke();
            return;
        }
        if (!s_adsManager.IsAppOpenReady())
        {
            // The manager only loads one for next time, so there is nothing to log or stamp.
            s_adsManager.ShowAppOpen(actionComplete);
            return;
        }

        Stamp();
        TandrySdk.LogAds(GameLoggerAdsType.OPEN_ADS, GameLoggerAdsState.SHOW, AppOpenPlacement, null);
        s_adsManager.ShowAppOpen(() =>
        {
            TandrySdk.LogAds(GameLoggerAdsType.OPEN_ADS, GameLoggerAdsState.COMPLETE, AppOpenPlacement, null);
            actionComplete?.Invoke();
            Stamp();
        });
    }

    public static bool IsBannerOKToShow() =>
        !s_isRemoveAds && !Rules.IsUpAppVersion() && RemoteConfig.AppAge >= Rules.GetTimeStartToShowBanner();

    public static void ShowBanner()
    {
        if (!IsBannerOKToShow())
            return;

        SetBannerPosition(AdsViewPosition.BottomCenter);
        Log.Info("Show Banner");
        s_adsManager?.ShowBanner();
    }

    public static void HideBanner() => s_adsManager?.HideBanner();

    public static void ReloadBanner() => s_adsManager?.ReloadBanner();

    public static void SetBannerPosition(AdsViewPosition position) => s_adsManager?.SetBannerPosition(position);

    public static bool IsMRECOKToShow() => !s_isRemoveAds && RemoteConfig.AppAge >= Rules.GetTimeStartToShowMREC();

    public static bool ShowMREC(string placement, AdsViewPosition position)
    {
        if (IsFree || IsBlockAds(placement) || !IsMRECOKToShow())
            return false;

        s_adsManager?.ShowMREC(position);
        return true;
    }

    public static void HideMREC() => s_adsManager?.HideMREC();

    public static void ShowMediationDebugger() => s_adsManager?.ShowMediationDebugger();

    private static bool IsAppOpenOKToShow()
    {
        if (RemoteConfig.AppAge < Rules.GetTimeStartToShowAppOpen() || Rules.IsUpAppVersion())
            return false;
        if (s_lastTimeShowInter <= LaunchPeriod || TimeSinceFullScreenAd >= AppOpenGap)
            return true;

        LogTooSoon("AppOpen");
        return false;
    }

    private static void Stamp() => s_lastTimeShowInter = Time.Now;

    private static void LogTooSoon(string kind) =>
        Log.Info($"{kind} not show: Time diff to last interstitial show time is not enough "
            + $"{KeyValues.Text(TimeSinceFullScreenAd)}s");
}
