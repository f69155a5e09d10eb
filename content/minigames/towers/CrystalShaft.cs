/*
 * Lays a climb that runs clockwise round the inside of a square shaft, then builds the shaft to
 * fit it. Lay sends one Course through the stages in order and puts a checkpoint after each. The
 * stages reach their pieces mostly through Next, which turns the course along a square lane and
 * leaves a gap and a rise, measured from the last piece laid. The walls and headframe come last,
 * because their height and place are taken from the finished summit. Holes, ore and stone shades
 * come from a hash of each block's place, so the same place in a wall gets the same hash on every
 * build.
 */
using Game;
using Kavrin;
using static Tumbletop.Content.Models;

namespace Tumbletop.Content;

/// <summary>
/// A square mine shaft of chunky blocks, climbed round its inside walls: up ladders, through doors, over pressure pads
/// and ore that crumbles underfoot, to a gem wheel at the top. Its front is half open, so it can be looked into.
/// </summary>
internal sealed class CrystalShaft() : Tower(SceneNames.TowerMinecraft, "Crystal Shaft", "shaft")
{
    /// <summary>How far the middle of the climb keeps from the shaft's middle, on each side.</summary>
    private const float Lane = 9.5f;
    private const float Block = 2f;

    /// <summary>The inner faces of the walls; they are one block thick.</summary>
    private const float Inside = 14f;
    /// <summary>
    /// The front and back walls are 16 blocks of 2, or 32 wide, which is twice Inside plus a block
    /// at each end. Change Block, Inside or this count together, or the corners no longer meet.
    /// </summary>
    private const int BlocksAcross = 16;
    private const int RowsPerMesh = 6;

    private static readonly Color[] s_gems = [Color.Hex(0x40F0D8), Color.Hex(0xFF78C8), Color.Hex(0xFFD84A), Color.Hex(0x8C7CFF)];

    /// <summary>Stone in a few shades, so that the blocks read one by one; the moss goes on the highest.</summary>
    private static readonly Color[] s_stones =
        [Color.Hex(0xC4B4DC), Color.Hex(0xB09ECC), Color.Hex(0xD2C6E4), Color.Hex(0xA890C0), Color.Hex(0xC8A07C)];

    private static readonly Color s_moss = Color.Hex(0x6CD8A4);

    private static readonly Material s_stone =
        new(Color.White) { Pattern = Pattern.Pixels, SecondColor = Color.Hex(0xE0DCEC), PatternScale = 1.6f, Gloss = 0.05f };

    private static readonly Material s_ore = new(Color.White) { Glow = 0.6f, Gloss = 0.8f };
    private static readonly Material s_timber =
        new(Color.Hex(0xC68A4E)) { Pattern = Pattern.Planks, SecondColor = Color.Hex(0xA86E3A), PatternScale = 0.8f };

    public override (Vector3 Eye, Vector3 Target) CardView => (new(-24f, 66f, -58f), new(0f, 43f, 0f));

    protected override Theme Theme => Themes.Mine;

    protected override AudioConfig Tune => Tunes.Towers[3];

    /// <summary>
    /// On the front side of the lane, so -9.5 has to follow Lane. Heading 270 faces toward negative
    /// X, which is clockwise there, the way that Creep goes on.
    /// </summary>
    protected override (Vector3 Position, float Heading) Start => (new(3f, 0f, -9.5f), 270f);

    protected override Vector3[] Flight =>
        [new(0f, 8f, -70f), new(0f, 6f, -40f), new(0f, 5f, -20f), new(2f, 16f, -6f), new(0f, 36f, -2f), new(0f, 62f, 4f)];

    protected override float GroundRadius => 40f;

    protected override void Lay(Course course)
    {
        Action<Course>[] stages = [Entrance, Ladders, Tunnel, Ore, Pads, Carts, Doors, Gate, Belts, Finale];
        foreach (var (index, lay) in stages.Index())
        {
            lay(course);
            // Ladders, Pads and Gate (1, 4 and 7) end on a ladder and get a landing with no rise;
            // the other landings lie 1.1 higher.
            Landing(course, rise: index % 3 == 1 ? 0f : 1.1f);
        }
        // Aim only turns the course to the middle; the gap decides where the summit lies. The
        // headframe therefore takes the summit's real centre and not the shaft's axis.
        var top = course.Aim(0f, 0f).Hop(1.4f, 1.2f).Summit(9f).LastTop.Center;
        AddShaft(course.Root, top.Y);
        AddHeadframe(course.Root, top);
    }

