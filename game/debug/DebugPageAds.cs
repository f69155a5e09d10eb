/*
 * Each switch is built from the saved value as it stands when the page is set up, and every flip
 * is written straight back to the same KValue; the buttons call AdsHelper directly.
 */
using Tumbletop.Platform;

namespace Game;

/// <summary>The debug page that switches the saved ad settings and fires test ads.</summary>
public sealed class DebugPageAds : DebugPage
{
    public override string Title => "Ads";

    protected override void Initialize()
    {
        AddSavedSwitch("Reward Enabled", DataAds.rewardEnabled);
        AddSavedSwitch("Interstitial Enabled", DataAds.interEnabled);
        AddSavedSwitch("Banner Enabled", DataAds.bannerEnabled);
        AddButton("Show Interstitial", () => AdsHelper.ShowInterstitial(AdsPlacement.Unset));
        // With no reward callback, watching the test ad to the end grants nothing.
        AddButton("Show Reward", () => AdsHelper.ShowRewarded(onReward: null, AdsPlacement.Unset));
        AddButton("Show Banner", AdsHelper.ShowBanner);
        AddButton("Hide Banner", AdsHelper.HideBanner);
    }

    private void AddSavedSwitch(string text, KValue<bool> saved) => AddSwitch(text, saved.value, isOn => saved.value = isOn);
}
