using Game;

namespace Tumbletop.Content;

/// <summary>
/// The blade arena: everybody holds a sword, the homing ball is the only weapon, and the first time it comes the game
/// slows down and shows how to block it. Before the count-down, two swords are offered for an ad, or none for free.
/// </summary>
public static class BladeArena
{
    /// <summary>A touch quicker than the slap arena's: the ball is all that there is to watch here.</summary>
    private const float BallSpeed = 10f;
    private const float BlockAngle = 180f;
    private const float ConeHeight = 0.06f;
    private const int CanvasOrder = 1;
    private const int OverlayOrder = 5;

    public static ArenaMap Map { get; } = new BladeDome();

    public static MiniGame Game { get; } = new(MiniGameType.SlapBattle, "Blade Arena", "cards/blade", new Scene(SceneNames.BladeBall, Build))
    {
        Assets = [SlapArena.Progress],
    };

    private static SlapBattle_MapConfig Config => field ??= Map.Config();

    private static void Build(SceneObject root)
    {
        var canvas = root.Canvas(CanvasOrder, "Arena");
        var player = SlapArena.AddFighters(root, canvas, BallSpeed, BlockAngle, slash: Swords.All[0].Slash);
        AddCone(player.character, Palette.Teal);
        root.Child("Waypoints").Add<AIWaypointManager>();

        var counters = ArenaViews.AddCounters(canvas);
        var tips = ArenaViews.Tips($"{Icons.Shield} Block the red ball with E  {Icons.Lightning} Sword dash with Shift");
        var match = SlapArena.AddMatch(root, counters, tips, start: null, Bots.Unarmed);

        // With no lobby, the manager builds the arena and its bots as it starts, and the offer starts the count-down.
        root.Add(new SlapBattle_Manager { bladeBallManager = match, mapConfig = Config });
        BladeViews.AddOffer(canvas);
        BladeViews.AddLesson(root.Canvas(OverlayOrder, "Lesson"), player.character.Get<BladeBall_Player>());
        root.Add(new BGMStarter { _bgm = Tunes.Blade });
        root.Add<AdsPlayerBanner>();
    }

    /// <summary>Lays the block's reach on the ground ahead of the player, cut short by walls, so that a block can be aimed.</summary>
    private static void AddCone(Character character, Color color)
    {
        var cone = character.SceneObject.Child("Block cone", Vector3.Up * ConeHeight);
        cone.Add(new BladeBall_VisionCone
        {
            VisionConeMaterial = new Material(color.WithAlpha(0.28f)) { IsUnlit = true, IsTransparent = true, IsDoubleSided = true },
            VisionRange = SlapArena.BlockReach,
            VisionAngle = BlockAngle,
            VisionObstructingLayer = Layers.Ground,
            VisionConeResolution = 40,
        });
    }
}
