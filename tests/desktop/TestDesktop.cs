using System.Diagnostics;

namespace Tumbletop.Tests;

/// <summary>A virtual display with a window manager, on which tests start programs and work a real keyboard and mouse.</summary>
public sealed class TestDesktop : IDisposable
{
    /// <summary>No mouse bindings: with them the window manager intercepts and replays clicks, and loses some of a burst.</summary>
    private const string Settings = """<openbox_config xmlns="http://openbox.org/3.4/rc"><mouse/></openbox_config>""";

    private const int SearchAttempts = 5;

    private readonly TempFolder _folder = new();
    private readonly VirtualDisplay _display;
    private readonly RunningProgram _windowManager;

    public TestDesktop()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real window is tested under X11.");
        _display = new VirtualDisplay();
        var settingsFile = Path.Combine(_folder.Path, "rc.xml");
        File.WriteAllText(settingsFile, Settings);
        _windowManager = Start("openbox", ["--sm-disable", "--config-file", settingsFile, "--startup", "echo ready"]);
        _windowManager.WaitFor("ready");
    }

    /// <param name="variable">A NAME=VALUE to set in the program's environment.</param>
    public RunningProgram Start(string program, string[] arguments, string? variable = null)
    {
        var start = new ProcessStartInfo(program, arguments) { Environment = { ["DISPLAY"] = _display.Name } };
        if (variable?.Split('=') is [var name, var value])
            start.Environment[name] = value;
        return new RunningProgram(start);
    }

    /// <summary>Runs a command of plain words to its end and returns what it printed.</summary>
    public string Run(string command)
    {
        var words = command.Split(' ');
        using var program = Start(words[0], words[1..]);
        Assert.True(program.WaitForExit() == 0, $"{command}: {program}");
        return program.ToString();
    }

    /// <summary>Waits for the game's window, gives it the keyboard and returns its id.</summary>
    public string ActivateWindow()
    {
        var window = FindWindow();
        Run($"xdotool windowactivate --sync {window}");
        return window;
    }

    /// <summary>
    /// A search reads every window's name, and gives up if one of them goes while it reads, as a window of an earlier
    /// test may; so it is tried again.
    /// </summary>
    private string FindWindow()
    {
        const string Search = "xdotool search --sync --onlyvisible --name ^Tumbletop$";
        for (var attempt = 1; ; attempt++)
        {
            using var program = Start("xdotool", Search.Split(' ')[1..]);
            if (program.WaitForExit() == 0)
                return program.ToString();
            Assert.True(attempt < SearchAttempts, $"{Search}: {program}");
        }
    }

    public void Dispose()
    {
        _windowManager.Dispose();
        _display.Dispose();
        _folder.Dispose();
    }
}
