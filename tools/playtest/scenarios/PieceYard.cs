/*
 * Builds a playable scene around whatever pieces the caller lays, with a pad before and after
 * them, and holds the catalogue of exhibits that other scenarios walk through or photograph. The
 * constructor starts the application, whose scene callback runs Build; that fills in Course, so
 * Course and End are usable once the constructor is done. The player, the level and Restart share
 * one origin and turn, which keeps the starting place on the first pad.
 */
using Game;
using Kavrin;
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>
/// A course of the kit's pieces, built while inactive and then turned and moved, as the mini-games build theirs.
/// </summary>
internal sealed class PieceYard
{
    /// <summary>
    /// Index into FactoryCharacter.skins. Market puts this skin on the pedestal, and the trial that
    /// steps on it compares the player's skin with the same index.
    /// </summary>
    public const int SkinOnShow = 3;

    private static readonly Vector3 s_origin = new(12f, 3f, -7f);
    private static readonly Quaternion s_turn = Quaternion.Euler(0f, 35f, 0f);

    public PieceYard(Playthrough app, Action<Course> lay)
    {
        app.Start(Application.Compose() with { Scenes = [new Scene("Yard", root => Build(root, lay))] });
        app.RunFor(0.5f);
        // The first half second lets the scene get going, then the player is put back at the start
        // and given as long again to settle.
        Restart(Autopilot.Me);
        app.RunFor(0.5f);
    }

    /// <summary>Every piece and prop, by the name of its picture.</summary>
    public static (string Name, Action<Course> Lay)[] Exhibits { get; } =
    [
        ("checkpoint", c => c.Gap(1.5f).Checkpoint(number: 7).With(pad => GuidingArrow.Template.Create(pad.Transform))),
        ("movers", c => c.Gap(1f).Ferry(4f).Gap(1f).Slider(4f).Gap(1f).Pad(3f).Gap(0.6f).Lift(4f).Gap(0.6f)),
        ("turntable", c => c.Gap(1.5f).Turntable().Gap(1.5f)),
        ("conveyors", c => c.Conveyor(5).Conveyor(4, Push.Left, width: 4).Conveyor(5, Push.With)),
        ("fading", c => c.Repeat(3, i => c.Hop(1.4f, side: i % 2 == 0 ? 1f : -1f).FadingTile()).Gap(1.4f)),
        ("glass", c => c.GlassBridge("LRRL")),
        ("hurdles", c => c.KillBars().KillStrips().With(pad => pad.KillFloor(new Vector3(0f, -3f, -5f), 12f, 20f))),
        ("sweeper", c => c.Gap(1.2f).Sweeper().Gap(1.2f)),
        ("swingers", c => c.Swingers(3)),
        ("sliding", c => c.SlidingBlocks()),
        ("pushers", c => c.Pushers(3)),
        ("doors", c => c.Doors(3, open: 2)),
        ("bridge", c => c.ButtonBridge()),
        ("gate", c => c.ButtonGate()),
        ("rope", c => c.JumpRopeBridge()),
        ("doll", c => c.DollField()),
        ("music", c => c.Gap(1f).MusicZone().Gap(1f)),
        ("portals", c => c.Teleporters(new Vector3(6f, -12f, 4f))),
        ("planet", c => c.PlanetWalk()),
        ("market", c => Market(c)),
        ("finish", c => c.FinishLine().Gap(1f).WinPlatform().Turn(60f).Gap(1f)),
    ];

    public Course Course { get; private set; } = null!;

    public Vector3 End => Course.Route.Waypoints[^1].Transform.Position;

    /// <summary>
    /// Revives slightly above the pad, so that the character drops onto it instead of starting
    /// inside its surface.
    /// </summary>
    public static void Restart(Character character) => character.Revive(s_origin + Vector3.Up * 0.1f, s_turn);

    public static Course Market(Course course) => course.Pad(11f, 7f).With(square =>
    {
        square.Stall(new Vector3(-3.6f, 0f, 2.4f));
        square.Signpost(new Vector3(3.8f, 0f, 2.8f), "Mind the gap, and have fun!");
        square.SkinPedestal(new Vector3(1.9f, 0f, 0.6f), FactoryCharacter.skins[SkinOnShow]);
        square.Pickup(new Vector3(-0.9f, 0f, 0.6f), ItemType.Hammer);
    });

    private void Build(SceneObject root, Action<Course> lay)
    {
        PlayerRig.Template(new RigOptions()).Create(s_origin, s_turn, root.Transform);
        // Inactive while the pieces are laid, posed and combined, so that they come to life only
        // in their final place.
        var level = new SceneObject("Course", root.Transform, isActive: false);
        // Course is assigned before lay is called. Starting 2.5 back with a pad of 5 puts the
        // level's origin, where the player stands, in the middle of that pad.
        lay(Course = new Course(level, Themes.Meadow, start: Vector3.Back * 2.5f).Pad(5f));
        Course.Pad(4f);
        level.Transform.SetPose(s_origin, s_turn);
        level.Add<MeshCombiner>().Combine();
        level.IsActive = true;
        // The course is laid in the level's own coordinates, so its bounds have to be turned and
        // moved by the level's matrix before scenery can be placed around them.
        Scenery.Surround(root, Course.Theme, Course.Bounds.Transformed(level.Transform.Matrix));
        root.Add(new AIWaypointManager { _waypoints = [.. Course.Route.Waypoints] });
    }
}
