using System.Text.Json;

namespace Tandry;

/// <summary>The settings that can be tuned after shipping. Each property's name is the remote key that sets it.</summary>
public sealed class RemoteConfig
{
    private const float FallbackInterstitialTime = 60f;

    /// <summary>The built-in defaults, until the remote values replace the record whole.</summary>
    public static RemoteConfig CONFIG { get; set; } = new();

    /// <summary>From this version code on, interstitials, app-open ads and banners are held back. 0 or less for never.</summary>
    public int upAppVersion { get; set; } = -1;

    public string? adsConfigStr { get; set; }

    public bool logEnable { get; set; } = true;

    public AdsConfig? adsConfig { get; set; } = new();

    public string? blockAdsStr { get; set; } = "test1,test2";

    public HashSet<string> setBlockAds { get; set; } = [];

    public string? devRemoteConfigStr { get; set; }

    public bool adsBreakEnable { get; set; } = true;

    public bool adsBannerEnable { get; set; } = true;

    public bool ratingEnabled { get; set; } = true;

    public bool showAdsBreak { get; set; } = true;

    public bool characterStickEnable { get; set; } = true;

    public bool characterMinicraft { get; set; } = true;

    public string? miniGameEnable { get; set; }

    public bool characterNonIPEnable { get; set; } = true;

    public float adsGameplayBreakRepeatDuration { get; set; } = 45f;

    /// <summary>Whole seconds of the device's clock since the first launch.</summary>
    internal static long AppAge => AppUtils.CurrentTimeSeconds() - TandrySdk.timeFirstOpen;

    /// <summary>The defaults are in place from first use, so this has nothing to do.</summary>
    public static void Init()
    {
    }

    /// <summary>Unpacks the two keys that hold more than one value.</summary>
    public void DecodeData()
    {
        if (!string.IsNullOrEmpty(adsConfigStr))
            adsConfig = ReadAdsConfig(adsConfigStr);
        if (!string.IsNullOrEmpty(blockAdsStr))
            setBlockAds = [.. blockAdsStr.Split(',', StringSplitOptions.TrimEntries)];
    }

    public bool IsUpAppVersion() => upAppVersion > 0 && AppUtils.GetAppVersion() >= upAppVersion;

    public bool IsBlockAds(string? placement) => placement is not null && setBlockAds.Contains(placement);

    public bool IsShowAppOpenFirst() => adsConfig is { showAppOpenFirst: true } && !IsUpAppVersion();

    public float GetTimeStartToShowInterstitial() =>
        adsConfig?.listTimeStartToShowInterstitial is [var first, ..] ? first : FallbackInterstitialTime;

    /// <summary>The gap of the last age step that the app has passed.</summary>
    public float GetTimeBetweenShowInterstitial()
    {
        if (adsConfig is not { listTimeStartToShowInterstitial: { } steps, listTimeBetweenShowInterstitial: [_, ..] gaps })
            return FallbackInterstitialTime;

        var step = Array.FindLastIndex(steps, static start => AppAge > start);
        return step < 0 ? FallbackInterstitialTime : gaps[Math.Min(step, gaps.Length - 1)];
    }

    public float GetTimeStartToShowBanner() => adsConfig?.timeStartToShowBanner ?? 0f;

    public float GetTimeStartToShowMREC() => adsConfig?.timeStartToShowMREC ?? 0f;

    public float GetTimeStartToShowAppOpen() => adsConfig?.timeStartToShowAppOpen ?? 0f;

    public float GetTimeBetweenShowBannerCollapsible() =>
        adsConfig?.timeBetweenShowBannerCollapsible ?? AdsConfig.DefaultCollapsibleGap;

    private static AdsConfig ReadAdsConfig(string json)
    {
        try
        {
            return SdkJson.Read<AdsConfig>(json);
        }
        catch (JsonException error)
        {
            Log.Error($"{nameof(adsConfigStr)} could not be read: {error.Message}");
            return new AdsConfig();
        }
    }
}
