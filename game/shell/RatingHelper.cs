/*
 * Opens the rating view while the remote switch is on, no rating is recorded and fewer than two
 * offers have been counted.
 */
using Tandry;

namespace Game;

/// <summary>The gate in front of the rating view.</summary>
public static class RatingHelper
{
    private const int MostOffers = 2;

    public static bool CanShow() => RemoteConfig.CONFIG.ratingEnabled && !DataMaster.ratingDone && DataMaster.ratingShowCount < MostOffers;

    public static void Show()
    {
        if (!CanShow())
            return;

        // Counted before the view is requested, so an offer is used up whatever the player
        // answers.
        DataMaster.ratingShowCount++;
        ViewHelper.PushAsync(FactoryPrefab.ratingView).Forget();
    }
}
