/*
 * Turns the command line into an immutable record that the runner and its child processes both
 * read. Parse starts from the defaults and applies one argument at a time, so the last value of a
 * repeated option counts, while names add up. The runner passes its own arguments on with a launch
 * order behind them, so a child parses the same seed, size and drawing options, plus Launch.
 */
using Tumbletop.Desktop;

namespace Tumbletop.Playtest;

internal sealed record PlaytestOptions
{
    public const string Help = """
        Usage: scripts/playtest --list | --all | NAME[/RUN]... [options]

          --seed N      the random seed (default: 1)
          --window      draw every frame; on a real display, at the speed of play
          --shots DIR   save the scenario's pictures, and draw only those frames
          --size WxH    the size of the screen (default: 1280x720)
          --jobs N      how many runs go at once (default: one per core)
          --log         print each run's log
        """;

    /// <summary>
    /// Parsing doesn't look these up, so an unknown name fails only when the runner asks the
    /// catalogue for it.
    /// </summary>
    public IReadOnlyList<string> Names { get; init; } = [];

    public bool WantsHelp { get; init; }

    public bool WantsList { get; init; }

    public bool WantsAll { get; init; }

    /// <summary>
    /// Also lifts the time limit from each launch, even when pictures are being saved.
    /// </summary>
    public bool WantsWindow { get; init; }

    public bool WantsLog { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>
    /// Has no effect on watched runs, which go one at a time.
    /// </summary>
    public int Jobs { get; init; } = Environment.ProcessorCount;

    public string? ShotsDirectory { get; init; }

    public WindowSize Size { get; init; } = WindowSize.Default;

    /// <summary>Set by the runner for the processes that it starts.</summary>
    public LaunchOrder? Launch { get; init; }

    /// <summary>
    /// When false, a launch gets no window at all, not even a hidden one.
    /// </summary>
    public bool Draws => WantsWindow || ShotsDirectory is not null;

    /// <summary>Whether somebody may be looking at the window, so that runs go one by one and in real time.</summary>
    public bool IsWatched => WantsWindow && ShotsDirectory is null && !VirtualDisplay.IsNeeded;

    /// <summary>The arguments that these options were read from.</summary>
    public required IReadOnlyList<string> Arguments { get; init; }

    public static PlaytestOptions Parse(string[] arguments)
    {
        var line = new CommandLine(arguments);
        var options = new PlaytestOptions { Arguments = arguments };
        while (line.Next() is { } argument)
        {
            // The order of the arms matters: the dash pattern catches what the known options left
            // over, and only then is an argument a name. An option takes its value off the line at
            // once, so "--jobs 0 ads" gives one job and the name "ads".
            options = argument switch
            {
                "--help" or "-h" => options with { WantsHelp = true },
                "--list" => options with { WantsList = true },
                "--all" => options with { WantsAll = true },
                "--window" => options with { WantsWindow = true },
                "--log" => options with { WantsLog = true },
                "--seed" => options with { Seed = line.Integer() },
                "--jobs" => options with { Jobs = Math.Max(1, line.Integer()) },
                "--shots" => options with { ShotsDirectory = line.Text() },
                "--size" => options with { Size = line.Size() },
                LaunchOrder.Option => options with { Launch = LaunchOrder.Read(line) },
                ['-', ..] => throw line.Unknown(),
                _ => options with { Names = [.. options.Names, argument] },
            };
        }
        return options;
    }
}
