/*
 * Builds the kitchen level: Level bundles the theme, the timings, the summit, Furnish and the two
 * ways, which work on a Course. Furnish sets up the counters, stove, table and fridge, and the To
 * points of the ways lie on these, while each At in a way is followed by a foothold of its own.
 * Drawer, Carton and Pan extend Course, so they chain like its other calls and return it for the
 * next one. Most positions are plain numbers, so moving a piece of furniture means checking both
 * ways by hand.
 */
using static Tumbletop.Content.Footholds;
using static Tumbletop.Content.Models;
using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>A giant's kitchen. Open drawers lead along the counter, and breakfast leads to the hanging pans; both end on the fridge.</summary>
internal static class Kitchen
{
    /// <summary>
    /// The counter is four rises of 1.2 and the table four of 1.1. The footholds beyond them have
    /// heights of their own and would not follow a change here.
    /// </summary>
    private const float Counter = 4.8f;
    private const float TableTop = 4.4f;
    private const int Cupboards = 0x68ACF4;
    private const int Steel = 0xC4CEE0;
    private const int Iron = 0x4A5280;
    private const int Cream = 0xFFF6E4;

    /// <summary>
    /// The summit is the same point at which Furnish puts the fridge, and both ways end at its
    /// height of 11.4.
    /// </summary>
    public static LavaLevel Level { get; } = new("kitchen", "Kitchen", Themes.Kitchen)
    {
        LavaDelay = 8,
        LavaDuration = 22f,
        Summit = new(12f, 11.4f, 11f),
        Viewpoint = new(-5f, 13f, -13f),
        Site = Sites.Room,
        Furnish = Furnish,
        Ways = [AlongTheCounter, OverBreakfast],
    };

    /// <summary>
    /// The drawers rise by 1.2 up to the counter at 4.8, and from there every jump is 1.1: 5.9, 7,
    /// 8.1, 9.2, 10.3 and 11.4. The two To points on the counter go round the room's corner without
    /// gaining height.
    /// </summary>
    private static void AlongTheCounter(Course c) => c
        .At(-9.5f, 1.2f, -3f).Drawer(5f).StandOn(null)
        .At(-10f, 2.4f, 0.7f).Drawer(4f)
        .At(-10.4f, 3.6f, 4.4f).Drawer(3.2f)
        .To(-13.4f, Counter, 5.4f).To(-13.4f, Counter, 11f).StandOn(Counter)
        .At(-9.5f, 5.9f, 11.3f).Pile(3f, 0.22f, 0xFFFFFF, 0xFF9CBC)
        .At(-5.3f, 7f, 11.3f).Round("Pot", 3.2f, Pot)
        .At(-1.2f, 8.1f, 11.3f).Barrels(2.6f, 0xB0DC58, Steel)
        .At(2.6f, 9.2f, 11.3f).Carton(2.6f, 3f, 0xFFD858, Decor.Doughnut())
        .At(6.5f, 10.3f, 12f).Board(2.8f, 4f, Materials.Wood).Tie(Up(-0.3f), new(6.5f, 8f, Sites.BackWall), 0.18f, DarkWood)
        .To(10.2f, 11.4f, 11.5f);

    /// <summary>
    /// The jumps are 1.1 as far as the carton at 7.7, then 1 to the barrel and 0.9 for both pans
    /// and the fridge.
    /// </summary>
    private static void OverBreakfast(Course c) => c
        .At(4f, 1.1f, -8f).Barrels(2.6f, 0xFF9CBC, Steel)
        .At(7.6f, 2.2f, -6.8f).Barrels(2.6f, 0xFFD858, Steel)
        .At(11.2f, 3.3f, -4.4f).Pedestal("Stool", 3f, 0.6f, Stool)
        .To(8.2f, TableTop, -1.8f).StandOn(TableTop)
        .At(4.5f, 5.5f, -1.2f).Pile(3f, 0.28f, 0xE8B060, 0xF8D088)
        .At(0.5f, 6.6f, 0.2f).Solid("Cheese", 2.6f, 2.6f, Cheese)
        .At(3.8f, 7.7f, 2.8f).Carton(2.4f, 2.4f, 0x8CD0FF, Decor.Flower())
        .At(7.6f, 8.7f, 2.6f).Barrels(2.5f, 0xB070E0, Cream).StandOn(null)
        .At(11.2f, 9.6f, 1.8f).Pan()
        .At(12.6f, 10.5f, 5.4f).Pan()
        .To(12.4f, 11.4f, 9.2f);

