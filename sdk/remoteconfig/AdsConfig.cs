namespace Tandry;

/// <summary>The timing of ads, in seconds. An age is the wall-clock time since the app's first launch.</summary>
public sealed class AdsConfig
{
    internal const float DefaultCollapsibleGap = 30f;

    public float timeStartToShowBanner { get; init; }

    public float timeStartToShowMREC { get; init; }

    public float timeStartToShowAppOpen { get; init; }

    public bool showAppOpenFirst { get; init; } = true;

    public float timeBetweenShowBannerCollapsible { get; init; } = DefaultCollapsibleGap;

    /// <summary>The gap between full-screen ads, one for each age step.</summary>
    public float[]? listTimeBetweenShowInterstitial { get; init; } = [30f, 22f];

    /// <summary>The age steps. Before the first there are no interstitials.</summary>
    public float[]? listTimeStartToShowInterstitial { get; init; } = [60f, 300f];
}
