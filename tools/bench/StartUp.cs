/*
 * Times process starts by watching pixels: a virtual display mirrors its screen into a file, and
 * one row of that file is polled until something shows in it. Empty window and packaged game take
 * turns on the same display, and the medians of both are reported with their ratio. The driver
 * passed in is never started; it only supplies the data directory.
 */
using System.Diagnostics;

namespace Tumbletop.Bench;

/// <summary>From starting the packaged game to its first frame on the screen, against the same for an empty window.</summary>
internal sealed class StartUp() : Benchmark("start")
{
    /// <summary>Set by <c>scripts/bench</c> to the packaged executable.</summary>
    private const string PackageVariable = "TUMBLETOP_PACKAGE";
    private const int Rounds = 7;

    /// <summary>A stretch of the screen's file from the row through the middle, which both windows cover.</summary>
    private const int RowBytes = 1920 * 4;
    private const int MiddleRow = 540;

    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(20);

    public override void Measure(AppDriver app)
    {
        var package = Environment.GetEnvironmentVariable(PackageVariable)
            ?? throw new StartupException($"{PackageVariable} does not name a packaged game.");
        using var mirror = new TempFolder();
        using var display = new VirtualDisplay(mirror.Path);
        // Shared for writing too, because the display goes on updating the file while it is read
        // here.
        using var screen = File.OpenHandle(Directory.GetFiles(mirror.Path).Single(), share: FileShare.ReadWrite);
        var game = new ProcessStartInfo(package, ["--data-dir", app.Host.DataDirectory])
        {
            Environment = { ["DISPLAY"] = display.Name },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        List<double> empty = [], splash = [];
        var row = new byte[RowBytes];
        for (var round = 0; round < Rounds; round++)
        {
            empty.Add(TimeToFirstFrame(EmptyProcess.StartInfo(display)));
            splash.Add(TimeToFirstFrame(game));
        }
        Report("empty_start_ms", Median(empty));
        Report("start_ms", Median(splash));
        Report("start_vs_empty", Median(splash) / Median(empty));

        double TimeToFirstFrame(ProcessStartInfo start)
        {
            // The previous window must be gone from the row first, or its leftover pixels would
            // stop the clock at once.
            Await(isLit: false);
            var clock = Stopwatch.StartNew();
            using var process = Process.Start(start)!;
            Await(isLit: true);
            // Read before the process is ended, so shutdown time stays out of the figure.
            var elapsed = clock.Elapsed.TotalMilliseconds;
            process.Terminate();
            process.WaitForExit();
            return elapsed;
        }

        void Await(bool isLit)
        {
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < s_patience; Thread.Sleep(2))
            {
                RandomAccess.Read(screen, row, (long)MiddleRow * RowBytes);
                // Lit means at least one byte strictly between 0 and 255, so a row of pure black
                // or pure white counts as unlit.
                if (row.AsSpan().ContainsAnyInRange((byte)1, (byte)254) == isLit)
                    return;
            }
            throw new RunFailedException("The screen did not change.");
        }
    }
}
