using Game;
using Kavrin;
using static Tumbletop.Content.Models;

namespace Tumbletop.Content;

/// <summary>
/// The playground games, stacked: a long track that laps a wall of stairs, with a game down each straight and a climb
/// at each bend. The top of the wall is the summit.
/// </summary>
internal sealed class PlaytimeHeights() : Tower(SceneNames.SquidGame, "Playtime Heights", "playground")
{
    /// <summary>How far from the wall the straights run, on its two sides.</summary>
    private const float Lane = 9f;

    /// <summary>Where the bends are, from the middle of the wall.</summary>
    private const float Bend = 20f;

    private const float WallLength = 20f;
    private const float WallDepth = 2f;
    private const float StepHeight = 1.6f;
    private const float StepWidth = 3.4f;
    private const float StepDepth = 0.5f;
    private const int FlightSteps = 6;
    private const float SandpitWidth = 6.4f;


    public override (Vector3 Eye, Vector3 Target) CardView => (new(40f, 90f, -66f), new(0f, 68f, 0f));

    protected override Theme Theme => Themes.Schoolyard;

    protected override AudioConfig Tune => Tunes.Towers[2];

    protected override (Vector3 Position, float Heading) Start => (new(-22f, 0f, -Lane), 90f);

    /// <summary>Down from high off the west end of the wall, along the first straight, to its start.</summary>
    protected override Vector3[] Flight =>
    [
        new(-140f, 95f, -34f), new(-110f, 80f, -27f), new(-82f, 62f, -20f), new(-60f, 44f, -15f), new(-44f, 26f, -11f),
        new(-34f, 9f, -9f),
    ];

    protected override void Lay(Course course)
    {
        Action<Course>[] straights =
            [Hopscotch, RedLight, Skipping, Glass, Chairs, RedLightAgain, DoubleDutch, GlassAgain, Disco, Homeward];
        var side = 1f;
        foreach (var (index, lay) in straights.Index())
        {
            // The straights go east on the near side of the wall and west on the far side.
            side = index % 2 == 0 ? 1f : -1f;
            course.Paint(Theme[index]);
            lay(course.Aim(side * Bend, -side * Lane));
            Climb(course, side, index);
        }
        ReachSummit(course.Paint(null), side);
        AddWall(course.Root, course.LastTop.Center.Y);
    }

    private static void Hopscotch(Course c)
    {
        c.Root.Arch(new Vector3(-19f, -ArchSink, -Lane), 6f, "PLAYTIME!", yaw: 90f);
        c.StandOn(0f).Gap(4f).Stairs(4f, 1.5f).Pad(4f).StandOn(null);
        var from = c.Cursor;
        c.Repeat(4, i => c.Hop(1.3f, 0.7f, side: i % 2 == 0 ? 1.2f : -1.2f).Pad(2.2f)).Hop(1.3f, 0.8f).Pad(4f);

        // A sandpit under the squares: who misses one lands in it, and not in a slot between two of them.
        var length = Vector3.Distance(from.Flat(), c.Cursor.Flat());
        var middle = ((from + c.Cursor) / 2f) with { Y = from.Y / 2f };
        c.Root.Block(middle, new Vector3(SandpitWidth, from.Y, length), Themes.Schoolyard.Ground, Up(c.Heading));
    }

    private static void RedLight(Course c) => c.Hop(1.2f, 0.8f).DollField(length: 22f, width: 9f);

    private static void Skipping(Course c) => c.Hop(1.3f, 1f).Pad(3f).Hop(1.2f).JumpRopeBridge(length: 8f).Hop(1.3f, 1f).Disc(3f);

    private static void Glass(Course c) =>
        c.Hop(1.3f, 1f).Pad(4f, 3f).GlassBridge("LRRLR").Pad(4f, 3f).Hop(1.3f, 1f).Disc(3f);

    /// <summary>The dance floor, between stepping tiles that fade away under the feet.</summary>
    private static void Chairs(Course c) => c
        .Repeat(2, i => c.Hop(1.4f, 0.8f, side: i == 0 ? 1f : -1f).FadingTile(2.4f))
        .Hop(1.3f, 0.6f).MusicZone(9f)
        .Repeat(2, i => c.Hop(1.4f, 0.8f, side: i == 0 ? -1f : 1f).FadingTile(2.4f))
        .Hop(1.3f, 0.6f).Pad(3f);

