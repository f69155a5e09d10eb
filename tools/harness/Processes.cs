using System.Diagnostics;
using System.Reflection;

namespace Tumbletop.Harness;

public static class Processes
{
    /// <summary>How to start this program once more, with its output captured.</summary>
    public static ProcessStartInfo Self(IEnumerable<string> arguments, VirtualDisplay? display = null)
    {
        var program = Environment.ProcessPath!;
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            arguments = arguments.Prepend(Assembly.GetEntryAssembly()!.Location);
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (display is not null)
            start.Environment["DISPLAY"] = display.Name;
        return start;
    }

    /// <summary>Asks a process to end, which unlike a kill lets it clean up.</summary>
    public static void Terminate(this Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id} 2>/dev/null"]);
        kill.WaitForExit();
    }
}
