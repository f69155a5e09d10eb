/*
 * Asks whether the player wants to go on and reports the answer through the callback given to
 * Construct. The revive button answers true, but only by way of a rewarded ad, and cancel answers
 * false at once and then requests an interstitial. Both paths close the view.
 */
namespace Game;

/// <summary>The revive offer: watch an ad and go on, or give up. It answers once and closes itself.</summary>
public sealed class ResultRevive : Component
{
    private View _view = null!;
    private AdsPlacement _adsPlacementRevive;
    private AdsPlacement _adsPlacementCancel;
    private Action<bool>? _onRevive;

    public required UIButton _btnRevive { private get; init; }
    public required UIButton _btnCancel { private get; init; }
    public required UIImage _imgCharacter { private get; init; }

    /// <summary>
    /// Call this before a button can be pressed, since the handlers use the placements and the
    /// callback as they are then.
    /// </summary>
    public void Construct(AdsPlacement adsPlacementRevive, AdsPlacement adsPlacementCancel, Action<bool>? onRevive) =>
        (_adsPlacementRevive, _adsPlacementCancel, _onRevive) = (adsPlacementRevive, adsPlacementCancel, onRevive);

    protected override void OnStart()
    {
        _view = Get<View>();
        _btnRevive.Clicked += BtnRevive_OnClick;
        _btnCancel.Clicked += BtnCancel_OnClick;
        _imgCharacter.Sprite = FactoryCharacter.GetSkinCurrent().thumbnail;
    }

    private void BtnRevive_OnClick() => AdsHelper.ShowRewarded(AdsHelper.IfEarned(this, Revive), _adsPlacementRevive);

    private void Revive()
    {
        // The ad's reward may come in when the view is already closing, for instance after a
        // cancel. A late true must not follow the false that was sent.
        if (_view.isClosing)
            return;

        _onRevive?.Invoke(true);
        _view.Close();
    }

    private void BtnCancel_OnClick()
    {
        _onRevive?.Invoke(false);
        AdsHelper.ShowInterstitial(_adsPlacementCancel);
        _view.Close();
    }
}
