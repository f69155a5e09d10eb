namespace Tumbletop.Platform;

/// <summary>Gives the ad service's ads their content and their look.</summary>
public interface IAdPresenter
{
    /// <summary>Whether there is anything to show in a format. A load fails when there is not.</summary>
    bool HasAd(AdFormat format);

    /// <summary>Puts a card up, which stays until <see cref="AdShowing.TryClose"/> succeeds. False when it can't.</summary>
    bool TryShowCard(AdShowing showing);

    /// <summary>Brings the screen in line with a unit's visibility and place. Each impression is a new ad.</summary>
    void Update(InlineAd ad);

    void ShowDebugger(IReadOnlyList<AdUnit> units, Action onClosed);
}
