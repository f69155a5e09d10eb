namespace Game;

/// <summary>Offers the way back to the checkpoint after a big drop. Game time stands still while it is open.</summary>
public sealed class TowerOfHell_Revive : Component
{
    private View _view = null!;
    private TowerOfHell_Revive_Countdown _countdown = null!;
    private bool _isRevive;

    /// <summary>Raised once, when the view has closed, with whether the return was earned.</summary>
    public event Action<bool>? eventRevive;

    public required UIButton _btnRevive { private get; init; }
    public required UIButton _btnCancel { private get; init; }

    protected override void OnStart()
    {
        (_view, _countdown) = (Get<View>(), Get<TowerOfHell_Revive_Countdown>());
        _view.onCloseEnd += View_OnCloseEnd;
        _btnRevive.Clicked += BtnRevive_OnClick;
        _btnCancel.Clicked += BtnCancel_OnClick;
        Time.Scale = 0f;
    }

    protected override void OnDestroy() => Time.Scale = 1f;

    private void BtnRevive_OnClick()
    {
        _countdown.Stop();
        AdsHelper.ShowRewarded(AdsHelper.IfEarned(this, () => Close(isRevive: true)), AdsPlacement.TowerOfHell_Revive_OK);
    }

    private void BtnCancel_OnClick()
    {
        _countdown.Stop();
        AdsHelper.ShowInterstitial(AdsPlacement.TowerOfHell_Revive_Cancel);
        Close(isRevive: false);
    }

    private void Close(bool isRevive)
    {
        if (_view.isClosing)
            return;

        _isRevive = isRevive;
        _view.Close();
    }

    private void View_OnCloseEnd() => eventRevive?.Invoke(_isRevive);
}
