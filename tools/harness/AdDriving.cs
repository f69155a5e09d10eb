using Tumbletop.Platform;

namespace Tumbletop.Harness;

/// <summary>Gets through the full-screen ad cards as a player does, by their keys.</summary>
public static class AdDriving
{
    /// <summary>The service's events, and the load of the next ad, each take a frame to arrive.</summary>
    private const int SettleFrames = 2;

    extension(AppDriver app)
    {
        /// <summary>Waits for a rewarded card, watches it to its end and collects the reward.</summary>
        public void WatchRewardedAd()
        {
            app.RunUntil(() => Services.Ads.Showing is { IsRewarded: true, IsWatched: true });
            Leave(app, Key.Enter);
        }

        /// <summary>Closes the card that is up as soon as it allows, which forfeits a reward. False when none is up.</summary>
        public bool CloseAd()
        {
            if (!Services.Ads.HasScreen)
                return false;

            app.RunUntil(() => Services.Ads.Showing is null or { CanClose: true });
            Leave(app, Key.Escape);
            return true;
        }
    }

    private static void Leave(AppDriver app, Key key)
    {
        // A button that is still springing up can't be pressed yet.
        var showing = Services.Ads.Showing;
        app.Reach(key == Key.Escape ? $"{(showing is null ? "Mediation debugger" : "Ad card")}/Close" : "Collect reward");
        app.Press(key);
        if (Services.Ads.HasScreen && Services.Ads.Showing == showing)
            throw new RunFailedException($"{key} did not close the ad.");
        app.Step(SettleFrames);
    }
}
