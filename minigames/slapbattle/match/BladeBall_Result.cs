namespace Game;

/// <summary>Shows a match's outcome. The win view serves for both, and picks its look from the bots that are left.</summary>
public sealed class BladeBall_Result : Component
{
    private const float WinDelay = 2f;
    private const float LoseDelay = 1f;

    private bool _isEnded;

    public required AssetRef _viewResultWin { private get; init; }

    /// <summary>Takes the answer of a revive view: brings the player back into the match, or starts the scene over.</summary>
    public void ReviveView_EventRevive(bool isRevive)
    {
        if (!isRevive)
        {
            SceneLoaderHelper.Reload();
            return;
        }

        _isEnded = false;
        StaticBus<Event_BladeBall_Revive>.Post(null);
    }

    protected override void OnAwake() => this.Hear<Event_BladeBall_Result>(StaticBus_BladeBall_Result);

    private void StaticBus_BladeBall_Result(Event_BladeBall_Result message)
    {
        if (_isEnded)
            return;

        _isEnded = true;
        var (delay, again, home) = message.isWin
            ? (WinDelay, AdsPlacement.SlapBattle_Win_Next, AdsPlacement.SlapBattle_Win_Home)
            : (LoseDelay, AdsPlacement.SlapBattle_Lose_Retry, AdsPlacement.SlapBattle_Lose_Home);
        this.Open<ResultWin>(_viewResultWin, delay, view => view.Construct(again, home, SceneLoaderHelper.Reload));
    }
}
