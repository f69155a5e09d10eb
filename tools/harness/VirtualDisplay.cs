using System.ComponentModel;
using System.Diagnostics;

namespace Tumbletop.Harness;

/// <summary>An X server without a screen, on a number that no other has, for tools that draw where there is no display.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    /// <param name="mirrorFolder">Where the server keeps its screen as a file that others can read, if anywhere.</param>
    public VirtualDisplay(string? mirrorFolder = null)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp", "-noreset"];
        if (mirrorFolder is not null)
            arguments = [.. arguments, "-fbdir", mirrorFolder];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        try
        {
            _server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new StartupException("There is no display, and Xvfb is not installed to stand in for one.");
        }
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb did not start."));
    }

    public static bool IsNeeded =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>The value of DISPLAY for a process that should use it.</summary>
    public string Name { get; }

    public void Dispose()
    {
        _server.Terminate();
        _server.WaitForExit();
        _server.Dispose();
    }
}