    private static void Entrance(Course c)
    {
        c.Root.Signpost(new Vector3(1f, 0f, -12.5f), "Dig up to the gem wheel!", yaw: 270f);
        // These pieces run straight on from the start. Next comes in only after them, as it
        // measures from the last piece.
        c.StandOn(0f).Gap(1f).Stairs(3f, 1.5f).Pad(3f).StandOn(null).Ladder(3.4f, 3f, 2.5f);
        Next(c, 1.2f, 0.6f, 3f).Pad(3f);
    }

    private static void Ladders(Course c)
    {
        Next(c, 1.3f, 0.8f, 3f).Pad(3f).Ladder(3f, 2.6f, 2.4f);
        Next(c, 1.4f, 0f, 2.6f).Pad(2.6f).Ladder(2.6f, 2.6f, 2.4f);
    }

    private static void Tunnel(Course c)
    {
        Next(c, 1.2f, 1f, 7f).Door();
        Next(c, 1.3f, 1.1f, 3f).Pad(3f).Ladder(3f, 2.6f, 2.4f);
    }

    /// <summary>
    /// Next runs anew for each tile, so the row bends with the lane. From one tile to the next it
    /// looks 1.2 + 1.4 + 1.2 = 3.8 ahead.
    /// </summary>
    private static void Ore(Course c) => c.Repeat(4, i => Next(c, 1.4f, 1.1f, 2.4f).FadingTile(2.4f));

    private static void Pads(Course c)
    {
        Next(c, 1.3f, 1f, 5f).ButtonBridge(length: 7f);
        Next(c, 1f, 0.6f, 3f).Pad(3f).Ladder(3.2f, 2.6f, 2.4f);
    }

    private static void Carts(Course c)
    {
        // The length given to Next is for the piece right after it. What is chained on behind
        // keeps the same heading, so a long chain can leave the lane until the next call turns it
        // back.
        Next(c, 1f, 0f, 3f).Lift(4.2f).Gap(1f).Pad(3f);
        Next(c, 1f, 0f, 3f).Ferry(4f).Gap(1f).Pad(3f);
    }

    private static void Doors(Course c)
    {
        Next(c, 1.3f, 1.1f, 7f).Doors(count: 2, open: 1);
        Next(c, 1.3f, 1f, 3f).Pad(3f).Ladder(3.2f, 2.6f, 2.4f);
    }

    private static void Gate(Course c)
    {
        Next(c, 1.3f, 1.1f, 5f).ButtonGate();
        Next(c, 1.4f, 1.1f, 2.4f).FadingTile(2.4f);
        Next(c, 1.4f, 1.1f, 3f).Pad(3f).Ladder(3f, 2.6f, 2.4f);
    }

    private static void Belts(Course c)
    {
        Next(c, 1.3f, 1f, 6f).Conveyor(6, Push.Against);
        Next(c, 1.3f, 1f, 6f).KillStrips(count: 1, width: 3f);
        Next(c, 1f, 0f, 3f).Pad(3f).Ladder(3f, 2.6f, 2.4f);
    }

    private static void Finale(Course c)
    {
        Next(c, 1.4f, 1.2f, 2.4f).FadingTile(2.2f);
        Next(c, 1.4f, 1f, 3f).Pad(3f).Ladder(3.4f, 2.6f, 2.4f);
        Next(c, 1.2f, 0.8f, 7f).Door();
    }

    /// <summary>Turns along the shaft's walls toward a piece of a length, and leaves a gap and a rise before it.</summary>
    private static Course Next(Course c, float gap, float rise, float length) =>
        Creep(c, c.LastTop.Length / 2f + gap + length / 2f).Hop(gap, rise);

    private static void Landing(Course c, float rise) => Next(c, 1.3f, rise, 5f).TowerCheckpoint();

