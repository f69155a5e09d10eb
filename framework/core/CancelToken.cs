namespace Kavrin;

/// <summary>Hands out tokens for a series of jobs: <see cref="Cancel"/> ends those begun so far, and none begun later.</summary>
public sealed class CancelToken
{
    private CancellationTokenSource? _cancelTokenSource;

    public CancellationToken Token => (_cancelTokenSource ??= new()).Token;

    public void Cancel()
    {
        using var source = _cancelTokenSource;
        _cancelTokenSource = null;
        source?.Cancel();
    }

    /// <summary>Cancels the jobs so far, and returns the token for the one that replaces them.</summary>
    public CancellationToken Renew()
    {
        Cancel();
        return Token;
    }
}
