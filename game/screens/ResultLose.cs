/*
 * Shows the player's skin on the lose view and leads on to a reload of the scene or to the home
 * scene, with an interstitial requested before each. In the slap battle it also logs the loss and
 * hides the battle's interface.
 */
namespace Game;

/// <summary>The lose view: try again, or go home.</summary>
public sealed class ResultLose : Component
{
    private AdsPlacement _adsPlacementRetry;
    private AdsPlacement _adsPlacementHome;

    public required UIButton _btnRetry { private get; init; }
    public required UIButton _btnHome { private get; init; }
    public required UIImage _imgCharacter { private get; init; }

    public View? _view { get; private set; }

    /// <summary>
    /// The click handlers read these placements when a button is pressed, so this has to be called
    /// before then.
    /// </summary>
    public void Construct(AdsPlacement adsPlacementRetry, AdsPlacement adsPlacementHome) =>
        (_adsPlacementRetry, _adsPlacementHome) = (adsPlacementRetry, adsPlacementHome);

    protected override void OnStart()
    {
        _view = Get<View>();
        _btnRetry.Clicked += BtnRetry_OnClick;
        _btnHome.Clicked += BtnHome_OnClick;
        _imgCharacter.Sprite = FactoryCharacter.GetSkinCurrent().thumbnail;

        // The arena's manager is touched only in its own mode; in other games the view is complete
        // at this point.
        if (!MiniGameStatic.IsPlaying(MiniGameType.SlapBattle))
            return;
        LogHelper.SlapBattle_Lose(SlapBattle_Manager.Instance.mapConfig);
        SlapBattle_Manager.Instance.bladeBallManager.HideUI();
    }

    private void BtnRetry_OnClick()
    {
        AdsHelper.ShowInterstitial(_adsPlacementRetry);
        SceneLoaderHelper.Reload();
    }

    private void BtnHome_OnClick()
    {
        AdsHelper.ShowInterstitial(_adsPlacementHome);
        SceneLoaderHelper.Load(GameConstants.sceneHome);
    }
}
