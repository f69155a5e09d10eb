using Tumbletop.Platform;

namespace Tumbletop.Harness;

/// <summary>
/// Ads without a look, which fail when told to: <c>Services.Ads = new AdService(scriptedAds)</c> before
/// the start.
/// </summary>
public sealed class ScriptedAds : IAdPresenter
{
    public bool FailsToLoad { get; set; }

    public bool FailsToDisplay { get; set; }

    /// <summary>Every attempt to load, with the unscaled time at which it was made.</summary>
    public List<(AdFormat Format, float Time)> Loads { get; } = [];

    public bool HasAd(AdFormat format)
    {
        Loads.Add((format, Time.UnscaledNow));
        return !FailsToLoad;
    }

    public bool TryShowCard(AdShowing showing) => !FailsToDisplay;

    public void Update(InlineAd ad)
    {
    }

    public void ShowDebugger(IReadOnlyList<AdUnit> units, Action onClosed) => onClosed();
}
