using Game;
using Kavrin;
using static Tumbletop.Content.Models;

namespace Tumbletop.Content;

/// <summary>
/// The playground games again, harder, on a sky island of blocks: a square way that winds up round a stack of giant
/// cubes, with a game along each side and a ladder at each corner. The top of the stack is the summit.
/// </summary>
internal sealed class CloudcubeGames() : Tower(SceneNames.SquidCraft, "Cloudcube Games", "cloudcube")
{
    /// <summary>How far the corners of the way are from the middle, along both axes.</summary>
    private const float Corner = 16f;

    private const float StackHalf = 5.5f;
    private const float CubeHeight = 6f;
    private const float IslandHalf = 26f;
    private const float IslandDepth = 3f;
    private const int UndersideLayers = 4;
    private const float UndersideHeight = 4f;

    /// <summary>How much narrower each block under the island is, as a share of the island's width.</summary>
    private const float UndersideStep = 0.2f;

    private const int PropsPerEdge = 3;

    /// <summary>Every other cube of the stack is turned by this much, so that the stack looks piled up by hand.</summary>
    private const float CubeTwist = 8f;

    private static readonly Vector2[] s_corners = [new(Corner, -Corner), new(Corner, Corner), new(-Corner, Corner), new(-Corner, -Corner)];

    public override (Vector3 Eye, Vector3 Target) CardView => (new(-40f, 76f, -56f), new(0f, 50f, 0f));

    protected override Theme Theme => Themes.SkyIsland;

    protected override AudioConfig Tune => Tunes.Towers[4];

    protected override (Vector3 Position, float Heading) Start => (new(-Corner, 0f, -Corner - 3f), 90f);

    /// <summary>Down from high over the clouds, curving in toward the stack, to the start.</summary>
    protected override Vector3[] Flight =>
    [
        new(-120f, 88f, -110f), new(-96f, 74f, -80f), new(-74f, 58f, -56f), new(-56f, 40f, -38f), new(-42f, 22f, -26f),
        new(-30f, 8f, -20f),
    ];

    protected override float GroundRadius => IslandHalf;

    protected override void Lay(Course course)
    {
        Action<Course>[] sides =
        [
            Steps, c => RedLight(c, 12f), c => Rope(c, 8f, 4f), c => Glass(c, "LRLLRR"), Dance, Blocks,
            c => RedLight(c, 14f), c => Rope(c, 9f, 5f), c => Glass(c, "RLRRLRL"), Swings,
        ];
        foreach (var (index, lay) in sides.Index())
        {
            var corner = s_corners[index % s_corners.Length];
            lay(course.Paint(Theme[index]).Aim(corner.X, corner.Y));
            course.Hop(1.3f, 1.1f).TowerCheckpoint();
        }
        course.Paint(null).Aim(0f, 0f).Hop(1.2f, 1f).Disc(2.4f).Hop(1.2f, 1f).Pad(3f).Hop(1.3f, 1.1f).Summit(9f);
        AddStack(course.Root, course.LastTop.Center.Y);
    }

    private static void Steps(Course c)
    {
        c.Root.Arch(new Vector3(-Corner + 2f, -ArchSink, -Corner - 3f), 6f, "GAMES!", yaw: 90f);
        c.StandOn(0f).Gap(3f).Stairs(4f, 2f).Pad(3f)
            .Repeat(3, i => c.Hop(1.3f, 1f, side: i == 1 ? 1f : 0f).Pad(2.4f))
            .Hop(1.3f, 0.4f).Pad(3f).StandOn(null);
        CornerClimb(c, 2.4f);
    }

    /// <summary>A doll's field, with a ladder straight after its line.</summary>
    private static void RedLight(Course c, float length)
    {
        c.Hop(1.3f, 1f).DollField(length, width: 7f);
        c.Ladder(3.2f, 3f, 2f);
    }

    private static void Rope(Course c, float length, float speed)
    {
        c.Hop(1.3f, 1f).JumpRopeBridge(length, speed: speed);
        c.Ladder(3f, 3f, 2f);
    }

    /// <summary>A glass bridge whose rows follow the letters, with no landing between them.</summary>
    private static void Glass(Course c, string rows)
    {
        c.Hop(1.3f, 1f).Pad(3f, 2f).GlassBridge(rows);
        CornerClimb(c, 3f);
    }

    /// <summary>The dance floor, between tiles that fade.</summary>
    private static void Dance(Course c) => c
        .Repeat(2, i => c.Hop(1.4f, 1f, side: i == 0 ? 0.8f : -0.8f).FadingTile(2.2f))
        .Hop(1.3f, 0.8f).MusicZone(7f)
        .Repeat(2, i => c.Hop(1.4f, 1f, side: i == 0 ? -0.8f : 0.8f).FadingTile(2.2f));

    private static void Blocks(Course c)
    {
        c.Hop(1.3f, 1f).SlidingBlocks(2, width: 5f).Hop(1.3f, 1f).KillStrips(count: 1, width: 3f);
        CornerClimb(c, 2.6f);
    }

    private static void Swings(Course c)
    {
        c.Hop(1.3f, 1f).Swingers(2).Stairs(3f, 2.5f).Hop(1.4f, 1f).FadingTile(2.2f);
        CornerClimb(c, 2f);
    }

    /// <summary>A block with a ladder, just before a corner.</summary>
    private static void CornerClimb(Course c, float rise) => c.Hop(1.2f, 0.6f).Pad(3f, 2.4f).Ladder(rise, 3f, 2f);

    /// <summary>A floating island of grass on earth: the ground floor, and blocks of earth that step in under it.</summary>
    protected override void BuildGround(SceneObject ground)
    {
        ground.Block(Up(-IslandDepth / 2f), new Vector3(IslandHalf * 2f, IslandDepth, IslandHalf * 2f), Theme.Ground);
        for (var layer = 1; layer <= UndersideLayers; layer++)
        {
            var side = IslandHalf * 2f * (1f - layer * UndersideStep);
            var middle = -IslandDepth - (layer - 0.5f) * UndersideHeight;
            ground.Model(Shapes.Box(new Vector3(side, UndersideHeight, side)), Theme.Wall, Up(middle));
        }

        // Along each edge in turn, a few props of the island's, each turned and sized a little otherwise.
        for (var i = 0; i < 4 * PropsPerEdge; i++)
        {
            var (along, edge) = ((i % PropsPerEdge - 1) * IslandHalf * 0.6f, IslandHalf - 2.5f);
            var (x, z) = (i / PropsPerEdge) switch
            {
                0 => (along, -edge),
                1 => (edge, along),
                2 => (-along, edge),
                _ => (-edge, -along),
            };
            ground.Prop(Theme.Props[i % Theme.Props.Count], new Vector3(x, 0f, z), i * 40f, scale: 1.4f + i % 3 * 0.3f);
        }
    }

    /// <summary>The stack of giant cubes that the way winds round, each a colour of the island.</summary>
    private static void AddStack(SceneObject root, float summit)
    {
        var height = summit - PlainPieces.Thickness;
        var stack = root.Child("Stack");
        for (var (bottom, cube) = (0f, 0); bottom < height; bottom += CubeHeight, cube++)
        {
            var size = MathF.Min(CubeHeight, height - bottom);
            var paint = cube % 3 == 2 ? Themes.SkyIsland.Wall : Themes.SkyIsland[cube];
            stack.Block(Up(bottom + size / 2f), new Vector3(StackHalf * 2f, size, StackHalf * 2f), paint, Up(cube % 2 * CubeTwist));
        }
    }
}
