namespace Tandry;

/// <summary>The SDK's configuration asset: its tokens, its ad unit ids and the free-ads switch.</summary>
public sealed class TandryConfig : ConfigAsset
{
    private static readonly string s_rootFolderName = "TandrySdk";
    private static TandryConfig? s_config;

    public static string ResourcePath { get; } = $"{s_rootFolderName}/{typeof(TandryConfig).FullName}";

    /// <summary>The shipped asset, or null in an application that has none.</summary>
    public static TandryConfig? CONFIG => s_config ??= Resources.Load<TandryConfig>(ResourcePath);

    public string appToken { get; init; } = Settings.DefaultAppToken;

    /// <summary>Grants rewards without an ad, and leaves out interstitials.</summary>
    public bool freeAds { get; init; }

    public string networkBanner { get; init; } = "";
    public string networkBannerCollapsible { get; init; } = "";
    public string networkInterstitial { get; init; } = "";
    public string networkNative { get; init; } = "";
    public string networkRewarded { get; init; } = "";
    public string networkAppOpen { get; init; } = "";

    public string networkBannerIos { get; init; } = "";
    public string networkBannerCollapsibleIos { get; init; } = "";
    public string networkInterstitialIos { get; init; } = "";
    public string networkNativeIos { get; init; } = "";
    public string networkRewardedIos { get; init; } = "";
    public string networkAppOpenIos { get; init; } = "";

    public bool networkTestAdsOnDevelopmentBuild { get; init; }

    public string mediationSdkKey { get; init; } = "";

    // The unit ids in use. An empty one switches its unit off.
    public string mediationBanner { get; init; } = "";
    public string mediationInterstitial { get; init; } = "";
    public string mediationRewarded { get; init; } = "";
    public string mediationMREC { get; init; } = "";
    public string mediationAppOpen { get; init; } = "";

    public string mediationBannerIos { get; init; } = "";
    public string mediationInterstitialIos { get; init; } = "";
    public string mediationRewardedIos { get; init; } = "";
    public string mediationMRECIos { get; init; } = "";
    public string mediationAppOpenIos { get; init; } = "";

    public string? mediationBannerBottom { get; init; }
    public string? mediationBannerBottomIos { get; init; }

    public string backupKey { get; init; } = "";
    public string backupRewarded { get; init; } = "";

    public string attributionAppToken { get; init; } = "";

    /// <summary>The asset loads on first use, so this has nothing to do.</summary>
    public static void Init()
    {
    }
}
