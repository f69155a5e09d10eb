using Tumbletop.Desktop;

namespace Tumbletop.Bench;

/// <summary>What the engine alone spends on a busy frame, stepped and drawn, against a window that shows nothing.</summary>
internal sealed class DrawnFrame() : Benchmark("frame")
{
    private const int Pieces = 3_000;
    private const int Rounds = 6;
    private const int FramesPerRound = 60;

    public override void Measure(AppDriver app)
    {
        using var window = new GameWindow(WindowSize.Default, WindowMode.Windowed);
        app.Start(new AppDefinition { Scenes = [Crowd.Scene(Pieces)] });

        // Long enough for the runners to spread out and for every list to reach its size.
        app.RunFor(60f);
        app.FrameEnded += window.Draw;
        Action frame = () => app.Step();
        Timings(2 * FramesPerRound, frame);

        // The two take turns, so that other work on the machine weighs on both.
        List<double> empty = [], busy = [];
        for (var round = 0; round < Rounds; round++)
        {
            empty.AddRange(Timings(FramesPerRound, window.DrawEmpty));
            busy.AddRange(Timings(FramesPerRound, frame));
        }

        Report("empty_frame_ms", Median(empty));
        Report("frame_ms", Median(busy));
        Report("frame_vs_empty", Median(busy) / Median(empty));
        Report("bytes_per_frame", BytesPerCall(Rounds * FramesPerRound, frame));
    }
}
