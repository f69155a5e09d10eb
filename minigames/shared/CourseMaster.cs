namespace Game;

/// <summary>
/// Opens a course's heads-up view at the start and says so on the bus, and opens the win view at the end, whose
/// continue button goes home.
/// </summary>
public abstract class CourseMaster<TGui, TConstructed>(AdsPlacement winContinue, AdsPlacement winHome) : Component
    where TGui : Component
    where TConstructed : class, IEvent
{
    private const float WinDelay = 1f;

    public required AssetRef _viewGUI { private get; init; }
    public required AssetRef _viewResultWin { private get; init; }

    /// <summary>There from <typeparamref name="TConstructed"/> on.</summary>
    public TGui gui { get; private set; } = null!;

    public void SpawnResultView() => this.Open<ResultWin>(_viewResultWin, WinDelay, view => view.Construct(
        winContinue, winHome, () => SceneLoaderHelper.Load(GameConstants.sceneHome)));

    protected override void OnStart() => this.Open<TGui>(_viewGUI, delay: 0f, opened =>
    {
        gui = opened;
        StaticBus<TConstructed>.Post(null);
    });
}
