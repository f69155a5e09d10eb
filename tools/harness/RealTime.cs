using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tumbletop.Harness;

/// <summary>Waits for things that go by the real clock, such as a server's answer.</summary>
public static class RealTime
{
    private static readonly TimeSpan s_timeout = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Runs frames in which no time passes until a condition holds, so that a slow machine can't set off
    /// the game's timers.
    /// </summary>
    public static void AwaitReal(
        this AppDriver app, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var start = Stopwatch.GetTimestamp(); !condition(); Thread.Sleep(1))
        {
            if (Stopwatch.GetElapsedTime(start) > s_timeout)
                throw new RunFailedException($"Waited {s_timeout.TotalSeconds} real seconds in vain for {what}");
            FrameLoop.Step(0f);
            app.FailOnErrors();
        }
    }
}
