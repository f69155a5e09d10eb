using Tumbletop.Desktop;

namespace Tumbletop.Bench;

/// <summary>What the engine alone spends on a busy frame, stepped and drawn, against a window that shows nothing.</summary>
internal sealed class DrawnFrame() : Benchmark("engine")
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
        double emptyProcessor = 0, busyProcessor = 0;
        double? ownProcessor = 0;
        for (var round = 0; round < Rounds; round++)
        {
            emptyProcessor += ProcessorMilliseconds(() => empty.AddRange(Timings(FramesPerRound, EmptyWindow.Draw)));
            busyProcessor += ProcessorMilliseconds(
                () => ownProcessor += ThreadProcessorMilliseconds(() => busy.AddRange(Timings(FramesPerRound, frame))));
        }

        Report("engine_frame_ms", Median(busy));
        Report("engine_frame_vs_empty", Median(busy) / Median(empty));
        Report("engine_processor_vs_empty", busyProcessor / emptyProcessor);
        if (ownProcessor is { } own)
            Report("engine_stepping_thread_busy", own / busy.Sum());
        Report("engine_bytes_per_frame", BytesPerCall(Rounds * FramesPerRound, frame));
    }
}
