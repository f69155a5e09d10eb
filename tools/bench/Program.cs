using System.Diagnostics;
using Tumbletop.Desktop;

namespace Tumbletop.Bench;

/// <summary>Runs the benchmarks one after the other, each in a process of its own.</summary>
internal static class Program
{
    private const string MeasureOption = "--measure";

    private static readonly Benchmark[] s_benchmarks =
    [
        .. from type in typeof(Benchmark).Assembly.GetTypes()
           where type.IsSubclassOf(typeof(Benchmark))
           orderby type.Name
           select (Benchmark)Activator.CreateInstance(type)!,
    ];

    private static int Main(string[] arguments)
    {
        try
        {
            return arguments is [MeasureOption, var name] ? Measure(Find(name)) : MeasureAll(arguments);
        }
        catch (StartupException error)
        {
            return Exit.With(Exit.BadUsage, error.Message);
        }
    }

    private static Benchmark Find(string name) => Array.Find(s_benchmarks, benchmark => benchmark.Name == name)
        ?? throw new StartupException($"The benchmarks are: {string.Join(", ", s_benchmarks.Select(known => known.Name))}.");

    private static int Measure(Benchmark benchmark)
    {
        using var folder = new TempFolder();
        using var app = new AppDriver(folder.Path);
        benchmark.Measure(app);
        return Exit.Success;
    }

    private static int MeasureAll(string[] names)
    {
        var chosen = names.Length == 0 ? s_benchmarks : Array.ConvertAll(names, Find);
        using var display = VirtualDisplay.IsNeeded ? new VirtualDisplay() : null;
        var exitCode = Exit.Success;
        foreach (var benchmark in chosen)
        {
            var start = Processes.Self([MeasureOption, benchmark.Name], display);
            start.RedirectStandardOutput = start.RedirectStandardError = false;
            using var process = Process.Start(start)!;
            process.WaitForExit();
            if (process.ExitCode != 0)
                exitCode = Exit.Failure;
        }
        return exitCode;
    }
}
