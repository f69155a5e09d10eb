namespace Game;

/// <summary>The offer to unlock a world for a rewarded ad.</summary>
public sealed class EasyObby_WorldUnlockView : Component
{
    public event Action? EventUnlock;

    public required UIButton _btnUnlock { private get; init; }

    protected override void OnStart() =>
        _btnUnlock.Clicked += () => AdsHelper.ShowRewarded(AdsHelper.IfEarned(this, Unlock), AdsPlacement.EasyObby_World_Unlock);

    private void Unlock()
    {
        EventUnlock?.Invoke();
        Get<View>().Close();
    }
}
