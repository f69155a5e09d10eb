namespace Game;

/// <summary>Opens GrowObby's heads-up view at the start, and its win view at the end.</summary>
public sealed class GrowObby_Master : Component
{
    private const float WinDelay = 1f;

    public required AssetRef _viewGUI { private get; init; }
    public required AssetRef _viewResultWin { private get; init; }

    /// <summary>There from <see cref="Event_GrowObby_Constructed"/> on.</summary>
    public GrowObby_GUI gui { get; private set; } = null!;

    public void SpawnResultView() => this.Open<ResultWin>(_viewResultWin, WinDelay, view => view.Construct(
        AdsPlacement.GrowObby_Win_Continue, AdsPlacement.GrowObby_Win_Home,
        () => SceneLoaderHelper.Load(GameConstants.sceneHome)));

    protected override void OnStart() => this.Open<GrowObby_GUI>(_viewGUI, delay: 0f, opened =>
    {
        gui = opened;
        StaticBus<Event_GrowObby_Constructed>.Post(null);
    });
}
