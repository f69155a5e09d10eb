namespace Tandry;

/// <summary>For trying ads out in a sample scene: wire a button to it.</summary>
public sealed class TandryAdsSample : Component
{
    private const string Placement = "sample";

    public void BtnInterstitial_OnClick() => TandryAdsSdk.ShowInterstitial(Placement, null);
}