    private static void Furnish(Course c)
    {
        // The back row is laid end to end by its widths: -17 to -7.2, the stove to -3.2, then the
        // second cabinet to 8.8, with the fridge from 9. The side cabinet's front is at -14.5 +
        // 2.5 = -12, which the drawers depend on.
        c.At(12f, 11.4f, 11f).Solid("Fridge", 6f, 6f, Fridge)
            .At(-12.1f, Counter, 11.5f).Cabinet(9.8f, 5f, Cupboards)
            .At(-5.2f, Counter, 11.5f).Solid("Stove", 4f, 5f, Stove)
            .At(2.8f, Counter, 11.5f).Cabinet(12f, 5f, Cupboards)
            .At(4f, TableTop, 0.6f).Table(11f, 7.4f, c.Theme[2], Cream)
            .At(-14.5f, Counter, 1.9f, heading: -90f).Cabinet(14f, 5f, Cupboards);

        var room = c.Root;
        room.Ornament(Decor.Teapot(), new(-15.4f, Counter, -2f), yaw: 20f, scale: 1.7f);
        room.Ornament(Decor.Mug(0xFFD858), new(-15.6f, Counter, 2.2f), yaw: 120f, scale: 1.3f);
        room.Ornament(Decor.Fruit(), new(13.5f, 0f, -12f), scale: 2.2f);
        room.Ornament(Decor.Fruit(0xFFD23F), new(10.5f, 0f, -15f), scale: 1.7f);
        room.Ornament(Decor.Mug(), new(-12f, 0f, -13f), yaw: 70f, scale: 2.4f);
        room.Prop(Decor.Cupcake(), new(6.8f, Counter, 10.6f), scale: 1.3f);
        room.Prop(Decor.Flower(0xFFD858), new(14.2f, 11.4f, 13.2f), yaw: 180f, scale: 1.8f);

        room.Window(new(-8f, 13.4f, Sites.BackWall), 0f, 0xFFD858);
        room.Window(new(0f, 11f, Sites.FrontWall), 180f, 0xFFD858);
        room.Poster(new(-Sites.SideWall, 11f, 2f), -90f, Decor.Cupcake(), 0xFFF2B8);
        room.Poster(new(Sites.SideWall, 9f, -4f), 90f, Decor.Fruit(), 0xFFDEE2);
        room.Hang(new(3.5f, 15f, Sites.BackWall), 0f, Clock);
    }

    /// <summary>
    /// The drawer is drawn around its middle, with the front panel on the +x side, so a new reach
    /// also needs a new x. The three in use keep their back at the cabinet's front: -9.5 - 2.5, -10
    /// - 2 and -10.4 - 1.6 are all -12.
    /// </summary>
    private static Course Drawer(this Course c, float reach) => c.Solid("Drawer", reach, 2.8f, (mesh, height) =>
    {
        mesh.Box(Up(height / 2f), new(reach, height, 2.7f), Hex(Wood))
            .Box(new(reach / 2f - 0.1f, height / 2f, 0f), new(0.3f, height + 0.1f, 3f), Hex(Cupboards).Lighter(0.3f))
            .Sphere(new(reach / 2f + 0.15f, height / 2f, 0f), 0.22f, Hex(0xFFC529))
            .Box(Up(height), new(reach - 0.7f, 0.03f, 2.2f), Hex(Cream), 0f);
        foreach (var z in (float[])[-0.6f, 0f, 0.6f])
        {
            mesh.Box(new(-0.3f, height, z), new(1.4f, 0.08f, 0.12f), Hex(Steel), 0f)
                .Ellipsoid(new(0.6f, height, z), new(0.36f, 0.06f, 0.22f), Hex(Steel));
        }
    });

    /// <summary>
    /// The white band is 0.04 wider than the box so that it shows on the sides. The motif is
    /// squashed to 0.15 in depth, which turns a full model into a relief on the front.
    /// </summary>
    private static Course Carton(this Course c, float width, float length, int paint, Mesh motif) =>
        c.Solid("Carton", width, length, (mesh, height) => mesh
            .Box(Up(height / 2f), new(width, height, length), Hex(paint))
            .Box(Up(height - 0.7f), new(width + 0.04f, 0.6f, length + 0.04f), White)
            .Group(new(0f, 0.4f, -length / 2f), front => front.Append(motif), scale: new(1f, 1f, 0.15f)));

    private static Course Pan(this Course c)
    {
        // Shared by the mesh and the tie, so that the cord meets the end of the handle.
        var handle = new Vector3(2.4f, 0.5f, 0f);
        // Round runs before the arguments of Tie are worked out, so LastTop there is read after
        // the pan has been added. Replacing only Y keeps the cord upright: a centre of (11.2, 9.6,
        // 1.8) puts its upper end at x 13.6, z 1.8 on the ceiling.
        return c.Round("Pan", 2.7f, (mesh, height) => mesh
                .Cone(Up(0.2f), Up(height), 1.1f, Hex(Iron), tipRadius: 1.4f)
                .Capsule(new(1.2f, height - 0.1f, 0f), handle + Up(height), 0.16f, Hex(DarkWood))
                .Ellipsoid(Up(height), new(1f, 0.04f, 0.85f), White)
                .Dome(Up(height), new(0.36f, 0.14f, 0.36f), Hex(0xFFC529)))
            .Tie(handle, (c.LastTop.Center + handle) with { Y = Sites.RoomHeight }, 0.05f, Steel);
    }

