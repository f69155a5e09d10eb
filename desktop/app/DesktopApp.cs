/*
 * Run claims the data folder and builds the host, RunGuarded hooks up signals and crash reports,
 * and Play turns the frames until the window closes or a stop is asked for. Signals and crashes on
 * other threads don't touch the loop: they raise volatile flags, which the loop and the exit code
 * read. A StartupException passes through RunGuarded unreported, and Run turns it into a failure
 * code with its message.
 */
using System.Diagnostics;
using System.Runtime;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Tumbletop.Desktop;

/// <summary>Runs an application in a window, in real time, until it is closed, signalled or crashes.</summary>
public sealed class DesktopApp
{
    private static readonly TimeSpan s_minimisedNap = TimeSpan.FromMilliseconds(50);

    private readonly CrashLog _crashLog;
    private volatile bool _shouldStop;
    private volatile bool _hasCrashed;
    /// <summary>
    /// Set only once FrameLoop.Start has returned, so a crash while composing or starting is not
    /// followed by Quit.
    /// </summary>
    private bool _hasStarted;
    private bool _isPaused;
    private bool _hasFocus = true;

    private DesktopApp(DataFolder folder) => _crashLog = new CrashLog(folder.FullPath);

    /// <summary>Returns the process's exit code.</summary>
    public static int Run(Options options, Func<AppDefinition> compose)
    {
        try
        {
            // Released only after RunGuarded returns, so the folder is still held while the quit
            // handlers run.
            using var folder = new DataFolder(options.DataDirectory);
            var host = new AppHost
            {
                DataDirectory = folder.FullPath,
                Seed = options.Seed,
                IsDeveloper = options.IsDeveloper,
                StartScene = options.Scene,
                OpenUrl = Browser.Open,
            };
            return new DesktopApp(folder).RunGuarded(options, host, compose);
        }
        catch (StartupException error)
        {
            return Exit.With(Exit.Failure, error.Message);
        }
    }

    private int RunGuarded(Options options, AppHost host, Func<AppDefinition> compose)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        // The runtime takes one such handler per process, so a second Run in the same process
        // would throw here.
        ExceptionHandling.SetUnhandledExceptionHandler(OnOtherThreadCrashed);
        try
        {
            Play(options, host, compose);
        }
        catch (Exception crash) when (crash is not StartupException)
        {
            // Play has unwound by now, so its window and sound are already disposed when Quit
            // runs.
            Report(crash);
            if (_hasStarted)
                FrameLoop.Quit();
        }
        // A crash on another thread lets Play return normally, so the flag decides the code, not
        // the catch.
        return _hasCrashed ? Exit.Failure : Exit.Success;
    }

    private void Play(Options options, AppHost host, Func<AppDefinition> compose)
    {
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        using var window = new GameWindow(options.Size, options.IsFullscreen ? WindowMode.Fullscreen : WindowMode.Windowed);
        using var sound = SoundOutput.TryOpen();
        var input = new WindowInput();
        FrameLoop.Start(host, compose());
        _hasStarted = true;

        // Whatever the first frame starts up, the window shows the first scene meanwhile rather than stay black.
        window.Draw();
        if (sound is null)
            Log.Info("There is no sound device, so the game is silent.");

        var frameStart = Stopwatch.GetTimestamp();
        while (!_shouldStop && !window.WasClosed)
        {
            var now = Stopwatch.GetTimestamp();
            var elapsed = (float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds;
            // Moves on in paused rounds too, so the first step after a long pause gets about one
            // nap, some 0.05 seconds, and not the whole pause.
            frameStart = now;

            FollowWindowState(window);
            if (_isPaused)
            {
                sound?.Mixer.Update(isPaused: true);
                window.Idle(s_minimisedNap);
                continue;
            }

            input.Post();
            FrameLoop.Step(elapsed);
            sound?.Mixer.Update();
            window.Pace(App.TargetFrameRate, App.VerticalSync);
            window.Draw();
        }
        FrameLoop.Quit();
    }

    private void FollowWindowState(GameWindow window)
    {
        // Both sides are bools, so when they differ, flipping ours matches the window, and the
        // loop hears of changes only.
        if (_hasFocus != window.HasFocus)
            FrameLoop.SetFocused(_hasFocus = !_hasFocus);
        if (_isPaused != window.IsMinimised)
            FrameLoop.SetPaused(_isPaused = !_isPaused);
    }

    /// <summary>The first signal asks the loop to quit and save. A second one is let through, for a game that hangs.</summary>
    private void OnSignal(PosixSignalContext signal)
    {
        // Reads the flag before raising it: the first signal finds false and is cancelled, the
        // next finds true and ends the process. After a crash on another thread the flag is
        // already up, so even a first signal goes through.
        signal.Cancel = !_shouldStop;
        _shouldStop = true;
    }

    /// <summary>Keeps the process alive, so that the frame loop can still run the quit handlers.</summary>
    private bool OnOtherThreadCrashed(Exception crash)
    {
        // Reports before asking for the stop, so that the crash flag is up when the loop ends and
        // the exit code is chosen.
        Report(crash);
        _shouldStop = true;
        return true;
    }

    private void Report(Exception crash)
    {
        _hasCrashed = true;
        Exit.With(Exit.Failure, _crashLog.Write(crash));
    }
}
