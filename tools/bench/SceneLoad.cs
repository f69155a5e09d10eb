using Game;
using Kavrin;
using Tumbletop.Content;

namespace Tumbletop.Bench;

/// <summary>
/// How long each place takes from its scene's load until it can be played, scenery and bots included: every mini-game's
/// scene, every lava level and every obstacle world. The figure is that of the slowest, warm.
/// </summary>
internal sealed class SceneLoad() : Benchmark("scene")
{
    private const int WarmUps = 2;
    private const int Loads = 5;

    /// <summary>The frames after the switch in which a scene's start-up work runs.</summary>
    private const int StartFrames = 2;

    public override void Measure(AppDriver app)
    {
        app.Start(Application.Compose());
        app.RunUntil(() => Scenes.Active.Index == GameConstants.sceneHome);

        var built = 0;
        StaticBus<Event_EasyObby_LoadWorldEnd>.Subscribe(_ => built++);
        StaticBus<Event_TheFloorIsLava_LevelConstructed>.Subscribe(_ => built++);

        List<(Place Place, double First, double Warm)> loads = [];
        foreach (var place in Place.All)
        {
            var timings = Timings(WarmUps + Loads, () =>
            {
                var before = built;
                var isBuiltLater = place.Game == LavaGame.Game || place.Game == EasyObby.Game;
                MiniGameStatic.current = Array.Find(FactoryMiniGame.Configs, config => config.SceneName == place.Game.Scene.Name);
                place.Choose();
                Scenes.Load(place.Game.Scene.Index);
                app.RunUntil(() => Scenes.Active == place.Game.Scene && (!isBuiltLater || built > before));
                app.Step(StartFrames);
            });
            loads.Add((place, timings[0], Median(timings[WarmUps..])));
        }
        foreach (var (place, _, warm) in loads)
            Report($"scene_load_ms[{place.Name}]", warm);
        var slowest = loads.MaxBy(load => load.Warm);
        Report("slowest_scene", slowest.Place.Name);
        Report("first_scene_load_ms", loads.Max(load => load.First));
        Report("scene_load_ms", slowest.Warm);
    }
}
