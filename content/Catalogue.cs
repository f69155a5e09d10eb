using Game;

namespace Tumbletop.Content;

/// <summary>The mini-games that can be played. One line here gives a mini-game its scene, its card and its assets.</summary>
public static class Catalogue
{
    /// <summary>In the order of the home list: the easiest to pick up first, and every kind within the first two rows.</summary>
    public static IReadOnlyList<MiniGame> Games { get; } =
    [
        // The rising lava.
        LavaGame.Game,

        // The obstacle worlds.
        EasyObby.Game,

        // The slap arena.
        SlapArena.Game,

        // The race.
        ParkourGame.Game,

        // The colour tiles.
        ColorBlockGame.Game,

        // The course of growing and shrinking.
        GrowObby.Game,

        // The blade arena.
        BladeArena.Game,

        // The towers.
        .. Towers.All.Select(tower => tower.Game),
    ];

    internal static FactoryMiniGame MakeFactory(IEnumerable<MiniGame> games)
    {
        MiniGameConfig[] configs = [.. games.Select(game => game.MakeConfig()), ComingSoon()];
        return new FactoryMiniGame
        {
            _configs = configs,
            _configTheFloorIsLava = Array.Find(configs, config => config.Type == MiniGameType.TheFloorIsLava),
            _configEasyObby = Array.Find(configs, config => config.Type == MiniGameType.EasyObby),
        };
    }

    private static MiniGameConfig ComingSoon() => new()
    {
        _type = MiniGameType.MonsterCollection,
        _title = "Critter Catch",
        _thumbnail = Pictures.Get("cards/coming-soon"),
        _isComingSoon = true,
    };
}
