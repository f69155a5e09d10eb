using System.Diagnostics;
using Tumbletop.Content;
using Tumbletop.Desktop;

namespace Tumbletop.Bench;

/// <summary>The real game in play. Every mini-game is measured, and each figure is that of the worst.</summary>
internal sealed class RealPlay() : Benchmark("play")
{
    private const int HeadlessFrames = 1200;
    private const int Rounds = 3;
    private const int FramesPerRound = 100;
    private const int WarmUpFrames = 60;
    private const int FramesBetweenJumps = 90;
    private const double Megabyte = 1 << 20;

    public override void Measure(AppDriver app)
    {
        using var window = new GameWindow(WindowSize.Default, WindowMode.Windowed);
        app.GoToHome();
        var scenes = Catalogue.Games.Select(game => Play(app, window, game)).ToList();
        foreach (var scene in scenes)
            Report($"frame_ms[{scene.Name}]", scene.Frame);

        var heaviest = scenes.MaxBy(scene => scene.Frame / scene.EmptyFrame)!;
        Report("empty_frame_ms", heaviest.EmptyFrame);
        Report("frame_vs_empty", heaviest.Frame / heaviest.EmptyFrame);
        Report("p99_vs_median", heaviest.SlowFrame / heaviest.Frame);
        Report("realtime_factor", scenes.Min(scene => scene.RealtimeFactor));
        Report("bytes_per_frame", scenes.Max(scene => scene.Bytes));
        Report("memory_over_empty_mb", (Process.GetCurrentProcess().PeakWorkingSet64 - EmptyProcess.PeakMemory()) / Megabyte);
    }

    /// <summary>The player jumps on the spot and looks all round, while the bots get on with the game.</summary>
    private static Figures Play(AppDriver app, GameWindow window, MiniGame game)
    {
        app.Enter(game);
        app.BeginPlay();
        Input.PostKey(Key.Right, isDown: true);

        Action drawn = () =>
        {
            Step();
            window.Draw();
        };
        Timings(WarmUpFrames, drawn);

        // The two take turns, so that other work on the machine weighs on both.
        List<double> empty = [], frames = [];
        for (var round = 0; round < Rounds; round++)
        {
            empty.AddRange(Timings(FramesPerRound, EmptyWindow.Draw));
            frames.AddRange(Timings(FramesPerRound, drawn));
        }
        var bytes = BytesPerCall(FramesPerRound * Rounds, drawn);
        var headless = Timings(HeadlessFrames, Step).Average();

        Input.PostKey(Key.Right, isDown: false);
        app.FindWayHome();
        return new Figures(
            game.Scene.Name,
            Median(empty),
            Median(frames),
            SlowFrame: frames.Order().ElementAt(frames.Count * 99 / 100),
            RealtimeFactor: AppDriver.FrameTime * 1000 / headless,
            bytes);

        void Step()
        {
            Input.PostKey(Key.Space, isDown: Time.FrameCount % FramesBetweenJumps == 0);
            app.Step();
        }
    }

    private sealed record Figures(string Name, double EmptyFrame, double Frame, double SlowFrame, double RealtimeFactor, double Bytes);
}
