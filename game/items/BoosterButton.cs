/*
 * Offers a booster through an ad and shows its remaining time as a shrinking fill. An earned
 * reward posts an active Event_Booster and starts the countdown tween, whose completion restores
 * the offer and posts the inactive event. Each button hears these events, which is how buttons
 * with other configs hide and come back.
 */
namespace Game;

/// <summary>Sells a booster for a rewarded ad, and drains while it lasts. Only one booster runs at a time.</summary>
public sealed class BoosterButton : UIButtonBase
{
    private Tween? _tween;

    public required SceneObject _objAds { private get; init; }
    public required UIImage _imgFill { private get; init; }
    public required BoosterConfig _config { private get; init; }
    public required AdsPlacement _adsPlacement { private get; init; }

    protected override void OnAwake()
    {
        base.OnAwake();
        this.Hear<Event_Booster>(StaticBus_Booster);
    }

    protected override void OnStart() => ResetGUI();

    protected override void Button_OnClick()
    {
        base.Button_OnClick();
        // The ad object is off during the countdown, so a click then asks for no second ad.
        if (_objAds.IsActive)
            AdsHelper.ShowRewarded(AdsHelper.IfEarned(this, Activate), _adsPlacement);
    }

    private void Activate()
    {
        StaticBus<Event_Booster>.Post(new Event_Booster(_config, isActive: true));
        StartCountdown();
    }

    private void StartCountdown()
    {
        (_objAds.IsActive, _imgFill.SceneObject.IsActive) = (false, true);
        _tween?.Kill();
        _imgFill.FillAmount = 1f;
        // Linear easing keeps the fill equal to the share of time left: 4 into a duration of 10,
        // it stands at 0.6.
        _tween = _imgFill.TweenFill(0f, _config.duration).Eased(Ease.Linear).OnComplete(() =>
        {
            ResetGUI();
            StaticBus<Event_Booster>.Post(new Event_Booster(_config, isActive: false));
        });
    }

    private void ResetGUI() => (_objAds.IsActive, _imgFill.SceneObject.IsActive) = (true, false);

    private void StaticBus_Booster(Event_Booster message) => SceneObject.IsActive = !message.isActive || message.config == _config;
}
