/*
 * Drives two real programs on a shared virtual display and judges them by the lines they print,
 * their exit codes and the files they leave. The probe prints its input and window events, and
 * StartProbe hands it over ready for input. The game itself is used for bad starts, the lock on
 * its data folder and saved progress. WaitFor consumes lines as it goes, so the order of waits in
 * a test is also the order in which events must arrive.
 */
using Game;
using Tumbletop.Content;
using Tumbletop.Desktop;

namespace Tumbletop.Tests;

/// <summary>The real window under a window manager, with real key and mouse events and real signals.</summary>
[Trait("Needs", "Display")]
public sealed class RealWindowTests(TestDesktop desktop) : IClassFixture<TestDesktop>, IDisposable
{
    private const int QuickPresses = 10;

    /// <summary>Long enough for a mini-game's scene to load and its play to begin.</summary>
    private static readonly TimeSpan s_sceneSettling = TimeSpan.FromSeconds(2.5);

    /// <summary>Long enough for a tower's opening flight to end and its climber to stand.</summary>
    private static readonly TimeSpan s_towerFlight = TimeSpan.FromSeconds(16);

    private static readonly string s_game = Path.Combine(AppContext.BaseDirectory, "Tumbletop");
    private static readonly string s_probe = Path.Combine(AppContext.BaseDirectory, "Tumbletop.Probe");

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with its own folder. Within a test,
    /// the folder is what carries progress from one session to the next.
    /// </summary>
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void PressesAndClicksShorterThanAFrameAllArriveOnce()
    {
        using var probe = StartProbe(out var window);

        // Each press is instant, but they are spaced out: X11 clients take two with one timestamp for the same event.
        desktop.Run($"xdotool key --delay 0 --repeat {QuickPresses} --repeat-delay 40 space");
        // Tab marks the end of the burst: once it is up, the spaces before it have been reported
        // and can be counted.
        desktop.Run("xdotool key Tab");
        Assert.Equal(QuickPresses, probe.WaitFor("up Tab").Count(line => line == "down Space"));

        desktop.Run($"xdotool mousemove --window {window} 100 50 click --delay 0 --repeat {QuickPresses} 1");
        // Button 4 is the wheel turned up, which marks the end of the clicks as Tab did for the
        // keys.
        desktop.Run("xdotool click 4");
        var downs = probe.WaitFor("wheel 1").Where(line => line.StartsWith("down", StringComparison.Ordinal));
        // xdotool counts from the top of the window but the game from the bottom: 50 down in a
        // height of 360 is 310.
        Assert.Equal(Enumerable.Repeat("down MouseLeft at 100,310", QuickPresses), downs);

        desktop.Run($"xdotool mousemove --window {window} 300 200 mousedown 3");
        probe.WaitFor("down MouseRight at 300,160");
        desktop.Run($"xdotool mousemove --window {window} 500 100 mouseup 3");
        probe.WaitFor("up MouseRight at 500,260");
    }

    [Fact]
    public void KeysAreKnownByTheirPlaceAndEscapeDoesNotQuit()
    {
        // The layout belongs to the display, which the other tests share, so it is set back at the
        // end.
        desktop.Run("setxkbmap fr");
        using var probe = StartProbe(out _);

        // The French layout has Z and Q where the American has W and A.
        foreach (var (typed, key) in new[] { ("Escape", Key.Escape), ("z", Key.W), ("q", Key.A), ("Shift_L", Key.LeftShift) })
        {
            desktop.Run($"xdotool key {typed}");
            // Escape comes first, so the later keys arrive only if it has not ended the probe.
            probe.WaitFor($"up {key}");
        }
        desktop.Run("setxkbmap us");
    }

    [Fact]
    public void MinimisingPausesAndReleasesHeldKeys()
    {
        using var probe = StartProbe(out var window);
        desktop.Run("xdotool keydown d");
        probe.WaitFor("down D");

        desktop.Run($"xdotool windowminimize --sync {window}");
        probe.WaitFor("paused True");
        // The key is let go while the window is still minimised, yet its release must be reported,
        // and only after the game has resumed.
        desktop.Run($"xdotool keyup d windowactivate {window}");
        probe.WaitFor("paused False");
        probe.WaitFor("up D");

        // Lines holds the whole output, so the loss of focus may come at any point among the other
        // events.
        Assert.Contains("focus False", probe.Lines);
    }

