using Game;
using Tumbletop.Content;

namespace Tumbletop.Bench;

/// <summary>Where a player can be: a mini-game, and where it offers a choice, one of its lava levels or obstacle worlds.</summary>
internal sealed record Place(string Name, MiniGame Game, int? LavaLevel = null, int World = 0)
{
    /// <summary>One per mini-game, and one per level or world where there is a choice.</summary>
    public static IReadOnlyList<Place> All => field ??= [.. Every()];

    /// <summary>Sets up the choice before the scene loads: the obstacle world, or the lava level in place of the roulette.</summary>
    public void Choose()
    {
        DataEasyObby.WorldIndex = World;

        // The level that was lost last is played again at once, which is how a level is chosen without the draw.
        TheFloorIsLava_Static.levelConfig = LavaLevel is { } level ? FactoryTheFloorIsLava.levelConfigs[level] : null;
    }

    private static IEnumerable<Place> Every()
    {
        foreach (var game in Catalogue.Games)
        {
            if (game == LavaGame.Game)
            {
                foreach (var (index, level) in LavaGame.Levels.Index())
                    yield return new Place($"{game.Scene.Name}/{level.Name}", game, LavaLevel: index);
            }
            else if (game == EasyObby.Game)
            {
                foreach (var (index, world) in EasyObby.Worlds.Index())
                    yield return new Place($"{game.Scene.Name}/{world.Id}", game, World: index);
            }
            else
                yield return new Place(game.Scene.Name, game);
        }
    }
}