    private static void Pot(MeshBuilder mesh, float height) => mesh
        .Cylinder(default, Up(height - 0.15f), 1.55f, Hex(0x68D4B4), 0.2f)
        .Cylinder(Up(height - 0.2f), Up(height), 1.66f, Hex(Steel), 0.06f)
        .Around(2, _ => mesh.Torus(new(0f, height - 0.6f, 1.5f), 0.45f, 0.1f, Hex(Iron), arc: 200f));

    /// <summary>
    /// The post's radius of 0.3 is half the 0.6 given to Pedestal, and the seat's 1.55 just covers
    /// half of the 3.
    /// </summary>
    private static void Stool(MeshBuilder mesh, float height) => mesh
        .Cone(default, Up(0.3f), 1.1f, Hex(Steel), tipRadius: 0.3f)
        .Cylinder(default, Up(height - 0.3f), 0.3f, Hex(Steel))
        .Cylinder(Up(height - 0.55f), Up(height), 1.55f, Hex(0x68D4B4), 0.2f);

    /// <summary>
    /// The holes swap heights from one side to the next, 0.6 and 1.5 or 1.4 and 0.7. These are
    /// fixed, so the cheese must be taller than about 1.8 to hold them.
    /// </summary>
    private static void Cheese(MeshBuilder mesh, float height) => mesh
        .Box(Up(height / 2f), new(2.6f, height, 2.6f), Hex(0xFFDC58), 0.12f)
        .Around(4, i => mesh
            .Ellipsoid(new(0.55f, 0.6f + i % 2 * 0.8f, 1.3f), new(0.42f, 0.42f, 0.03f), Hex(0xE0AC30))
            .Ellipsoid(new(-0.6f, 1.5f - i % 2 * 0.8f, 1.3f), new(0.28f, 0.28f, 0.03f), Hex(0xE0AC30)));

    /// <summary>
    /// Only the body and the hob follow the height. The oven door, its handle and the knobs at 4
    /// are placed for a stove as high as the counter.
    /// </summary>
    private static void Stove(MeshBuilder mesh, float height)
    {
        mesh.Box(Up(height / 2f - 0.1f), new(4f, height - 0.2f, 5f), Hex(Cream))
            .Box(Up(height - 0.1f), new(4f, 0.2f, 5f), Hex(Iron))
            .RoundedBox(new(0f, 1.9f, -2.5f), new(3f, 2.2f, 0.2f), 0.1f, Hex(Iron))
            .Capsule(new(-1.3f, 3.3f, -2.7f), new(1.3f, 3.3f, -2.7f), 0.1f, Hex(Steel));
        for (var i = 0; i < 4; i++)
            mesh.Sphere(new(i * 0.8f - 1.2f, 4f, -2.5f), 0.22f, Hex(Cupboards));
    }

    /// <summary>
    /// The two doors cover 0.4 to 7.2 and 7.4 to 11, fixed numbers that suit a height of 11.4. A
    /// taller or lower fridge needs them set anew.
    /// </summary>
    private static void Fridge(MeshBuilder mesh, float height) => mesh
        .RoundedBox(Up(height / 2f), new(6f, height, 6f), 0.3f, Hex(0xFF9CBC))
        .RoundedBox(new(0f, 3.8f, -3f), new(5.6f, 6.8f, 0.4f), 0.2f, Hex(0xFFC0D4))
        .RoundedBox(new(0f, 9.2f, -3f), new(5.6f, 3.6f, 0.4f), 0.2f, Hex(0xFFC0D4))
        .Capsule(new(-2.1f, 4.4f, -3.35f), new(-2.1f, 6.6f, -3.35f), 0.16f, White)
        .Capsule(new(-2.1f, 8f, -3.35f), new(-2.1f, 9.4f, -3.35f), 0.16f, White)
        .Box(new(0.8f, 5f, -3.2f), new(1.8f, 2.2f, 0.06f), White, 0f, new(0f, 0f, 8f))
        .Star(new(0.7f, 6f, -3.25f), 0.45f, 0.2f, Hex(0xFFD858))
        .Star(new(1.4f, 9.4f, -3.25f), 0.55f, 0.2f, Hex(Cupboards));

    /// <summary>
    /// The face reaches 0.36 out and the hands lie at 0.4, so they show in front of it. Both start
    /// at the centre and end inside the dial's radius of 1.85.
    /// </summary>
    private static void Clock(MeshBuilder mesh) => mesh
        .Cylinder(default, Vector3.Back * 0.3f, 2.2f, Hex(Cupboards))
        .Cylinder(default, Vector3.Back * 0.36f, 1.85f, White)
        .Capsule(Vector3.Back * 0.4f, new(0f, 1.45f, -0.4f), 0.1f, Hex(Iron))
        .Capsule(Vector3.Back * 0.4f, new(0.9f, -0.5f, -0.4f), 0.13f, Hex(Iron));
}