    /// <summary>The doll again, on a narrower field, with a tile that fades after it.</summary>
    private static void RedLightAgain(Course c) =>
        c.Hop(1.2f, 0.8f).DollField(length: 18f, width: 8f).Hop(1.4f, 0.8f).FadingTile(2.4f);

    private static void DoubleDutch(Course c) =>
        c.Hop(1.3f, 1f).Disc(3f).Hop(1.2f).JumpRopeBridge(length: 11f, speed: 3f).Hop(1.3f, 1f).Disc(2.6f);

    private static void GlassAgain(Course c) =>
        c.Hop(1.3f, 1f).Pad(4f, 3f).GlassBridge("RLLRRL").Pad(4f, 3f).Hop(1.5f, 1f).Disc(2.6f);

    private static void Disco(Course c) => c
        .Hop(1.3f, 0.8f).MusicZone(8f)
        .Hop(1.2f, 0.6f).Sweeper(7f, -60f)
        .Hop(1.5f, 1f).FadingTile(2.4f).Hop(1.5f, 1f).Disc(2.6f);

    private static void Homeward(Course c) => c
        .Hop(1.4f, 1f).Pushers(count: 2)
        .Hop(1.5f, 1.1f).Disc(2.4f).Hop(1.6f, 1.1f).Disc(2.2f).Hop(1.6f, 1.2f).Pad(3f);

    /// <summary>Round a bend to the checkpoint in its middle, and on up to the far straight.</summary>
    private static void Climb(Course c, float side, int index)
    {
        // The last landing of a straight stretches to the bend, however long the straight's game was.
        c.Aim(side * Bend, -side * Lane).Hop(1.2f, 0.5f);
        c.Pad(4f, MathF.Max(4f, Bend + 2f - side * c.Cursor.X));
        c.Aim(c.LastTop.Center.X, side * Lane).Hop(1.3f, 1f);
        _ = (index % 3) switch
        {
            0 => c.Pad(3f).Ladder(3f, 3f, 2.4f),
            1 => c.Stairs(3f, 2.4f).Pad(3f, 2f).Hop(1.2f, 0.6f),
            _ => c.Pad(3f).Gap(1f).Lift(3f).Gap(1f),
        };
        c.Hop(1.3f, 1.1f).TowerCheckpoint();
        c.Aim(side * (Bend - 2f), side * Lane).Hop(1.3f, 0.8f).Pad(3f);
    }

    /// <summary>From the last bend along the top straight to the middle, and up onto the top of the wall.</summary>
    private static void ReachSummit(Course c, float side)
    {
        c.Aim(side * 6f, side * Lane).Hop(1.2f, 1f).Disc(2.4f).Hop(1.3f, 1f).Disc(2.4f);
        c.Aim(c.LastTop.Center.X, 0f).Hop(1.2f, 1f).Summit(8f);
    }

    /// <summary>
    /// The wall that the track laps: a giant flight of stairs on each face. It is as tall as the summit, so that nobody who
    /// falls lands on its top.
    /// </summary>
    private static void AddWall(SceneObject root, float summit)
    {
        var height = summit - PlainPieces.Thickness;
        var wall = root.Child("Wall");
        wall.Block(Up(height / 2f), new Vector3(WallLength, height, WallDepth), Themes.Schoolyard.Wall);
        var steps = (int)(height / StepHeight);
        for (var step = 0; step < steps; step++)
        {
            // The flights go left and right in turn, as on a painted playground wall.
            var (flight, onFlight) = Math.DivRem(step, FlightSteps);
            var along = ((flight % 2 == 0 ? onFlight : FlightSteps - 1 - onFlight) - (FlightSteps - 1) / 2f) * StepWidth;
            var y = (step + 0.5f) * StepHeight;
            foreach (var face in (float[])[-1f, 1f])
                wall.Model(Shapes.Box(new Vector3(StepWidth, StepHeight, StepDepth)), Themes.Schoolyard.Plain(step),
                    new Vector3(along, y, face * (WallDepth + StepDepth) / 2f));
        }
    }
}
