/*
 * Folds the command line into one immutable record. Parse starts from the defaults and replaces
 * the record for each option it meets, and options that take a value read it from the same
 * CommandLine that yields the options. Nothing is acted on here: help and version are only flags
 * for the caller.
 */
namespace Tumbletop.Desktop;

/// <summary>What the executable was asked for on its command line.</summary>
public sealed record Options
{
    public const string Help = """
        Usage: Tumbletop [options]

          --size WxH       the window's size, for instance 1600x900
          --fullscreen     fill the screen
          --scene NAME     go straight to a mini-game's scene
          --data-dir DIR   where progress and settings are kept (default: your application-data folder)
          --seed N         make the random choices repeat
          --dev            switch on the developer keys, buttons and menu (F1)
          --version        print the version
          --help           print this text
        """;

    public bool WantsHelp { get; init; }

    public bool WantsVersion { get; init; }

    public string DataDirectory { get; init; } = DataFolder.DefaultPath;

    public WindowSize? Size { get; init; }

    public bool IsFullscreen { get; init; }

    /// <summary>
    /// Null when no seed was given, which leaves zero usable as a seed.
    /// </summary>
    public int? Seed { get; init; }

    public bool IsDeveloper { get; init; }

    public string? Scene { get; init; }

    /// <summary>
    /// Reads on after --help, so an unknown option later in the line still throws. A repeated
    /// option overwrites the earlier one: --seed 1 --seed 2 leaves Seed at 2.
    /// </summary>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var line = new CommandLine(arguments);
        var options = new Options();
        while (line.Next() is { } option)
        {
            options = option switch
            {
                "--help" or "-h" => options with { WantsHelp = true },
                "--version" => options with { WantsVersion = true },
                "--data-dir" => options with { DataDirectory = line.Text() },
                "--size" => options with { Size = line.Size() },
                "--fullscreen" => options with { IsFullscreen = true },
                "--seed" => options with { Seed = line.Integer() },
                "--dev" => options with { IsDeveloper = true },
                "--scene" => options with { Scene = line.Text() },
                _ => throw line.Unknown(),
            };
        }
        return options;
    }
}
