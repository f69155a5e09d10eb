using Game;
using Kavrin;

namespace Tumbletop.Content;

/// <summary>The colour tiles: a grid on a stage, where every tile but the called colour drops away.</summary>
public static class ColorBlockGame
{
    public const int RoundCount = 10;
    private const int BotCount = 5;

    /// <summary>Time enough to run from one corner of the grid to the other, which is the furthest a safe tile can be.</summary>
    public const float RoundSeconds = 6f;

    /// <summary>Longer than a fall from the tiles takes to kill, so nobody is caught by the tiles' return.</summary>
    public const float DropSeconds = 3f;

    private const float BotSpread = 6f;

    /// <summary>Where fallen bots may come back, all over the grid.</summary>
    private const int ReturnSpots = 3;

    public static MiniGame Game { get; } =
        new(MiniGameType.ColorBlock, "Color Drop", "cards/colorblock", new Scene("MiniGame_ColorBlock", Build))
        {
            Assets = [Asset.Of(() => new FactoryColorBlock { _colorConfigs = TileColors.All })],
        };

    /// <summary>The stage with nothing at play, as the card pictures it: some tiles have just dropped away.</summary>
    /// <param name="keeps">Whether the tile with a colour of that index is still there.</param>
    public static void BuildStill(SceneObject root, Func<int, bool> keeps)
    {
        for (var i = 0; i < Stage.Tiles * Stage.Tiles; i++)
        {
            var color = (i * 5 + i / Stage.Tiles) % TileColors.All.Length;
            if (!keeps(color))
                continue;

            var tile = Stage.Tile.Create(root.Transform);
            tile.Transform.LocalPosition = new Vector3(i / Stage.Tiles - Stage.Tiles / 2f, 0f, i % Stage.Tiles - Stage.Tiles / 2f) * Stage.Pitch;
            tile.FindInChildren<MeshRenderer>()!.Material = TileColors.All[color].material;
        }
        BuildSet(root);
    }

    private static void BuildSet(SceneObject root)
    {
        Stage.Build(root.Child("Stage"), Themes.Sunset);
        Scenery.Surround(root, Themes.Sunset, new Bounds(Vector3.Zero, new Vector3(Stage.Reach * 2f, 1f, Stage.Reach * 2f)), 40f);
    }

    private static void Build(SceneObject root)
    {
        PlayerRig.Template(new RigOptions
        {
            JetPack = AdsPlacement.ColorBlock_Booster_JetPack,
            Shoes = AdsPlacement.ColorBlock_Booster_Shoes,
        }).Create(root.Transform);
        root.Add(new BGMStarter { _bgm = Tunes.ColorBlock });
        root.Add<AdsPlayerBanner>();

        // The generator lays the tiles first, and the manager on the same object then collects them.
        var floor = root.Child("Floor");
        floor.Add(new ColorBlock_PlatformGenerator { _prefab = Stage.Tile, _row = Stage.Tiles, _col = Stage.Tiles, _size = Stage.Pitch });
        var tiles = floor.Add<ColorBlock_PlatformManager>();
        BuildSet(root);
        AddReturnSpots(root.Child("Waypoints").Add<AIWaypointManager>().SceneObject);

        var rules = root.Child("Rules");
        rules.Add(new ColorBlock_Master
        {
            _platformManager = tiles,
            _countdownStart = 3f,
            _roundCount = RoundCount,
            _roundDuration = RoundSeconds,
            _roundEndDuration = DropSeconds,
            _viewResultLose = ResultViews.Revive,
            _viewResultWin = ResultViews.Win,
            _viewGUI = TileViews.HeadsUp,
        });
        rules.Add(new ColorBlock_AI_Manager { _prefab = Bots.Resting, _count = BotCount, _randomPositionRadius = BotSpread });
    }

    /// <summary>A few waypoints over the tiles, for the character's revival of fallen bots. No bot follows them.</summary>
    private static void AddReturnSpots(SceneObject parent)
    {
        for (var i = 0; i < ReturnSpots * ReturnSpots; i++)
        {
            var spot = new Vector3(i % ReturnSpots - 1, 0.5f, i / ReturnSpots - 1) * new Vector3(Stage.Reach * 0.6f, 1f, Stage.Reach * 0.6f);
            parent.Child("Waypoint", spot).Add(new AIWaypoint { _x = Stage.Pitch, _z = Stage.Pitch });
        }
    }
}