    /// <summary>Turns on the last piece toward the point of the lane that lies some way on, clockwise from above.</summary>
    private static Course Creep(Course c, float ahead)
    {
        // From (3, -9.5) on the front side, AlongLane gives 44.5. With 4.3 ahead that is 48.8,
        // which OnLane turns into (-1.3, -9.5).
        var goal = OnLane(AlongLane(c.LastTop.Center) + ahead);
        return c.Aim(goal.X, goal.Z);
    }

    /// <summary>The point of the square lane at a distance round it, from its north-west corner.</summary>
    private static Vector3 OnLane(float distance)
    {
        const float Side = 2f * Lane;
        // Adding a full round before the second remainder keeps negative distances in range: with
        // a round of 76, both 80 and -72 become 4.
        var along = (distance % (4f * Side) + 4f * Side) % (4f * Side);
        var t = along % Side - Lane;
        return (int)(along / Side) switch
        {
            0 => new Vector3(t, 0f, Lane),
            1 => new Vector3(Lane, 0f, -t),
            2 => new Vector3(-t, 0f, -Lane),
            _ => new Vector3(-Lane, 0f, t),
        };
    }

    /// <summary>
    /// The inverse of OnLane for points on the lane. Other points are clamped to the square and
    /// count toward the side they lean to, so a piece that drifted off still gives a usable
    /// distance. On a corner the Z branch is taken, and both sides agree there.
    /// </summary>
    private static float AlongLane(Vector3 point)
    {
        const float Side = 2f * Lane;
        var (x, z) = (Math.Clamp(point.X, -Lane, Lane), Math.Clamp(point.Z, -Lane, Lane));
        if (MathF.Abs(point.X) > MathF.Abs(point.Z))
            return point.X > 0f ? Side + Lane - z : 3f * Side + Lane + z;
        return point.Z > 0f ? x + Lane : 2f * Side + Lane - x;
    }

    /// <summary>Four walls of blocks up to the summit, with ore in them. The front has big holes and a way in.</summary>
    private void AddShaft(SceneObject root, float height)
    {
        // The extra row puts the wall's top 2 to 4 above the summit: a height of 43 gives 22 + 1
        // rows, 46 high.
        var rows = (int)MathF.Ceiling(height / Block) + 1;
        var shaft = root.Child("Shaft");
        for (var side = 0; side < 4; side++)
        {
            var wall = shaft.Child("Wall");
            wall.Transform.LocalEulerAngles = Up(side * 90f);
            var isFront = side == 2;
            // The side walls are two blocks shorter because the front and back walls already fill
            // the corners.
            var across = side % 2 == 0 ? BlocksAcross : BlocksAcross - 2;
            for (var first = 0; first < rows; first += RowsPerMesh)
            {
                var (stone, ore) = (new MeshBuilder(), new MeshBuilder { Glow = 0.4f });
                for (var row = first; row < Math.Min(rows, first + RowsPerMesh); row++)
                {
                    var run = -1;
                    // Runs one step past the last column, where nothing is solid, so that a run
                    // reaching the wall's end still gets its barrier.
                    for (var column = 0; column <= across; column++)
                    {
                        var isSolid = column < across && !IsHole(side, column, row, across, rows, isFront);
                        if (isSolid && run < 0)
                            run = column;
                        if (!isSolid && run >= 0)
                        {
                            AddRun(wall, run, column, row, across);
                            run = -1;
                        }
                        if (isSolid)
                            AddCell(stone, ore, CellCenter(column, row, across), Hash(side, column, row), row >= rows - 2);
                    }
                }
                wall.Model(stone.Build(), s_stone);
                wall.Model(ore.Build(), s_ore);
            }
        }
    }

    /// <summary>A row's solid blocks side by side stop characters and the camera as one.</summary>
    private static void AddRun(SceneObject wall, int from, int to, int row, int across)
    {
        // The end column is not part of the run: from 0 to 3 covers columns 0 to 2, centred on
        // column 1 and 6 wide.
        var middle = (CellCenter(from, row, across) + CellCenter(to - 1, row, across)) / 2f;
        wall.Barrier(middle, new Vector3((to - from) * Block, Block, Block));
    }

