namespace Game;

/// <summary>Asks for an interstitial whenever its button is clicked.</summary>
public sealed class UIButtonAdsInterstitial : UIButtonBase
{
    public required AdsPlacement _placement { private get; init; }

    protected override void Button_OnClick()
    {
        base.Button_OnClick();
        AdsHelper.ShowInterstitial(_placement);
    }
}
