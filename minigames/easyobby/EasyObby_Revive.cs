/*
 * Turns the player's choice into an Event_EasyObby_Revive and closes the view. The player's
 * EasyObby_Character hears it and does the reviving: at the last stable point on success,
 * otherwise at a spawn point of the checkpoint.
 */
namespace Game;

/// <summary>Asks a fallen player: back to the very spot for a rewarded ad, or to the checkpoint.</summary>
public sealed class EasyObby_Revive : Component
{
    public required UIButton _btnRevive { private get; init; }
    public required UIButton _btnCancel { private get; init; }
    public required UIImage _imgCharacter { private get; init; }

    protected override void OnStart()
    {
        // Only Accept posts and closes on this path, so until it runs the view stays open and
        // cancelling remains possible.
        _btnRevive.Clicked += () => AdsHelper.ShowRewarded(AdsHelper.IfEarned(this, Accept), AdsPlacement.EasyObby_Revive_OK);
        _btnCancel.Clicked += BtnCancel_OnClick;
        _imgCharacter.Sprite = FactoryCharacter.GetSkinCurrent().thumbnail;
    }

    private void Accept()
    {
        StaticBus<Event_EasyObby_Revive>.Post(new(isSuccess: true));
        Get<View>().Close();
    }

    private void BtnCancel_OnClick()
    {
        StaticBus<Event_EasyObby_Revive>.Post(new(isSuccess: false));
        AdsHelper.ShowInterstitial(AdsPlacement.EasyObby_Revive_Cancel);
        Get<View>().Close();
    }
}
