namespace Tumbletop.Platform;

/// <summary>An interstitial, rewarded or app-open unit: loaded, shown once, and loaded again.</summary>
public sealed class FullScreenAd : AdUnit
{
    internal FullScreenAd(AdService service, AdFormat format, string id) : base(service, format, id)
    {
    }

    public event Action? Displayed;

    public event Action? DisplayFailed;

    /// <summary>Comes just before <see cref="Hidden"/>.</summary>
    public event Action? RewardReceived;

    public event Action? Hidden;

    public bool IsReady => IsLoaded && !Service.HasScreen;

    public void Load() => FrameLoop.Post(FinishLoad);

    /// <summary>Ends in exactly one of <see cref="DisplayFailed"/> and <see cref="Hidden"/>.</summary>
    public void Show()
    {
        var showing = new AdShowing(this);
        var isShown = IsReady && Service.Presenter.TryShowCard(showing);
        IsLoaded = false;
        if (!isShown)
        {
            Raise(DisplayFailed);
            return;
        }

        Service.TakeScreen(showing);
        Raise(Displayed);
        CountImpression();
    }

    internal void End(bool isRewardEarned)
    {
        Service.ReturnScreen();
        if (isRewardEarned)
            Raise(RewardReceived);
        Raise(Hidden);
    }
}
