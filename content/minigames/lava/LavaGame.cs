/*
 * Registers the lava minigame: its catalogue entry holds a scene, which Build fills, and an asset
 * factory that turns each entry of Levels into a config. Build puts the player's rig, music and
 * roulette backdrop under the scene's root, then gathers level building, selection, play, result
 * and bots on one Round object. The lava sheet hangs under the root, and the raiser gets its
 * transform to move.
 */
using Game;
using Kavrin;

namespace Tumbletop.Content;

/// <summary>The rising lava: its levels, its scene and its entry in the catalogue.</summary>
public static class LavaGame
{
    private const int BotCount = 6;

    /// <summary>In the order that the roulette's middle card goes through them, which is from easy to hard.</summary>
    public static IReadOnlyList<LavaLevel> Levels { get; } =
    [
        Playroom.Level, ToyTown.Level, Kitchen.Level, Bathroom.Level,
        PartyCake.Level, Treehouse.Level, CastleKeep.Level, PirateShip.Level,
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so Levels must stay above this property for the
    /// factory to find it filled.
    /// </summary>
    public static MiniGame Game { get; } =
        new(MiniGameType.TheFloorIsLava, "Lava Rush", "cards/lava", new Scene("MiniGame_TheFloorIsLava", Build))
        {
            IsMostPlayed = true,
            Assets = [Asset.Of(() => new FactoryTheFloorIsLava { _levelConfigs = [.. Levels.Select(level => level.Config())] })],
        };

    private static void Build(SceneObject root)
    {
        PlayerRig.Template(new RigOptions
        {
            JetPack = AdsPlacement.TheFloorIsLava_Booster_JetPack,
            Shoes = AdsPlacement.TheFloorIsLava_Booster_Shoes,
        }).Create(root.Transform);
        root.Add(new BGMStarter { _bgm = Tunes.Lava });
        root.Add<AdsPlayerBanner>();
        // The backdrop destroys its own object once a level is constructed, so it needs a child to
        // itself; on the root it would take the scene along.
        root.Child("Caldera").Add<RouletteBackdrop>();

        var round = root.Child("Round");
        round.Add(new TheFloorIsLava_LevelConstructor { _root = root.Child("Level").Add<AIWaypointManager>().Transform });
        round.Add(new TheFloorIsLava_Master { _viewLevelSelection = LavaViews.Roulette, _viewGUI = LavaViews.HeadsUp });
        round.Add(new TheFloorIsLava_Gameplay
        {
            _raiser = round.Add(new TheFloorIsLava_Raiser { _platformLava = MoltenLava.AddTo(root).Transform }),
            _tutorialIndicator = LavaViews.SummitPointer,
            _vfxWin = Effects.WinConfetti,
        });
        round.Add(new TheFloorIsLava_Result { _viewResultWin = ResultViews.Win, _viewResultLose = ResultViews.Revive });
        round.Add(new TheFloorIsLava_AI_Manager { _aiPrefab = Bots.Template, _count = BotCount });
    }
}
