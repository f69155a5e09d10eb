using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tumbletop.Bench;

/// <summary>Figures that are measured together, in one fresh application. The tool finds every subclass by itself.</summary>
internal abstract class Benchmark(string name)
{
    public string Name => name;

    public abstract void Measure(AppDriver app);

    protected static void Report(string figure, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{figure} {value:0.###}"));

    protected static void Report(string figure, string value) => Console.WriteLine($"{figure} {value}");

    /// <summary>How many milliseconds an action takes, for each of a number of calls.</summary>
    protected static double[] Timings(int calls, Action action)
    {
        var timings = new double[calls];
        foreach (ref var timing in timings.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            action();
            timing = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return timings;
    }

    /// <summary>
    /// The processor time that an action takes, summed over every thread of this process, the software renderer's own
    /// included. Unlike the time on the clock, it leaves out the waits for a processor that other work on the machine holds.
    /// </summary>
    protected static double ProcessorMilliseconds(Action action)
    {
        using var self = Process.GetCurrentProcess();
        var before = self.TotalProcessorTime;
        action();
        self.Refresh();
        return (self.TotalProcessorTime - before).TotalMilliseconds;
    }

    /// <summary>
    /// The processor time that this thread alone spends on an action, or nothing where the system does not tell. Set
    /// against the time on the clock, it shows whether this thread or the software renderer's own set the pace.
    /// </summary>
    protected static double? ThreadProcessorMilliseconds(Action action)
    {
        const int ThreadClock = 3;
        if (!OperatingSystem.IsLinux())
        {
            action();
            return null;
        }
        clock_gettime(ThreadClock, out var before);
        action();
        clock_gettime(ThreadClock, out var after);
        return (after.Seconds - before.Seconds) * 1e3 + (after.Nanoseconds - before.Nanoseconds) / 1e6;
    }

    /// <summary>The managed bytes that an action allocates on this thread, averaged over a number of calls.</summary>
    protected static double BytesPerCall(int calls, Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < calls; i++)
            action();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)calls;
    }

    protected static double Median(IReadOnlyCollection<double> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>What the C library has handed out, which under a software renderer includes all graphics memory.</summary>
    protected static double NativeHeap()
    {
        const int Mapped = 4, InUse = 7;
        if (!OperatingSystem.IsLinux())
            return 0;
        var heap = mallinfo2();
        return heap[Mapped] + heap[InUse];
    }

    [DllImport("libc")]
    private static extern HeapCounters mallinfo2();

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out Instant time);

    private readonly record struct Instant(long Seconds, long Nanoseconds);

    [InlineArray(10)]
    private struct HeapCounters
    {
        private nuint _counter;
    }
}
