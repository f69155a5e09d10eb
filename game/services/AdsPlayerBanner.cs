using Tandry;

namespace Game;

/// <summary>Says whether its scene has a banner, and keeps that in step with the saved banner switch.</summary>
public sealed class AdsPlayerBanner : Component
{
    public bool _isShow { private get; init; } = true;

    protected override void OnAwake() => DataAds.bannerEnabled.eventValueChanged += UpdateBanner;

    protected override void OnStart() => UpdateBanner(DataAds.bannerEnabled.value);

    protected override void OnDestroy() => DataAds.bannerEnabled.eventValueChanged -= UpdateBanner;

    private void UpdateBanner(bool isEnabled)
    {
        if (_isShow && isEnabled && TandryConfig.CONFIG is not { freeAds: true })
            AdsHelper.ShowBanner();
        else
            TandryAdsSdk.HideBanner();
    }
}
