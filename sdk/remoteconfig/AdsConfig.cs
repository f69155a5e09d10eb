namespace Tandry;

/// <summary>The timing of ads, in seconds. An age is the wall-clock time since the app's first launch.</summary>
public sealed class AdsConfig
{
    internal const float DefaultCollapsibleGap = 30f;

    public float timeStartToShowBanner { get; set; }

    public float timeStartToShowMREC { get; set; }

    public float timeStartToShowAppOpen { get; set; }

    public bool showAppOpenFirst { get; set; } = true;

    public float timeBetweenShowBannerCollapsible { get; set; } = DefaultCollapsibleGap;

    /// <summary>The gap between full-screen ads, one for each age step.</summary>
    public float[]? listTimeBetweenShowInterstitial { get; set; } = [30f, 22f];

    /// <summary>The age steps. Before the first there are no interstitials.</summary>
    public float[]? listTimeStartToShowInterstitial { get; set; } = [60f, 300f];
}
