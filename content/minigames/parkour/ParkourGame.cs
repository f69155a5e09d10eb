using Game;
using Kavrin;

namespace Tumbletop.Content;

/// <summary>The race against two bots: its levels, its scene and its entry in the catalogue.</summary>
public static class ParkourGame
{
    /// <summary>A bot hardly stops at a waypoint, so that it keeps up with a player who runs cleanly.</summary>
    private static readonly Vector2 s_botPause = new(0.05f, 0.25f);

    /// <summary>In the order they are raced, from easy to hard. The list starts again after the last.</summary>
    public static IReadOnlyList<RaceLevel> Levels { get; } =
    [
        SunnyShores.Level, JungleDash.Level, CanyonRun.Level, FrostyPeaks.Level, FunfairFrenzy.Level, NeonNights.Level,
    ];

    public static MiniGame Game { get; } =
        new(MiniGameType.ParkourRace, "Parkour Race", "cards/race", new Scene("MiniGame_ParkourRace", Build))
        {
            Assets = [Asset.Of(() => new FactoryParkourRace { _levels = [.. Levels.Select(level => (AssetRef)level.Template)] })],
        };

    private static void Build(SceneObject root)
    {
        PlayerRig.Template(new RigOptions()).Create(root.Transform);
        root.Add(new BGMStarter { _bgm = Tunes.Parkour });
        root.Add<AdsPlayerBanner>();

        var race = root.Child("Race");
        race.Add(new ParkourRace_Master
        {
            _viewGUI = RaceViews.HeadsUp,
            _viewResultWin = ResultViews.Win,
            _viewResultLose = ResultViews.Lose,
        });
        race.Add<ParkourRace_Player>();
        race.Add(new ParkourRace_AIManager { _aiPrefab = Bots.Unarmed, _idleDurationRange = s_botPause });
        race.Child("Level").Add<ParkourRace_LevelConstructor>().SceneObject.Add<AIWaypointManager>();
    }
}
