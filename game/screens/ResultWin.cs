/*
 * Shows the end of a game, with buttons to go on or to go home. Outside the arena it is a plain
 * win view with the player's picture. In the slap battle ShowArenaResult swaps the picture for the
 * leaderboard and works out from the enemies left whether this was a win. What the continue button
 * leads to is up to the callback given to Construct.
 */
namespace Game;

/// <summary>The win view. In the arena it shows both outcomes, with the leaderboard.</summary>
public sealed class ResultWin : Component
{
    /// <summary>
    /// The last rank that still counts as a win, so ranks 1 to 3 win.
    /// </summary>
    private const int LastWinningRank = 3;

    private AdsPlacement _adsPlacementContinue;
    private AdsPlacement _adsPlacementHome;
    private Action? _onContinue;

    public required UIButton _btnContinue { private get; init; }
    public required UIButton _btnHome { private get; init; }
    public required UIImage _imgCharacter { private get; init; }
    public required SceneObject _imgWin { private get; init; }
    public required SceneObject _imgLose { private get; init; }
    public required UIText _buttonTxt { private get; init; }
    public required SlapBattle_Leaderboard _leaderboard { private get; init; }

    /// <summary>The view's background is the sibling just behind it, whatever other views and toasts are up.</summary>
    private UIImage? Background => Transform is { Parent: { } parent, SiblingIndex: > 0 and var index }
        ? parent.Children[index - 1].Find<UIImage>()
        : null;

    public void Construct(AdsPlacement adsPlacementContinue, AdsPlacement adsPlacementHome, Action? onContinue) =>
        (_adsPlacementContinue, _adsPlacementHome, _onContinue) = (adsPlacementContinue, adsPlacementHome, onContinue);

    protected override void OnStart()
    {
        _btnContinue.Clicked += BtnContinue_OnClick;
        _btnHome.Clicked += BtnHome_OnClick;
        _imgCharacter.Sprite = FactoryCharacter.GetSkinCurrent().thumbnail;
        // Hidden by default; ShowArenaResult brings it back.
        _leaderboard.SceneObject.IsActive = false;
        _buttonTxt.Text = "Continue";

        if (MiniGameStatic.IsPlaying(MiniGameType.SlapBattle))
            ShowArenaResult(SlapBattle_Manager.Instance);
    }

    private void ShowArenaResult(SlapBattle_Manager arena)
    {
        _leaderboard.SceneObject.IsActive = true;
        _imgCharacter.SceneObject.IsActive = false;

        // Each enemy still in the list placed ahead of the player. With 2 left the rank is 3,
        // which wins; with 3 left it is 4, which loses; with none left it is 1.
        var rank = arena.bladeBallManager.enem.Count + 1;
        var isWin = rank <= LastWinningRank;
        if (isWin)
            LogHelper.SlapBattle_Win(arena.mapConfig);
        else
            LogHelper.SlapBattle_Lose(arena.mapConfig);
        arena.bladeBallManager.HideUI();

        _leaderboard.Construct(rank, isWin);
        (_imgWin.IsActive, _imgLose.IsActive) = (isWin, !isWin);
        // Only the label differs: both "Next" and "Retry" run the same callback.
        _buttonTxt.Text = isWin ? "Next" : "Retry";

        // A view without a sibling behind it, or one whose sibling has no image, gets no colour,
        // and the assignment is skipped.
        Background?.Color = isWin ? Color.Green : Color.Red;
    }

    private void BtnContinue_OnClick()
    {
        AdsHelper.ShowInterstitial(_adsPlacementContinue);
        // Without a callback the button only requests the ad, and the view stays as it is.
        _onContinue?.Invoke();
    }

    private void BtnHome_OnClick()
    {
        AdsHelper.ShowInterstitial(_adsPlacementHome);
        SceneLoaderHelper.Load(GameConstants.sceneHome);
    }
}
