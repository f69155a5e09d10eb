/*
 * Ties the obstacle worlds to one mini-game entry and one scene. The asset callback turns each
 * world's design into a config for the factory, and Build fills the scene root with the generator,
 * scenery, player, bots, loading cover and music. The same world list also feeds the home page's
 * cards and the scenery, which look worlds up by position.
 */
using Game;

namespace Tumbletop.Content;

/// <summary>The obstacle worlds, played one after the other in one scene.</summary>
public static class EasyObby
{
    private static readonly RigOptions s_rig = new()
    {
        JetPack = AdsPlacement.EasyObby_Booster_JetPack,
        Shoes = AdsPlacement.EasyObby_Booster_Shoes,
    };

    /// <summary>
    /// The order is the order of play and gives the indices that ObbySurroundings and WorldList
    /// use.
    /// </summary>
    public static IReadOnlyList<ObbyWorld> Worlds { get; } =
        [MeadowWorld.World, CandyWorld.World, SnowWorld.World, FactoryWorld.World, SpaceWorld.World];

    /// <summary>
    /// The checkpoint size handed to the factory is the constant the island is built with, so both
    /// change together.
    /// </summary>
    public static MiniGame Game { get; } = new(MiniGameType.EasyObby, "Easy Obby", "cards/easyobby", new(SceneNames.EasyObby, Build))
    {
        IsMostPlayed = true,
        BuildAtHome = WorldList.AddTo,
        Assets =
        [
            Asset.Of(() => new FactoryEasyObby
            {
                _reviveView = ObbyViews.Revive,
                _checkpointSize = new Vector3(ObbyCheckpoint.Size, 1f, ObbyCheckpoint.Size),
                _worldConfigs = [.. Worlds.Select(world => world.MakeConfig())],
            }),
        ],
    };

    private static void Build(SceneObject root)
    {
        root.Add(new EasyObby_Init { _viewGUI = ObbyViews.HeadsUp });
        root.Child("Generator").Add<EasyObby_WorldGenerator>();
        // Needs a child of its own, because it destroys all children of its scene object before it
        // lays new scenery.
        root.Child("Surroundings").Add<ObbySurroundings>();
        root.Add(new EasyObby_Player
        {
            _playerPrefab = PlayerRig.Template(s_rig),
            _tutorialIndicator = GuidingArrow.Template.Instantiate(root.Transform),
        });

        // A bot rests at every waypoint, and a fading tile doesn't wait a whole second.
        root.Add(new EasyObby_AI { _aiPrefab = Bots.Gentle, _idleDurationRange = new Vector2(0.05f, 0.6f) });
        root.Add(new EasyObby_GUILoading { _canvasGroup = ObbyViews.AddCover(root) });
        root.Add(new BGMStarter { _bgm = Tunes.EasyObby });
        root.Add<AdsPlayerBanner>();
    }
}
