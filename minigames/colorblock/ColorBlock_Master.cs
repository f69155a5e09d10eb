/*
 * Runs the game as a chain of awaited steps: OnStart opens the view and counts down, then
 * PlayRoundsAsync repeats PlayRound until roundIndex reaches _roundCount and opens the win view.
 * Tiles are coloured through ColorBlock_PlatformManager, but hidden and restored by bus events. A
 * player's death cancels the token those steps share and opens the revive view, whose answer
 * reloads the scene or re-enters the loop.
 */
namespace Game;

/// <summary>Plays the rounds: calls a colour, counts down, and drops every other tile. A fall stops the round.</summary>
public sealed class ColorBlock_Master : Component
{
    private const int FewestSafeTiles = 3;

    private ColorBlock_GUI? _gui;
    private CancellationTokenSource _cts = new();

    public required ColorBlock_PlatformManager _platformManager { private get; init; }
    public required float _countdownStart { private get; init; }
    public required int _roundCount { private get; init; }

    /// <summary>The seconds from the call of a colour to the drop.</summary>
    public required float _roundDuration { private get; init; }

    /// <summary>The seconds from the drop to the next round.</summary>
    public required float _roundEndDuration { private get; init; }

    /// <summary>A view that carries a <see cref="ResultRevive"/>.</summary>
    public required AssetRef _viewResultLose { private get; init; }
    public required AssetRef _viewResultWin { private get; init; }
    public required AssetRef _viewGUI { private get; init; }

    /// <summary>The round being played, from 0; the number of rounds once all are won.</summary>
    public int roundIndex { get; private set; }

    private bool IsWon => roundIndex >= _roundCount;

    public void ReviveView_EventRevive(bool isSuccess)
    {
        if (!isSuccess)
        {
            SceneLoaderHelper.Reload();
            return;
        }

        // The loop goes on from the kept roundIndex, not from round 0. PlayRound posts the restore
        // event before its first await, so dropped tiles are called back within this call.
        Player.Instance.character.Revive(Vector3.Zero, Quaternion.Identity);
        PlayRoundsAsync(_cts.Token).Forget();
    }

    protected override void OnAwake() => this.Hear<Event_Player_Die>(StaticBus_Player_Die);

    protected override void OnStart() => StartGameAsync(_cts.Token).Forget();

    protected override void OnDestroy()
    {
        _cts.Cancel();
        _cts.Dispose();
    }

    private async Task StartGameAsync(CancellationToken token)
    {
        _gui = await this.OpenAsync<ColorBlock_GUI>(_viewGUI);
        // A start of 3 shows 3, 2 and 1, a second apart; zero or less goes straight to the rounds.
        for (var seconds = _countdownStart; seconds > 0f; seconds--)
        {
            _gui.announcement.PushMessageScale($"Game start in {seconds} {Wording.Seconds(seconds)}");
            await Wait.Seconds(1f, token);
        }
        await PlayRoundsAsync(token);
    }

    private async Task PlayRoundsAsync(CancellationToken token)
    {
        for (; !IsWon; roundIndex++)
            await PlayRound(token);

        var view = await this.OpenAsync<ResultWin>(_viewResultWin);
        view.Construct(AdsPlacement.ColorBlock_Win_Continue, AdsPlacement.ColorBlock_Win_Home, SceneLoaderHelper.Reload);
    }

    private async Task PlayRound(CancellationToken token)
    {
        StaticBus<Event_ColorBlock_PlatformRestore>.Post(null);
        var color = FactoryColorBlock.colorConfigs.GetRandom();
        // With 10 rounds, round 0 has 10 safe tiles and round 6 has 4; from round 7 on the minimum
        // of 3 holds.
        _platformManager.ShufflePlatformColor(color, Math.Max(FewestSafeTiles, _roundCount - roundIndex));
        StaticBus<Event_ColorBlock_RoundStart>.Post(null);

        await _gui!.colorNotify.Countdown(color, _roundDuration, token);
        StaticBus<Event_ColorBlock_PlatformHide>.Post(new(color));
        await Wait.Seconds(_roundEndDuration, token);
    }

    private void StaticBus_Player_Die(Event_Player_Die message)
    {
        // After the last round the win view takes over, so a late fall must not open the losing
        // view.
        if (IsWon)
            return;

        StopRound();
        this.Open<ResultRevive>(_viewResultLose, delay: 0f, view =>
            view.Construct(AdsPlacement.ColorBlock_Revive_OK, AdsPlacement.ColorBlock_Revive_Cancel, ReviveView_EventRevive));
    }

    private void StopRound()
    {
        // A cancelled source stays cancelled, so it is replaced: the revive takes its token from
        // _cts and would otherwise resume with a dead one.
        _cts.Cancel();
        _cts = new CancellationTokenSource();
    }
}
