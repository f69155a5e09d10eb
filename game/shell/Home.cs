/*
 * Runs the network check on arrival and again whenever the network view closes, so an offline
 * player keeps meeting that view until the network is reachable; only then does the rating get its
 * turn.
 */
using Tumbletop.Platform;

namespace Game;

/// <summary>The home screen's arrival: checks the network, then offers the rating to a player who comes back.</summary>
public sealed class Home : Component
{
    private static bool s_firstTime = true;

    public required AssetRef _internetView { private get; init; }

    public void ShowInternet()
    {
        if (Services.Network.IsReachable)
            ShowRating();
        else
            AskForNetworkAsync().Forget();
    }

    public void ShowRating()
    {
        if (!s_firstTime)
            RatingHelper.Show();
    }

    protected override void OnStart()
    {
        ShowInternet();
        // Lowered after the check, so an online first arrival skips the rating; being static, it
        // stays down for later home screens.
        s_firstTime = false;
    }

    private async Task AskForNetworkAsync()
    {
        if (await ViewHelper.PushAsync(_internetView) is not { } view)
            return;

        view.onCloseEnd += () =>
        {
            if (this.IsAlive())
                ShowInternet();
        };
    }
}
