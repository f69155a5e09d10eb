/*
 * Plays the chosen runs in child processes and boils their output down to a verdict for each
 * scenario. RunAll starts a task for every run, then waits for the scenarios in turn and prints
 * them. Each task waits for a free job and plays its launches one after another, each in a new
 * process of this same program. The tasks share the semaphore, which limits how many runs go at
 * once.
 */
using System.Diagnostics;

namespace Tumbletop.Playtest;

/// <summary>Spreads the chosen runs over the cores, a process for each launch, and prints a line for each scenario.</summary>
internal sealed class Runner(PlaytestOptions options)
{
    private const int WatchedFrameRate = 60;

    private readonly SemaphoreSlim _freeJobs = new(options.IsWatched ? 1 : options.Jobs);

    public bool RunAll()
    {
        // A scenario on request is left out of --all and plays only when it is named.
        var everyday = Catalogue.All.Where(entry => options.WantsAll && !entry.Scenario.IsOnRequest);
        // Union drops repeats, so a run chosen both by --all and by name is played once.
        var chosen = everyday.Union(options.Names.SelectMany(Catalogue.Find)).ToList();
        using var display = options.Draws && VirtualDisplay.IsNeeded ? new VirtualDisplay() : null;
        // ToList sets all the tasks going now. Left lazy, the query would start a scenario only
        // after the one before it was printed.
        var scenarios = chosen
            .GroupBy(entry => entry.Scenario.Name)
            .Select(runs => (runs.Key, Results: Task.WhenAll(runs.Select(entry => PlayInTurnAsync(entry, display)))))
            .ToList();

        var failures = 0;
        foreach (var (name, results) in scenarios)
            failures += Print(name, results.Result) ? 0 : 1;
        return failures == 0;
    }

    private static bool Print(string scenario, Result[] results)
    {
        var failed = results.Where(result => result.Failure is not null).ToList();
        var figures = results
            .Where(result => result.Figures.Count > 0)
            .Select(result => (results.Length > 1 ? $"{result.Entry.Run.Name}: " : "") + string.Join(' ', result.Figures));
        var verdict = failed.Count == 0 ? "PASS" : "FAIL";
        var tally = $"{results.Length - failed.Count}/{results.Length} runs";
        // Adds up the runs' own times without their wait for a job, so two runs of 5 s side by
        // side show 10.0 s.
        var seconds = results.Sum(result => result.Duration.TotalSeconds);
        Console.WriteLine($"{verdict}  {scenario,-20} {tally,10} {seconds,6:0.0} s  {string.Join("; ", figures)}".TrimEnd());
        foreach (var result in failed)
            Console.WriteLine($"      {result.Entry.Path}: {result.Failure!.Trim().ReplaceLineEndings("\n        ")}");
        return failed.Count == 0;
    }

    private async Task<Result> PlayInTurnAsync(Catalogue.Entry entry, VirtualDisplay? display)
    {
        await _freeJobs.WaitAsync();
        try
        {
            return await PlayAsync(entry, display);
        }
        finally
        {
            _freeJobs.Release();
        }
    }

    private async Task<Result> PlayAsync(Catalogue.Entry entry, VirtualDisplay? display)
    {
        // The launches of one run share this folder, so a later launch finds what an earlier one
        // saved there, and other runs don't.
        using var folder = new TempFolder();
        var clock = Stopwatch.StartNew();
        List<string> figures = [];
        string? failure = null;
        for (var i = 0; i < entry.Run.Launches.Count && failure is null; i++)
        {
            var order = new LaunchOrder(entry.Path, i, folder.Path, options.IsWatched ? WatchedFrameRate : 0);
            (var reported, failure) = await LaunchAsync(order, entry.Run.Timeout, display);
            // Where a run must repeat, the first launch sets the measure: if it reports 12 and the
            // second 13, the run fails. Otherwise the figures of all its launches are strung
            // together.
            if (!entry.Run.MustRepeat || i == 0)
                figures.AddRange(reported);
            else if (!reported.SequenceEqual(figures))
                failure ??= $"The run did not repeat: {string.Join(' ', reported)}";
        }
        return new Result(entry, figures, failure, clock.Elapsed);
    }

    private async Task<(List<string> Figures, string? Failure)> LaunchAsync(
        LaunchOrder order, TimeSpan timeout, VirtualDisplay? display)
    {
        var start = Processes.Self([.. options.Arguments, .. order.ToArguments()], display);
        using var process = Process.Start(start)!;
        using var patience = new CancellationTokenSource(options.WantsWindow ? Timeout.InfiniteTimeSpan : timeout);
        // Killing the process tree closes the output, which ends the reading loop below. The
        // cancelled token then tells a hang from an ordinary failure.
        using var hung = patience.Token.Register(() => process.Kill(entireProcessTree: true));
        // Read alongside the output, because a child that fills the error pipe would block while
        // the loop below waits for its next line.
        var errors = process.StandardError.ReadToEndAsync();
        List<string> figures = [];
        while (await process.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line.StartsWith(LaunchProcess.FigureMark, StringComparison.Ordinal))
                figures.Add(line[LaunchProcess.FigureMark.Length..]);
            else
                Console.WriteLine($"      {order.RunPath}: {line}");
        }

        await process.WaitForExitAsync();
        if (patience.IsCancellationRequested)
            return (figures, $"Still running after {timeout.TotalSeconds} s.");
        if (process.ExitCode == 0)
            return (figures, null);
        return (figures, await errors is { Length: > 0 } text ? text : $"Exit code {process.ExitCode}.");
    }

    private sealed record Result(Catalogue.Entry Entry, List<string> Figures, string? Failure, TimeSpan Duration);
}
