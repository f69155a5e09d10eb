namespace Tumbletop.Engine;

/// <summary>
/// Awaitable waits on the frame loop. Each takes a token, usually a component's <see cref="Component.Lifetime"/>,
/// and a cancelled wait never resumes normally, so a flow can't outlive its owner.
/// </summary>
public static class Wait
{
    public static Task Seconds(float seconds, CancellationToken token) => Begin(Pause.Seconds(seconds), null, token);

    public static Task UnscaledSeconds(float seconds, CancellationToken token) => Begin(Pause.UnscaledSeconds(seconds), null, token);

    public static Task NextFrame(CancellationToken token) => Begin(Pause.Frame, null, token);

    /// <summary>Waits until a condition holds, asking once now and then once a frame.</summary>
    public static Task Until(Func<bool> condition, CancellationToken token) =>
        !token.IsCancellationRequested && condition() ? Task.CompletedTask : Begin(Pause.Frame, condition, token);

    /// <summary>Lets a flow run on by itself. Its failure reaches the log; its cancellation is silent.</summary>
    public static void Forget(this Task flow) =>
        flow.ContinueWith(
            static failed => Log.Error(failed.Exception!.GetBaseException()),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);

    private static Task Begin(Pause pause, Func<bool>? condition, CancellationToken token)
    {
        var wait = new PendingWait(pause, condition, token);
        Scheduler.Add(wait);
        return wait.Task;
    }

    private sealed class PendingWait(Pause pause, Func<bool>? condition, CancellationToken token) : TaskCompletionSource, IScheduled
    {
        public bool Advance()
        {
            try
            {
                if (token.IsCancellationRequested)
                    SetCanceled(token);
                else if (pause.Elapse() && (condition is null || condition()))
                    SetResult();
            }
            catch (Exception error)
            {
                TrySetException(error);
            }
            return !Task.IsCompleted;
        }
    }
}
