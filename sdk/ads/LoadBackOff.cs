namespace Tandry;

/// <summary>Loads a unit again after each failure, waiting twice as long each time, up to about a minute.</summary>
internal sealed class LoadBackOff(FullScreenAd unit, Entity timerOwner)
{
    private const int MaxDoublings = 6;

    private int _retryAttempt;
    private Tween? _tween;

    public void Watch()
    {
        unit.Loaded += () => _retryAttempt = 0;
        unit.LoadFailed += Unit_LoadFailed;
    }

    private void Unit_LoadFailed()
    {
        _retryAttempt++;
        _tween?.Kill();
        _tween = Tween.UnscaledDelay(timerOwner, 1 << Math.Min(MaxDoublings, _retryAttempt), unit.Load);
    }
}
