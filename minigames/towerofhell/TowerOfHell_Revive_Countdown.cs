/*
 * Tweens one share from 1 to 0 that drives both the ring and the number, then closes the view,
 * which TowerOfHell_Revive reports as a refusal.
 */
namespace Game;

/// <summary>The ring that runs out, in real time, and then closes the revive view on its object.</summary>
public sealed class TowerOfHell_Revive_Countdown : Component
{
    private Tween? _tween;
    private View? _view;

    public required UIText _txtCountdown { private get; init; }
    public required UIImage _imgCountdown { private get; init; }
    public float _delay { private get; init; } = 0.5f;
    public int _duration { private get; init; } = 5;

    public void Stop() => _tween?.Kill();

    protected override void OnStart()
    {
        _view = Get<View>();
        _tween?.Kill();
        Show(1f);
        // Unscaled, because TowerOfHell_Revive holds the time scale at 0 meanwhile.
        _tween = Tween.Value(this, 1f, 0f, _duration, Show).Eased(Ease.Linear).After(_delay).Unscaled().OnComplete(CloseView);
    }

    private void Show(float shareLeft)
    {
        _imgCountdown.FillAmount = shareLeft;
        // Rounded up: with a duration of 5, a share of 0.5 gives 2.5 and shows 3, so 0 appears
        // only at the end.
        _txtCountdown.Format($"{(int)MathF.Ceiling(shareLeft * _duration)}");
    }

    private void CloseView()
    {
        if (_view is { isClosing: false })
            _view.Close();
    }
}