    /// <summary>
    /// In the wall's own space, before its turn: row 0 stands on the ground and the inner face is
    /// at Z = Inside.
    /// </summary>
    private static Vector3 CellCenter(int column, int row, int across) =>
        new((column - across / 2f + 0.5f) * Block, (row + 0.5f) * Block, Inside + Block / 2f);

    private static void AddCell(MeshBuilder stone, MeshBuilder ore, Vector3 center, int hash, bool isTop)
    {
        var size = new Vector3(Block);
        // One hash settles both ore and colour, and dividing first keeps the colour from resting
        // on the same remainder. A hash of 22 is ore with gem 2; 30 is plain stone in shade 4.
        if (hash % 11 == 0 && !isTop)
        {
            ore.Box(center, size, Color.Hex(0x8E88A8), bevel: 0.12f);
            var gem = s_gems[hash / 11 % s_gems.Length];
            (ore.IsFaceted, ore.Sides) = (true, 5);
            // Negative Z is the wall's inner face, so the gems show to climbers inside.
            ore.Ellipsoid(center + new Vector3(0.35f, 0.3f, -Block / 2f), new Vector3(0.42f, 0.5f, 0.3f), gem);
            ore.Ellipsoid(center + new Vector3(-0.4f, -0.35f, -Block / 2f), new Vector3(0.3f, 0.36f, 0.24f), gem);
            return;
        }
        stone.Box(center, size, isTop ? s_moss : s_stones[hash / 7 % s_stones.Length], bevel: 0.12f);
    }

    /// <summary>
    /// The order of the tests matters. The way in comes first, two columns wide (7 and 8 of 16) and
    /// two rows high; then every odd column of the top row is left out, like battlements; then the
    /// other low rows stay solid. Above them the hash opens about 86 in 100 blocks in the front's
    /// middle, 24 in its two outer columns at each end, and 14 in the other walls.
    /// </summary>
    private static bool IsHole(int side, int column, int row, int across, int rows, bool isFront)
    {
        var fromMiddle = MathF.Abs(column - (across - 1) / 2f);
        if (isFront && row < 2)
            return fromMiddle < 1.5f;
        if (row >= rows - 1)
            return column % 2 == 1;
        if (row < 2)
            return false;
        var chance = isFront ? (fromMiddle < across / 2f - 2f ? 86 : 24) : 14;
        return Hash(side, column, row) % 100 < chance;
    }

    private static int Hash(int side, int column, int row)
    {
        var h = (uint)(side * 73856093 ^ column * 19349663 ^ row * 83492791);
        h ^= h >> 13;
        h *= 0x5BD1E995;
        // Clearing the top bit keeps the result from being negative, which the remainders used as
        // array indexes rely on.
        return (int)((h ^ (h >> 15)) & 0x7FFFFFFF);
    }

    /// <summary>Timber legs over the summit, with a great gem wheel that turns for whoever gets there.</summary>
    private static void AddHeadframe(SceneObject root, Vector3 summit)
    {
        var frame = root.Child("Headframe", summit);
        foreach (var side in (float[])[-1f, 1f])
        {
            frame.Model(Shapes.Box(new Vector3(0.7f, 9f, 0.7f)), s_timber, new Vector3(side * 5.2f, 4.2f, 0f), new Vector3(0f, 0f, side * 8f));
            // As long as the shaft is wide inside, so these beams span from front to back beneath
            // the summit.
            frame.Model(Shapes.Box(new Vector3(0.5f, 0.5f, Inside * 2f)), s_timber, new Vector3(side * 2.5f, -0.6f, 0f));
        }
        frame.Model(Shapes.Box(new Vector3(11.5f, 0.7f, 0.9f)), s_timber, Up(8.6f));
        frame.Model(Decor.Gear(0x40F0D8), at: new Vector3(0f, 5.4f, 0.8f), turn: new Vector3(0f, 0f, 0f)).Dynamic()
            .Add(new Twirl(Vector3.Forward, 30f)).Transform.LocalScale = new Vector3(2.6f);
    }
}
