using Game;
using Kavrin;
using Tumbletop.Content;

namespace Tumbletop.Bench;

/// <summary>How long the largest obstacle world takes from its scene's load until it can be played, scenery and bots included.</summary>
internal sealed class SceneLoad() : Benchmark("scene")
{
    private const int WarmUps = 3;
    private const int Loads = 9;

    public override void Measure(AppDriver app)
    {
        app.Start(Application.Compose());
        app.RunUntil(() => Scenes.Active.Index == GameConstants.sceneHome);
        DataEasyObby.WorldIndex = EasyObby.Worlds.Index().MaxBy(world => world.Item.Stages.Length).Index;

        var worldsBuilt = 0;
        StaticBus<Event_EasyObby_LoadWorldEnd>.Subscribe(_ => worldsBuilt++);
        var timings = Timings(WarmUps + Loads, () =>
        {
            var before = worldsBuilt;
            Scenes.Load(SceneNames.EasyObby);
            app.RunUntil(() => worldsBuilt > before);
            app.Step();
        });
        Report("first_scene_load_ms", timings[0]);
        Report("scene_load_ms", Median(timings[WarmUps..]));
    }
}