    [Fact]
    public void TheScreenFollowsTheWindowAndCanBePictured()
    {
        using var probe = StartProbe(out var window);

        desktop.Run($"xdotool windowsize --sync {window} 900 500");
        probe.WaitFor("size 900x500");
        // The number is a key code, a place on the keyboard; the probe answers it by saving its
        // picture.
        desktop.Run("xdotool key 10");
        probe.WaitFor("captured True");

        // In a PNG, 8 bytes of signature, 4 of length and 4 of chunk type come before the width
        // and height, both big-endian: 0x384 is 900 and 0x1F4 is 500.
        var pngSize = File.ReadAllBytes(Path.Combine(_data.Path, "picture.png"))[16..24];
        Assert.Equal("00000384000001F4", Convert.ToHexString(pngSize));
    }

    [Fact]
    public void FullscreenFillsTheDisplay()
    {
        // StartProbe would ask for a window of 640x360 and wait for it, so the probe is started
        // directly.
        using var probe = desktop.Start(s_probe, ["--data-dir", _data.Path, "--fullscreen"]);
        probe.WaitFor("size 1920x1080");
    }

    [Theory]
    [InlineData("xdotool key alt+F4")]
    [InlineData("kill -TERM PID")]
    [InlineData("kill -INT PID")]
    public void EveryWayToQuitRunsTheQuitHandlers(string command)
    {
        using var probe = StartProbe(out _);

        // The probe is started through env, which turns into it and keeps the process id, so the
        // signal reaches the probe itself.
        desktop.Run(command.Replace("PID", $"{probe.Id}"));

        Assert.Equal(0, probe.WaitForExit());
        Assert.Single(probe.Lines, "quit");
    }

    /// <param name="keyCode">The place of the digit key that crashes a worker thread, or the frame loop.</param>
    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public void ACrashLeavesALogAndStillRunsTheQuitHandlers(int keyCode)
    {
        using var probe = StartProbe(out _);

        desktop.Run($"xdotool key {keyCode}");

        Assert.Equal(1, probe.WaitForExit());
        Assert.Single(probe.Lines, "quit");
        var log = File.ReadAllText(Path.Combine(_data.Path, CrashLog.FileName));
        Assert.Contains("Crashed on purpose.", log);
        // The probe printed this size at its start, so the log must hold what came before the
        // crash as well as the error.
        Assert.Contains("size 640x360", log);
    }

    [Theory]
    [InlineData("--frobnicate", null, 2, "Unknown option '--frobnicate'")]
    [InlineData("--data-dir /proc/none", null, 1, "Can't write to the data folder")]
    [InlineData("--dev", "DISPLAY=", 1, "no display")]
    [InlineData("--dev", "DISPLAY=:9876", 1, "no display")]
    [InlineData("--dev", "MESA_GL_VERSION_OVERRIDE=2.1", 1, "OpenGL 3.3")]
    public void ABadStartIsOneClearLine(string arguments, string? variable, int exitCode, string reason)
    {
        // The case's arguments come last, so in the second case its --data-dir must win over the
        // test's folder. A variable likewise replaces the DISPLAY that the desktop sets.
        using var game = desktop.Start(s_game, ["--data-dir", _data.Path, .. arguments.Split(' ')], variable);

        Assert.Equal(exitCode, game.WaitForExit());
        // Single allows no second line, such as a stack trace.
        Assert.Contains(reason, Assert.Single(game.Lines));
    }

