namespace Tumbletop.Platform;

/// <summary>
/// The built-in mediation service. Its one network is the house's own cards, so it needs no connection and earns
/// nothing. While a full-screen card or the debugger is up, the game is suspended.
/// </summary>
public sealed class AdService(IAdPresenter presenter)
{
    public const string PlatformName = "Tumbletop";
    public const string AttributionSource = "tumbletop_house";
    public const string NetworkName = "House";

    private readonly List<AdUnit> _units = [];

    public event Action? Initialized;

    /// <summary>Raised for every ad that was shown, whatever its format.</summary>
    public event Action<AdInfo>? RevenuePaid;

    public bool IsInitialized { get; private set; }

    /// <summary>Whether a full-screen card or the debugger is up.</summary>
    public bool HasScreen { get; private set; }

    /// <summary>The full-screen card that is up, or null.</summary>
    public AdShowing? Showing { get; private set; }

    internal IAdPresenter Presenter => presenter;

    public void Initialize() => FrameLoop.Post(() =>
    {
        IsInitialized = true;
        Initialized?.Invoke();
    });

    public FullScreenAd FullScreen(AdFormat format, string unitId) =>
        Find<FullScreenAd>(format, unitId) ?? Add(new FullScreenAd(this, format, unitId));

    public InlineAd Inline(AdFormat format, string unitId) =>
        Find<InlineAd>(format, unitId) ?? Add(new InlineAd(this, format, unitId));

    public void ShowDebugger()
    {
        if (HasScreen)
            return;

        TakeScreen(showing: null);
        presenter.ShowDebugger(_units, ReturnScreen);
    }

    internal void TakeScreen(AdShowing? showing)
    {
        (HasScreen, Showing) = (true, showing);
        App.Suspend();
    }

    internal void ReturnScreen()
    {
        if (HasScreen)
            App.Resume();
        (HasScreen, Showing) = (false, null);
    }

    internal void ReportRevenue(AdInfo info) => FrameLoop.Post(() => RevenuePaid?.Invoke(info));

    private T? Find<T>(AdFormat format, string unitId) where T : AdUnit
    {
        foreach (var unit in _units)
        {
            if (unit.Format == format && unit.Id == unitId)
                return (T)unit;
        }
        return null;
    }

    private T Add<T>(T unit) where T : AdUnit
    {
        _units.Add(unit);
        return unit;
    }
}
