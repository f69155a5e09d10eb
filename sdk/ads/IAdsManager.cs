namespace Tandry;

/// <summary>Where a banner or a medium rectangle sits. The members match the ad service's own, number for number.</summary>
public enum AdsViewPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>Shows the ads that the pacing rules have allowed. Each full-screen ad calls back exactly once.</summary>
public interface IAdsManager
{
    void ShowInterstitial(Action? onClosed);

    bool IsInterstitialReady();

    /// <param name="onRewarded">Told whether the reward was earned.</param>
    void ShowRewarded(Action<bool>? onRewarded);

    bool IsRewardedReady();

    /// <summary>With no ad ready, starts to load one and calls back at once.</summary>
    void ShowAppOpen(Action? onClosed);

    bool IsAppOpenReady();

    void ShowBanner();

    void HideBanner();

    void ReloadBanner();

    void SetBannerPosition(AdsViewPosition position);

    void ShowMREC(AdsViewPosition position);

    void HideMREC();

    void ShowMediationDebugger();
}
