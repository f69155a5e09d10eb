namespace Tumbletop.Bench;

/// <summary>Whether pieces that do nothing cost anything: the same runners, without a window, among ten times as many.</summary>
internal sealed class IdleScaling() : Benchmark("idle")
{
    private const int FewPieces = 3_000;
    private const int ManyPieces = 30_000;
    private const int Rounds = 4;
    private const int BatchesPerRound = 60;

    /// <summary>Frames are timed in batches that hold a whole number of fixed steps, since not every frame has one.</summary>
    private const int FramesPerBatch = 12;

    public override void Measure(AppDriver app)
    {
        app.Start(new AppDefinition { Scenes = [Crowd.Scene(FewPieces), Crowd.Scene(ManyPieces)] });
        app.RunFor(60f);

        List<double> few = [], many = [];
        for (var round = 0; round < Rounds; round++)
        {
            many.AddRange(FrameTimes(app, scene: 1));
            few.AddRange(FrameTimes(app, scene: 0));
        }

        Report("headless_frame_ms", Median(few));
        Report("idle_scaling", Median(many) / Median(few));
    }

    private static IEnumerable<double> FrameTimes(AppDriver app, int scene)
    {
        Scenes.Load(scene);
        app.RunFor(2f);
        return Timings(BatchesPerRound, () => app.Step(FramesPerBatch)).Select(batch => batch / FramesPerBatch);
    }
}
