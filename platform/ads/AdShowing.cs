namespace Tumbletop.Platform;

/// <summary>One appearance of a full-screen card: when it may be closed, and whether it has earned its reward.</summary>
public sealed class AdShowing
{
    public const float CloseDelay = 1f;
    public const float RewardDelay = 3f;

    private readonly float _startTime = Time.RealNow;
    private bool _isClosed;

    internal AdShowing(FullScreenAd unit) => Unit = unit;

    public FullScreenAd Unit { get; }

    public bool IsRewarded => Unit.Format == AdFormat.Rewarded;

    /// <summary>How long the card asks to be looked at.</summary>
    public float Duration => IsRewarded ? RewardDelay : CloseDelay;

    public float Remaining => MathF.Max(0f, Duration - (Time.RealNow - _startTime));

    public bool IsWatched => Remaining == 0f;

    /// <summary>A rewarded card may be left at any moment, for nothing.</summary>
    public bool CanClose => !_isClosed && (IsWatched || IsRewarded);

    /// <summary>Closes the card if it may be closed yet, and answers whether it did.</summary>
    public bool TryClose()
    {
        if (!CanClose)
            return false;

        _isClosed = true;
        Unit.End(isRewardEarned: IsRewarded && IsWatched);
        return true;
    }
}
