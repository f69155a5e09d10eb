using System.Diagnostics;
using Tumbletop.Desktop;

namespace Tumbletop.Bench;

/// <summary>This tool again, as a process that does nothing but show an empty window for a second.</summary>
internal static class EmptyProcess
{
    public const string Option = "--empty-window";

    private const int Frames = 60;

    public static ProcessStartInfo StartInfo(VirtualDisplay? display = null) => Processes.Self([Option], display);

    /// <summary>The process's own side. It prints its peak memory.</summary>
    public static int Show()
    {
        using var window = new EmptyWindow();
        for (var frame = 0; frame < Frames; frame++)
        {
            EmptyWindow.Draw();
            Thread.Sleep(1000 / Frames);
        }
        Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
        return Exit.Success;
    }

    public static long PeakMemory()
    {
        using var process = Process.Start(StartInfo())!;
        return long.Parse(process.StandardOutput.ReadToEnd().Trim().Split('\n')[^1]);
    }
}
