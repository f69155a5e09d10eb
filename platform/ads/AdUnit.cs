namespace Tumbletop.Platform;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
    MediumRectangle,
}

/// <summary>What is known about an ad that was shown.</summary>
public sealed record AdInfo(string UnitId, AdFormat Format, string Network, double Revenue, string Placement);

/// <summary>A slot that ads of one format are loaded into. Its events come in a later frame than what caused them.</summary>
public abstract class AdUnit
{
    private protected AdUnit(AdService service, AdFormat format, string id) => (Service, Format, Id) = (service, format, id);

    public event Action? Loaded;

    public event Action? LoadFailed;

    public event Action? Clicked;

    public AdFormat Format { get; }

    public string Id { get; }

    public bool IsLoaded { get; private protected set; }

    public int Impressions { get; private set; }

    public int FailedLoads { get; private set; }

    private protected AdService Service { get; }

    /// <summary>Reports that the player tapped the ad. A house ad leads nowhere.</summary>
    public void Click() => Raise(Clicked);

    private protected static void Raise(Action? listeners)
    {
        if (listeners is not null)
            FrameLoop.Post(listeners);
    }

    private protected void FinishLoad()
    {
        IsLoaded = Service.IsInitialized && Id.Length > 0 && Service.Presenter.HasAd(Format);
        FailedLoads += IsLoaded ? 0 : 1;
        (IsLoaded ? Loaded : LoadFailed)?.Invoke();
    }

    private protected void CountImpression()
    {
        Impressions++;
        Service.ReportRevenue(new AdInfo(Id, Format, AdService.NetworkName, Revenue: 0, Placement: ""));
    }
}
