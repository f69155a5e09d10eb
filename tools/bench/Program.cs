/*
 * Without a recognised option, the program starts itself once per chosen benchmark with the
 * measure option, and that child runs the single benchmark in-process. A third form shows the
 * empty process instead. Startup errors, such as an unknown name, end in Main as a bad-usage exit
 * code.
 */
using System.Diagnostics;
using Tumbletop.Desktop;

namespace Tumbletop.Bench;

/// <summary>Runs the benchmarks one after the other, each in a process of its own.</summary>
internal static class Program
{
    private const string MeasureOption = "--measure";

    /// <summary>
    /// Built by reflection on first use and then kept. A subclass that is abstract or lacks a
    /// public parameterless constructor would make this throw, whichever benchmark was asked for.
    /// </summary>
    private static Benchmark[] Benchmarks => field ??=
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
            return arguments switch
            {
                [EmptyProcess.Option] => EmptyProcess.Show(),
                [MeasureOption, var name] => Measure(Find(name)),
                _ => MeasureAll(arguments),
            };
        }
        catch (StartupException error)
        {
            return Exit.With(Exit.BadUsage, error.Message);
        }
    }

    private static Benchmark Find(string name) => Array.Find(Benchmarks, benchmark => benchmark.Name == name)
        ?? throw new StartupException($"The benchmarks are: {string.Join(", ", Benchmarks.Select(known => known.Name))}.");

    private static int Measure(Benchmark benchmark)
    {
        using var folder = new TempFolder();
        using var app = new AppDriver(folder.Path);
        benchmark.Measure(app);
        return Exit.Success;
    }

    private static int MeasureAll(string[] names)
    {
        // Names are all resolved before anything runs, so a misspelt last one stops the run at
        // once.
        var chosen = names.Length == 0 ? Benchmarks : Array.ConvertAll(names, Find);
        using var display = VirtualDisplay.IsNeeded ? new VirtualDisplay() : null;
        var exitCode = Exit.Success;
        foreach (var benchmark in chosen)
        {
            var start = Processes.Self([MeasureOption, benchmark.Name], display);
            start.RedirectStandardOutput = start.RedirectStandardError = false;
            using var process = Process.Start(start)!;
            process.WaitForExit();
            // A failed child doesn't stop the rest, but it does decide the final exit code.
            if (process.ExitCode != 0)
                exitCode = Exit.Failure;
        }
        return exitCode;
    }
}
