using Tumbletop.Desktop;

namespace Tumbletop.Playtest;

/// <summary>What the runner tells a new process: which launch of which run to play, on which folder and how fast.</summary>
internal sealed record LaunchOrder(string RunPath, int Index, string DataDirectory, int FrameRate)
{
    public const string Option = "--launch";

    public static LaunchOrder Read(CommandLine line) => new(line.Text(), line.Integer(), line.Text(), line.Integer());

    public string[] ToArguments() => [Option, RunPath, $"{Index}", DataDirectory, $"{FrameRate}"];
}
