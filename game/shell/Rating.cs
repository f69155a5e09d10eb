using Kavrin.AppStore;

namespace Game;

/// <summary>The rating view. A yes goes on to the store's review; a no may be asked once more.</summary>
public sealed class Rating : Component
{
    private View _view = null!;
    private bool _isRated;

    public required UIButton _btnRateGood { private get; init; }
    public required UIButton _btnRateBad { private get; init; }

    protected override void OnStart()
    {
        _view = Get<View>();
        _btnRateGood.Clicked += BtnRateGood_OnClick;
        _btnRateBad.Clicked += BtnRateBad_OnClick;
        AppStore.Init();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && _isRated && !_view.isClosing)
            _view.Close();
    }

    private void BtnRateGood_OnClick()
    {
        _isRated = true;
        DataMaster.ratingDone = true;
        AppStore.Review();
        _view.Close();
    }

    private void BtnRateBad_OnClick() => _view.Close();
}
