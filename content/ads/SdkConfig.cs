using Tandry;
using Tumbletop.Platform;

namespace Tumbletop.Content;

/// <summary>The shipped SDK configuration: the house's ad units, and the tokens and switches of the settings.</summary>
public static class SdkConfig
{
    public static TandryConfig Make() => new()
    {
        appToken = Services.Settings.AppToken,
        attributionAppToken = Services.Settings.AttributionToken,
        mediationSdkKey = Services.Settings.MediationKey,
        freeAds = Services.Settings.FreeAds,
        mediationBanner = "house_banner",
        mediationInterstitial = "house_interstitial",
        mediationRewarded = "house_rewarded",
        mediationMREC = "house_rectangle",
        mediationAppOpen = "house_app_open",
    };
}
