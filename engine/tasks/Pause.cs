namespace Tumbletop.Engine;

/// <summary>How long a wait lasts, or a routine rests before its next step. It is always at least one frame.</summary>
public struct Pause
{
    private float _remaining;
    private bool _isUnscaled;

    public static Pause Frame => default;

    public static Pause Seconds(float seconds) => new() { _remaining = seconds };

    public static Pause UnscaledSeconds(float seconds) => new() { _remaining = seconds, _isUnscaled = true };

    /// <summary>Counts this frame off, and answers whether the pause is over.</summary>
    internal bool Elapse()
    {
        _remaining -= _isUnscaled ? Time.UnscaledDelta : Time.Delta;
        return _remaining <= Time.Tolerance;
    }
}
