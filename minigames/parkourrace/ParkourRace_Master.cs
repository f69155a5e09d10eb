/*
 * Start leads into Construct, which loads the level and the heads-up view and then posts
 * Construct_Complete, on which ParkourRace_Player and ParkourRace_AIManager line up their runners.
 * After the count-down, Gameplay_Start lets them go. From then on a touch of the finish either
 * counts a bot or ends the race through Win or Lose, and TryFinish lets just one of those calls
 * through.
 */
namespace Game;

/// <summary>Runs one race: loads the level, counts down, and decides the outcome when the player reaches the finish.</summary>
public sealed class ParkourRace_Master : Component
{
    private const float PauseBeforeCountdown = 1f;
    private const float ResultDelay = 1f;

    private ParkourRace_LevelConstructor _levelConstrcutor = null!;
    private int _characterFinishCount;
    private bool _isFinished;
    private bool _isInitialized;

    public required AssetRef _viewGUI { private get; init; }
    public required AssetRef _viewResultWin { private get; init; }
    public required AssetRef _viewResultLose { private get; init; }

    /// <summary>There from <see cref="Event_ParkourRace_Construct_Complete"/> on.</summary>
    public ParkourRace_GUI gui { get; private set; } = null!;

    public async Task Construct()
    {
        // Awaited only after the level, so that both load at the same time.
        var view = this.OpenAsync<ParkourRace_GUI>(_viewGUI);
        await _levelConstrcutor.LoadLevelAsync(DataParkourRace.levelIndex);
        gui = await view;
        // Listeners add their runners to gui.progress and read the level's start line, so both
        // must be in place before this.
        StaticBus<Event_ParkourRace_Construct_Complete>.Post(null);

        await Wait.Seconds(PauseBeforeCountdown, Lifetime);
        await gui.announcementCountdown.Countdown();
        // The count-down takes no token, so this stops the race from starting if the object went
        // away meanwhile.
        Lifetime.ThrowIfCancellationRequested();

        StaticBus<Event_ParkourRace_Gameplay_Start>.Post(null);
        LogHelper.ParkourRace_Start(DataParkourRace.levelIndex);
        _isInitialized = true;
    }

    public async Task Win()
    {
        if (!TryFinish())
            return;

        LogHelper.ParkourRace_Win(DataParkourRace.levelIndex);
        // Raised after the log, which names the level just won, and before the view offers a
        // reload, which then loads the next level.
        DataParkourRace.levelIndex++;
        Player.Instance.character.Win();
        var view = await this.OpenAsync<ResultWin>(_viewResultWin, ResultDelay);
        view.Construct(AdsPlacement.ParkourRace_Win_Continue, AdsPlacement.ParkourRace_Win_Home, SceneLoaderHelper.Reload);
    }

    public async Task Lose()
    {
        if (!TryFinish())
            return;

        Player.Instance.character.SetEnabled(false);
        var view = await this.OpenAsync<ResultLose>(_viewResultLose, ResultDelay);
        view.Construct(AdsPlacement.ParkourRace_Lose_Retry, AdsPlacement.ParkourRace_Lose_Home);
    }

    protected override void OnAwake() => this.Hear<Event_ParkourRace_Checkpoint>(StaticBus_ParkourRace_Checkpoint);

    protected override void OnStart()
    {
        StaticBus<Event_ParkourRace_Construct_Start>.Post(null);
        _levelConstrcutor = FindInChildren<ParkourRace_LevelConstructor>()!;
        Construct().Forget();
    }

    private void StaticBus_ParkourRace_Checkpoint(Event_ParkourRace_Checkpoint message)
    {
        if (!_isInitialized || message.checkpoint != ParkourRace_Static.level.Finish)
            return;

        // The player wins only if no bot has touched the finish before; one touch is enough to
        // lose.
        if (message.character.isPlayer)
            (_characterFinishCount == 0 ? Win() : Lose()).Forget();
        else
            _characterFinishCount++;
    }

    private bool TryFinish()
    {
        // The player can touch the finish again while the result view is on its way, and a bot
        // arriving in between would turn that second touch into a loss.
        if (_isFinished)
            return false;

        _isFinished = true;
        StaticBus<Event_ParkourRace_Gameplay_End>.Post(null);
        return true;
    }
}
