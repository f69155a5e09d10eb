using Game;
using Tumbletop.Desktop;

namespace Tumbletop.Bench;

/// <summary>Whether scenes leave anything behind: live memory, managed and native, at the 20th and the 120th load.</summary>
internal sealed class MemoryGrowth() : Benchmark("growth")
{
    /// <summary>A round visits places in turn, every mini-game among them, and ends at home, so both measures are taken in the same scene.</summary>
    private const int LoadsPerRound = 20;
    private const int Rounds = 6;
    private const int DrawnFrames = 12;

    public override void Measure(AppDriver app)
    {
        using var window = new GameWindow(WindowSize.Default, WindowMode.Windowed);
        app.GoToHome();

        // Every mini-game comes once before the levels and worlds of some come again, so the first round sees them all.
        Place[] places = [.. Place.All.OrderBy(place => place.LavaLevel ?? place.World)];
        List<double> live = [];
        var visits = 0;
        for (var round = 0; round < Rounds; round++)
        {
            for (var load = 0; load < LoadsPerRound - 1; load++)
                Visit(places[visits++ % places.Length]);
            Visit(null);
            live.Add(GC.GetTotalMemory(forceFullCollection: true) + NativeHeap());
        }
        Report("growth_percent", (live[^1] / live[0] - 1) * 100);

        void Visit(Place? place)
        {
            MiniGameStatic.current = Array.Find(FactoryMiniGame.Configs, config => config.SceneName == place?.Game.Scene.Name);
            place?.Choose();
            Scenes.Load(place?.Game.Scene.Index ?? GameConstants.sceneHome);
            for (var frame = 0; frame < DrawnFrames; frame++)
            {
                app.RunFor(1f);
                window.Draw();
            }
        }
    }
}
