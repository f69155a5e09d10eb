/*
 * Ends a lava round once: the first result message sets a latch, after which a win is recorded and
 * a loss offers a revive, and later messages are ignored until a revive is granted.
 */
namespace Game;

/// <summary>Records a won round and shows the win view, or offers a revive after a death.</summary>
public sealed class TheFloorIsLava_Result : Component
{
    private const float WinDelay = 2f;
    private const float LoseDelay = 1f;

    private bool _isEnded;

    /// <summary>A view that carries a <see cref="ResultRevive"/>.</summary>
    public required AssetRef _viewResultLose { private get; init; }
    public required AssetRef _viewResultWin { private get; init; }

    public void ReviveView_EventRevive(bool isRevive)
    {
        // The latch reopens before the revive is announced, so that the resumed round can end
        // again. After a refusal it stays shut while the scene reloads.
        _isEnded = !isRevive;
        if (isRevive)
            StaticBus<Event_TheFloorIsLava_Revive>.Post(null);
        else
            SceneLoaderHelper.Reload();
    }

    protected override void OnAwake() => this.Hear<Event_TheFloorIsLava_Result>(StaticBus_TheFloorIsLava_Result);

    private void StaticBus_TheFloorIsLava_Result(Event_TheFloorIsLava_Result message)
    {
        if (_isEnded)
            return;

        _isEnded = true;
        if (message.isWin)
            Win();
        else
            Lose();
    }

    private void Win()
    {
        var level = TheFloorIsLava_Static.levelConfig!;
        DataTheFloorIsLava.winCount++;
        level.data.Complete();
        LogHelper.TheFloorIsLava_Win(level);
        // Cleared, it makes TheFloorIsLava_Master open the roulette on the next start. A loss
        // leaves it set, so a refused revive replays the same level.
        TheFloorIsLava_Static.levelConfig = null;
        this.Open<ResultWin>(_viewResultWin, WinDelay, view => view.Construct(
            AdsPlacement.TheFloorIsLava_Win_Continue, AdsPlacement.TheFloorIsLava_Win_Home, SceneLoaderHelper.Reload));
    }

    private void Lose() => this.Open<ResultRevive>(_viewResultLose, LoseDelay, view =>
        view.Construct(AdsPlacement.TheFloorIsLava_Revive_OK, AdsPlacement.TheFloorIsLava_Revive_Cancel, ReviveView_EventRevive));
}
