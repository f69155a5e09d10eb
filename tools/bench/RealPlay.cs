using System.Diagnostics;
using Game;
using Kavrin;
using Tumbletop.Desktop;

namespace Tumbletop.Bench;

/// <summary>
/// The real game in play. Every place is tried briefly: each mini-game, each lava level and each obstacle world. The
/// heaviest of them is then measured at length, and the figures that hold for every place are those of the worst.
/// </summary>
internal sealed class RealPlay() : Benchmark("play")
{
    private const int SurveyFrames = 40;
    private const int SurveyRounds = 2;
    private const int HeadlessFrames = 1200;
    private const int Rounds = 5;
    private const int FramesPerRound = 100;
    private const int WarmUpFrames = 60;
    private const int FramesBetweenJumps = 90;
    private const double Megabyte = 1 << 20;

    public override void Measure(AppDriver app)
    {
        using var window = new GameWindow(WindowSize.Default, WindowMode.Windowed);
        app.GoToHome();
        var survey = Place.All.Select(place => Play(app, window, place, SurveyRounds, SurveyFrames)).ToList();
        foreach (var figures in survey)
        {
            Report($"frame_ms[{figures.Place.Name}]", figures.Frame);
            Report($"processor_vs_empty[{figures.Place.Name}]", figures.ProcessorVsEmpty);
            Report($"bytes_per_frame[{figures.Place.Name}]", figures.Bytes);
            Report($"realtime_factor[{figures.Place.Name}]", figures.RealtimeFactor);
        }

        // Chosen by the processor's work, which other work on a shared machine sways far less than the clock.
        var heaviest = Play(app, window, survey.MaxBy(figures => figures.ProcessorVsEmpty)!.Place, Rounds, FramesPerRound);
        Report("heaviest", heaviest.Place.Name);
        Report("empty_frame_ms", heaviest.EmptyFrame);
        Report("frame_ms", heaviest.Frame);
        Report("frame_vs_empty", heaviest.Frame / heaviest.EmptyFrame);
        Report("processor_vs_empty", heaviest.ProcessorVsEmpty);
        Report("p99_vs_median", heaviest.SlowFrame / heaviest.Frame);
        Report("realtime_factor", survey.Min(figures => figures.RealtimeFactor));
        Report("bytes_per_frame", survey.Append(heaviest).Max(figures => figures.Bytes));
        Report("managed_heap_mb", survey.Max(figures => figures.ManagedMegabytes));
        Report("native_heap_mb", survey.Max(figures => figures.NativeMegabytes));
        Report("memory_over_empty_mb", (Process.GetCurrentProcess().PeakWorkingSet64 - EmptyProcess.PeakMemory()) / Megabyte);
    }

    /// <summary>The player jumps on the spot and looks all round, while the bots get on with the game.</summary>
    private static Figures Play(AppDriver app, GameWindow window, Place place, int rounds, int framesPerRound)
    {
        Enter(app, place);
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
        double emptyProcessor = 0, busyProcessor = 0;
        for (var round = 0; round < rounds; round++)
        {
            emptyProcessor += ProcessorMilliseconds(() => empty.AddRange(Timings(framesPerRound, EmptyWindow.Draw)));
            busyProcessor += ProcessorMilliseconds(() => frames.AddRange(Timings(framesPerRound, drawn)));
        }
        // Over a long stretch of play, drawn and not, since most frames allocate nothing and a few that spawn things do.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        Timings(framesPerRound * rounds, drawn);
        var headless = Timings(HeadlessFrames, Step).Average();
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)(framesPerRound * rounds + HeadlessFrames);
        var managed = GC.GetGCMemoryInfo().HeapSizeBytes / Megabyte;
        var native = NativeHeap() / Megabyte;

        Input.PostKey(Key.Right, isDown: false);
        app.FindWayHome();
        TheFloorIsLava_Static.levelConfig = null;
        return new Figures(
            place,
            Median(empty),
            Median(frames),
            SlowFrame: frames.Order().ElementAt(frames.Count * 99 / 100),
            RealtimeFactor: AppDriver.FrameTime * 1000 / headless,
            bytes,
            busyProcessor / emptyProcessor,
            managed,
            native);

        void Step()
        {
            Input.PostKey(Key.Space, isDown: Time.FrameCount % FramesBetweenJumps == 0);
            app.Step();
        }
    }

    /// <summary>Taps the card, and picks the place's world from the list, or its level in place of the roulette.</summary>
    private static void Enter(AppDriver app, Place place)
    {
        place.Choose();
        app.TapCard(place.Game.Title);
        if (Scenes.FindAll<EasyObby_WorldViewItem>() is [_, ..] worlds)
        {
            app.Click(worlds[place.World].Button);
            if (DataEasyObby.WorldIndex != place.World)
                throw new RunFailedException($"The list did not open world {place.World}.");
        }
        app.RunUntil(() => Scenes.Active == place.Game.Scene && !SceneLoaderHelper.IsLoading);
    }

    private sealed record Figures(Place Place, double EmptyFrame, double Frame, double SlowFrame, double RealtimeFactor, double Bytes,
        double ProcessorVsEmpty, double ManagedMegabytes, double NativeMegabytes);
}
