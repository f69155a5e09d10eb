namespace Game;

/// <summary>Opens the views of an EasyObby course that is laid out in its scene rather than generated.</summary>
public sealed class EasyObby_Master : Component
{
    private const float WinDelay = 1f;

    public required AssetRef _viewGUI { private get; init; }
    public required AssetRef _viewResultWin { private get; init; }

    public EasyObby_GUI? gui { get; private set; }

    public void SpawnResultView() => this.Open<ResultWin>(_viewResultWin, WinDelay, view => view.Construct(
        AdsPlacement.EasyObby_Win_Continue, AdsPlacement.EasyObby_Win_Home,
        () => SceneLoaderHelper.Load(GameConstants.sceneHome)));

    protected override void OnStart() => this.Open<EasyObby_GUI>(_viewGUI, delay: 0f, opened =>
    {
        gui = opened;
        StaticBus<Event_EasyObby_Constructed>.Post(null);
    });
}