    [Fact]
    public void TheGameHoldsItsDataFolderUntilItQuits()
    {
        using var game = desktop.Start(s_game, ["--data-dir", _data.Path, "--size", "640x360"]);
        // Waiting for the window gives the first game time to take the folder before the second
        // one tries.
        var window = desktop.ActivateWindow();

        using var second = desktop.Start(s_game, ["--data-dir", _data.Path]);
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Lines));

        // One xdotool command does it all: a click in the middle, some play, and then the key that
        // closes the window.
        desktop.Run($"xdotool mousemove --window {window} 320 180 click 1 key w space Escape alt+F4");
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("Error", StringComparison.Ordinal));
        new DataFolder(_data.Path).Dispose();
    }

    /// <summary>
    /// Games may share a scene, and each scene needs only one run.
    /// </summary>
    public static TheoryData<string> Scenes() => [.. Catalogue.Games.Select(game => game.Scene.Name).Distinct()];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void ATerminatedGameKeepsItsProgressInEveryScene(string scene)
    {
        // Three sessions use the folder in turn: one saves, the real game is terminated over those
        // saves, and the last reads them. The numbers expected below must match those in
        // SaveProgress.
        SaveProgress();
        Terminate(scene, s_sceneSettling);
        Fresh.Launch(
            app =>
            {
                app.GoToHome();
                Assert.Equal((2, 1, 1), (DataTheFloorIsLava.winCount, DataBladeBall.levelIndex, DataMaster.ratingShowCount));
                Assert.Equal((3, 4), (DataGrowObby.checkpointIndex.value, DataTowerOfHell.checkpointIndex.value));
                Assert.Equal(5, DataEasyObby.GetWorld(0).CheckpointIndex);
                Assert.Equal(0.25f, DataSettings.musicVolume.value);
            },
            _data.Path);
    }

    [Fact]
    public void ATerminatedClimberFindsTheirPlaceAgain()
    {
        var tower = Catalogue.Games.First(game => game.Type == MiniGameType.TowerOfHell);
        Terminate(tower.Scene.Name, s_towerFlight);
        Fresh.Launch(
            app =>
            {
                app.GoToHome();
                // The folder was empty before the climb, so the position can only come from the
                // terminated game.
                Assert.NotEqual(Vector3.Zero, DataTowerOfHell.playerPositionSlap);
            },
            _data.Path);
    }

    /// <summary>Leaves a record of every kind with numbers in it, as an earlier session would.</summary>
    private void SaveProgress() => Fresh.Launch(
        app =>
        {
            app.GoToHome();
            (DataTheFloorIsLava.winCount, DataBladeBall.levelIndex, DataMaster.ratingShowCount) = (2, 1, 1);
            (DataGrowObby.checkpointIndex.value, DataTowerOfHell.checkpointIndex.value) = (3, 4);
            DataEasyObby.GetWorld(0).UpdateCheckpointIndex(5);
            DataSettings.musicVolume.value = 0.25f;
            // The session has to end before Terminate starts the real game on the same folder.
            FrameLoop.Quit();
        },
        _data.Path);

    /// <summary>Starts the game in a scene, plays a moment, and sends it SIGTERM, which it must answer by quitting cleanly.</summary>
    private void Terminate(string scene, TimeSpan settling)
    {
        using (var game = desktop.Start(s_game, ["--data-dir", _data.Path, "--size", "640x360", "--scene", scene]))
        {
            desktop.ActivateWindow();
            Thread.Sleep(settling);
            desktop.Run("xdotool keydown w sleep 0.5 key space keyup w");
            desktop.Run($"kill -TERM {game.Id}");
            Assert.Equal(0, game.WaitForExit());
            Assert.DoesNotContain(game.Lines, line => line.StartsWith("Error", StringComparison.Ordinal));
        }

        // The game has exited and been disposed of by now, so a temporary file found here is a
        // write that was never finished, not one under way.
        var left = Directory.GetFiles(_data.Path, "*", SearchOption.AllDirectories);
        Assert.DoesNotContain(left, path => path.EndsWith(".tmp", StringComparison.Ordinal));
        Assert.DoesNotContain(left, path => path.EndsWith(AtomicFile.DamagedSuffix, StringComparison.Ordinal));
    }

    private RunningProgram StartProbe(out string window)
    {
        // A shell starts its background jobs deaf to SIGINT, and their children inherit that.
        var probe = desktop.Start("env", ["--default-signal=INT", s_probe, "--data-dir", _data.Path, "--size", "640x360"]);
        probe.WaitFor("size 640x360");
        window = desktop.ActivateWindow();
        // A key sent there and back proves that the probe has the keyboard. It also uses up the
        // lines printed at the start, so a test's first wait returns only what the test has
        // caused.
        desktop.Run("xdotool key Return");
        probe.WaitFor("up Enter");
        return probe;
    }
}
