using System.Diagnostics;
using System.Globalization;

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

    /// <summary>The managed bytes that an action allocates on this thread, averaged over a number of calls.</summary>
    protected static double BytesPerCall(int calls, Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < calls; i++)
            action();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)calls;
    }

    protected static double Median(IReadOnlyCollection<double> values) => values.Order().ElementAt(values.Count / 2);
}
