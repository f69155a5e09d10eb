/*
 * Adds up frames in a running window and publishes it as the finished one once it holds a second.
 * The page reads only the finished window, so its frame figures hold steady in between.
 */
using System.Diagnostics;

namespace Tumbletop.Platform;

/// <summary>Measures frames by the real clock, a second at a time.</summary>
public sealed class PerformanceMonitor : Component
{
    private const double WindowMilliseconds = 1000;

    private long _lastFrame;
    private Window _running;
    private Window _finished;

    /// <summary>
    /// Until the first window closes all its numbers are zero, and Math.Max keeps the divisions
    /// defined. Fifty frames in 1000 ms read as 50 a second and a mean of 20.0 ms.
    /// </summary>
    public DebugPage Page => new InfoPage("Performance Monitor",
        ("Frames a second", () => $"{_finished.Frames * 1000 / Math.Max(1, _finished.Milliseconds):0}"),
        ("Mean frame", () => $"{_finished.Milliseconds / Math.Max(1, _finished.Frames):0.0} ms"),
        ("Slowest frame", () => $"{_finished.Slowest:0.0} ms"),
        ("Managed memory", () => $"{GC.GetTotalMemory(forceFullCollection: false) / InfoPage.Megabyte:0.0} MB"),
        ("Working set", () => $"{Environment.WorkingSet / InfoPage.Megabyte:0} MB"),
        ("Collections", () => $"{GC.CollectionCount(0)} / {GC.CollectionCount(1)} / {GC.CollectionCount(2)}"));

    /// <summary>
    /// Restarts the clock, so time spent disabled isn't taken for one very long frame.
    /// </summary>
    protected override void OnEnable() => _lastFrame = Stopwatch.GetTimestamp();

    protected override void OnUpdate()
    {
        var now = Stopwatch.GetTimestamp();
        var frame = Stopwatch.GetElapsedTime(_lastFrame, now).TotalMilliseconds;
        _lastFrame = now;
        _running = new Window(_running.Frames + 1, _running.Milliseconds + frame, Math.Max(_running.Slowest, frame));
        // The whole window is handed over, overshoot included, so a single frame of 2500 ms makes
        // a window by itself.
        if (_running.Milliseconds >= WindowMilliseconds)
            (_finished, _running) = (_running, default);
    }

    private readonly record struct Window(int Frames, double Milliseconds, double Slowest);
}
