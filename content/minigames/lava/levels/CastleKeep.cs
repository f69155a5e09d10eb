/*
 * Builds the castle level: Level bundles the timings, the summit, Furnish and the two ways, which
 * work on a Course. Furnish places the keep, the curtain wall and the siege tower, and the ways'
 * To points lie on those three, while each At in a way is followed by a foothold of its own. Both
 * ways begin with three steps from the ground, take a ladder and end on the keep at the same
 * height. The drawing methods below work from zero at the foot, and their sizes have to match the
 * footprints named where they are used.
 */
using static Tumbletop.Content.Footholds;
using static Tumbletop.Content.Models;
using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>
/// A castle's keep and its bailey. One way climbs onto the curtain wall, walks it, and jumps a row of turrets to the
/// keep's back; the other climbs a siege tower and the hoardings on the keep's side. Its steps are the tallest yet.
/// </summary>
internal static class CastleKeep
{
    /// <summary>
    /// Low parts rise by 1.2 and the jumps above the wall by 1.4, which gives 7.2 for the wall, 9.6
    /// for the siege tower and 14.2 for the keep. A change to Step moves all three.
    /// </summary>
    private const float Step = 1.2f;
    private const float HighStep = 1.4f;
    private const float WallTop = Step * 6f;
    private const float KeepTop = WallTop + HighStep * 5f;
    private const float SiegeTop = Step * 8f;

    private const int Stone = 0xC4C2DC;
    private const int DarkStone = 0x9A98BC;
    private const int Blue = 0x5B80F0;
    private const int Gold = 0xFFCE3C;
    private const int Purple = 0xB468E0;
    private const int Green = 0x50C080;
    private const int Hay = 0xF4D470;
    private const int Slot = 0x3C3A5C;

    /// <summary>
    /// Has to stay above Level, whose initialiser adds it to the summit. Static initialisers run in
    /// written order, so further down it would be read before it is set.
    /// </summary>
    private static readonly Vector3 s_keep = new(0f, 0f, 6f);

    public static LavaLevel Level { get; } = new("castle", "Castle Keep", Themes.Castle)
    {
        LavaDelay = 5,
        LavaDuration = 22f,
        Summit = s_keep + Up(KeepTop),
        Viewpoint = new(-10f, 16f, -16f),
        Site = Sites.Yard,
        Furnish = Furnish,
        Ways = [AlongTheWall, BySiegeTower],
    };

    /// <summary>
    /// The ladder goes from 3.6 to 7.2 at z 0, exactly where the crates end and the 14 long wall
    /// around z 7 begins. Four turrets then climb from 8.6 to 12.8, leaving one more jump of 1.4 to
    /// the keep. The radius given to Turret is half the size given to Round, and the two must be
    /// kept so.
    /// </summary>
    private static void AlongTheWall(Course c) => c
        .At(-4.5f, Step, -8f).Solid("Hay cart", 3f, 4f, HayCart)
        .At(-8.5f, Step * 2f, -6f).Barrels(2.8f, Blue, DarkStone)
        .At(-12f, Step * 3f, -1.5f).Crates(3f)
        .LadderAt(new(-12f, Step * 3f, 0f), heading: 0f, rise: WallTop - Step * 3f)
        .To(-12f, WallTop, 12f)
        .At(-12f, WallTop + HighStep, 15.5f).Round("Tower", 4.4f, (mesh, height) => Turret(mesh, height, 2.2f, Blue))
        .At(-7f, WallTop + HighStep * 2f, 15.8f).Round("Turret", 3f, (mesh, height) => Turret(mesh, height, 1.5f, Purple))
        .At(-3f, WallTop + HighStep * 3f, 14.6f).Round("Turret", 3f, (mesh, height) => Turret(mesh, height, 1.5f, Gold))
        .At(0.6f, WallTop + HighStep * 4f, 13.4f).Round("Turret", 3f, (mesh, height) => Turret(mesh, height, 1.5f, Green))
        .To(0.4f, KeepTop, 9.2f);

    /// <summary>
    /// The ladder rises 6, from 3.6 to 9.6, on the siege tower's front at z 1 - 2 = -1. The boards
    /// are at 11 and 12.6, so the jumps to them and on to the keep are 1.4, 1.6 and 1.6. Each Tie
    /// starts at an offset from its board and ends at a point in the room, here x 4, the keep's
    /// side.
    /// </summary>
    private static void BySiegeTower(Course c) => c
        .At(5f, Step, -8f).Round("Well", 3f, Well)
        .At(8.8f, Step * 2f, -5.5f).Solid("Cart", 3f, 3f, HayCart)
        .At(12.4f, Step * 3f, -2.5f).Solid("Hay bales", 3f, 3f, HayBales)
        .LadderAt(new(12.4f, Step * 3f, -1f), heading: 0f, rise: SiegeTop - Step * 3f)
        .To(12.4f, SiegeTop, 1.6f)
        .At(7.6f, SiegeTop + HighStep, 2.4f).Board(2.6f, 2.6f, Materials.Wood)
        .Tie(new(0.6f, -0.3f, 0.6f), new(4f, SiegeTop + 4f, 2.4f), 0.07f, Slot)
        .At(6f, KeepTop - 1.6f, 6f).Board(2.4f, 2.4f, Materials.Wood)
        .Tie(new(0.6f, -0.3f, 0f), new(4f, KeepTop - 0.2f, 6f), 0.07f, Slot)
        .To(3.2f, KeepTop, 6f);

    private static void Furnish(Course c)
    {
        c.At(s_keep + Up(KeepTop)).Solid("Keep", 8f, 8f, Keep)
            .At(-12f, WallTop, 7f).Solid("Curtain wall", 3f, 14f, CurtainWall)
            .At(12.4f, SiegeTop, 1f).Solid("Siege tower", 4f, 4f, SiegeTower);

        var bailey = c.Root;
        Vector3[] pines = [new(-16f, 0f, -12f), new(16f, 0f, 10f), new(-4f, 0f, 17f), new(17f, 0f, -12f), new(8f, 0f, 16f)];
        // The index only varies the look: each pine is turned 50 degrees further, and sizes
        // alternate between 2 and 2.5.
        foreach (var (i, spot) in pines.Index())
            bailey.Ornament(Decor.Pine(), spot, yaw: i * 50f, scale: 2f + i % 2 * 0.5f);
        bailey.Ornament(Target(), new(-1f, 0f, -16f), yaw: 10f, scale: 1.3f);
        bailey.Ornament(Decor.Tent(Purple), new(15f, 0f, -16f), yaw: -20f, scale: 2f);
        bailey.Ornament(Decor.Barrel(Blue), new(-6.5f, 0f, -11f), scale: 1.6f);
        for (var i = 0; i < 4; i++)
        {
            // The remainder picks the side, and the whole-number division picks front or back, so
            // i from 0 to 3 gives the four corners around the keep: x at -5.2 or 5.2, z at 0.5 or
            // 11.5. Writing 2f would break the pairs.
            bailey.Prop(Decor.Lamp(0xFFB040), new(-5.2f + i % 2 * 10.4f, 0f, 0.5f + i / 2 * 11f), scale: 1.6f);
            bailey.Prop(Decor.Flag(i % 2 == 0 ? Blue : Purple), new(-13.3f, WallTop, 1f + i * 3.4f), scale: 1.4f);
        }
    }

    private static void Keep(MeshBuilder mesh, float height)
    {
        // The plinth and the upper band are wider than the body so that they stand out from it
        // instead of sharing its faces.
        mesh.Box(Up(height / 2f), new(8f, height, 8f), Hex(Stone), 0.15f)
            .Box(Up(0.6f), new(8.4f, 1.2f, 8.4f), Hex(DarkStone))
            .Box(Up(height - 0.4f), new(8.5f, 0.7f, 8.5f), Hex(DarkStone));
        Crenellate(mesh, height, 8.3f);
        mesh.RoundedBox(new(0f, 1.6f, -4.02f), new(2.2f, 3.2f, 0.1f), 0.6f, Hex(0x8C5A34));
        foreach (var y in (float[])[5f, 9f])
        {
            // Mirrored makes a pair and Around repeats it on four sides, so each of the two rows
            // has eight slits. The rows sit at fixed heights and do not follow the keep's.
            mesh.Around(4, _ => mesh.Mirrored(side => side
                .RoundedBox(new(1.8f, y, -4.02f), new(0.7f, 1.4f, 0.1f), 0.3f, Hex(Slot))));
        }
        // The cloth ends 4.8 below the top, and the triangle hangs its point 0.8 lower from that
        // same edge. Even and odd turns alternate the colours, so opposite sides match.
        mesh.Around(4, i => mesh
            .Box(new(0f, height - 3f, -4.06f), new(1.8f, 3.6f, 0.06f), Hex(i % 2 == 0 ? Blue : Purple), 0f)
            .Prism(new(0f, height - 4.8f, -4.06f), [new(-0.9f, 0f), new(0.9f, 0f), new(0f, -0.8f)], 0.06f,
                Hex(i % 2 == 0 ? Blue : Purple))
            .Star(new(0f, height - 3f, -4.12f), 0.5f, 0.05f, Hex(Gold)));
        mesh.Append(Decor.Flag(Gold), new(3.4f, height, 3.4f), scale: 2f);
    }

    private static void CurtainWall(MeshBuilder mesh, float height)
    {
        mesh.Box(Up(height / 2f), new(3f, height, 14f), Hex(Stone), 0.1f)
            .Box(Up(height - 0.3f), new(3.3f, 0.5f, 14f), Hex(DarkStone));
        // Nine merlons, from -6.4 to 6.4, stand on the outer edge only, leaving the side towards
        // the bailey open.
        for (var z = -6.4f; z < 7f; z += 1.6f)
            mesh.Box(new(-1.45f, height + 0.35f, z), new(0.4f, 0.7f, 0.8f), Hex(Stone), 0.05f);
        // The stones reach up to 5.75 at fixed heights, so a wall lower than that would leave some
        // of them in the air.
        for (var i = 0; i < 12; i++)
            mesh.Box(new(1.52f, 1f + i % 4 * 1.5f, i * 1.15f - 6.3f), new(0.06f, 0.5f, 0.9f), Hex(DarkStone), 0f);
    }

    /// <summary>A round tower with merlons that stand out past its top, so that they don't trip anybody.</summary>
    private static void Turret(MeshBuilder mesh, float height, float radius, int band)
    {
        // Sides stays set on the builder, so it comes before the shapes it is meant for.
        mesh.Sides = 24;
        mesh.Cylinder(default, Up(height - 0.5f), radius - 0.1f, Hex(Stone))
            .Cylinder(Up(height - 0.55f), Up(height), radius + 0.15f, Hex(DarkStone), 0.08f)
            .Cylinder(Up(height - 1.6f), Up(height - 1.2f), radius + 0.02f, Hex(band));
        mesh.Around(8, _ => mesh.Box(new(0f, height + 0.25f, radius + 0.05f), new(0.7f, 0.5f, 0.3f), Hex(Stone), 0.05f));
        mesh.Around(3, _ => mesh.RoundedBox(new(0f, height * 0.5f, radius - 0.08f), new(0.4f, 0.9f, 0.1f), 0.15f, Hex(Slot)));
        // Put back to 0 so that whatever is added to this builder afterwards does not take over
        // the 24.
        mesh.Sides = 0;
    }

    private static void Crenellate(MeshBuilder mesh, float height, float side) => mesh.Around(4, _ =>
    {
        // With a side of 8.3 this gives six merlons, from -3.75 to 3.25, and Around repeats the
        // row on the other sides.
        for (var x = -side / 2f + 0.4f; x < side / 2f; x += 1.4f)
            mesh.Box(new(x, height + 0.3f, side / 2f - 0.1f), new(0.7f, 0.6f, 0.35f), Hex(Stone), 0.05f);
    });

    private static void HayCart(MeshBuilder mesh, float height)
    {
        // The hay fills the space from 1.15 to just above the height, so its thickness is the
        // height less 1.1: 1.3 for a cart of 2.4. At 1.1 or below nothing would be left of it.
        mesh.Box(Up(1.1f), new(2.9f, 0.3f, 3.8f), Hex(Wood))
            .Mirrored(side => side.Box(new(1.4f, 1.6f, 0f), new(0.15f, 0.8f, 3.8f), Hex(DarkWood)))
            .RoundedBox(Up((height + 1.2f) / 2f), new(2.6f, height - 1.1f, 3.5f), 0.45f, Hex(Hay));
        foreach (var z in (float[])[-1.2f, 1.2f])
        {
            mesh.Cylinder(new(-1.6f, 0.6f, z), new(1.6f, 0.6f, z), 0.1f, Hex(DarkWood))
                .Mirrored(side => side.Torus(new(1.6f, 0.6f, z), 0.5f, 0.1f, Hex(DarkWood), new(0f, 0f, 90f)));
        }
    }

    /// <summary>
    /// Taking 0.05 off each bale leaves a groove between layers, and the bands are 0.04 longer than
    /// the bales so that they show on the ends.
    /// </summary>
    private static void HayBales(MeshBuilder mesh, float height) => mesh.Layered(height, 1.2f, (i, thickness) => mesh
        .RoundedBox(Up(thickness / 2f), new(3f - i % 2 * 0.2f, thickness - 0.05f, 3f), 0.3f, Hex(Hay).Darker(i % 2 * 0.08f))
        .Mirrored(side => side.Box(new(0.8f, thickness / 2f, 0f), new(0.08f, thickness, 3.04f), Hex(0xC89C48), 0f)));

    /// <summary>
    /// The wooden lid, not an open shaft, forms the top to stand on; it overlaps the stone by 0.05.
    /// </summary>
    private static void Well(MeshBuilder mesh, float height) => mesh
        .Cylinder(default, Up(height - 0.2f), 1.5f, Hex(Stone), 0.1f)
        .Cylinder(Up(height - 0.25f), Up(height), 1.55f, Hex(Wood), 0.05f)
        .Mirrored(side => side.Box(new(0.75f, height + 0.02f, 0f), new(0.1f, 0.04f, 2.6f), Hex(DarkWood), 0f))
        .Box(new(0f, height * 0.4f, -1.52f), new(1.4f, 0.4f, 0.06f), Hex(DarkStone), 0f);

    private static void SiegeTower(MeshBuilder mesh, float height)
    {
        mesh.Box(Up(height / 2f), new(3.6f, height, 3.6f), Hex(Wood), 0.05f)
            .Box(Up(height - 0.25f), new(4.1f, 0.4f, 4.1f), Hex(DarkWood));
        // The number of bands follows the height: at 9.6 there are five, from 1.5 to 9.5.
        for (var y = 1.5f; y < height; y += 2f)
            mesh.Box(Up(y), new(3.7f, 0.25f, 3.7f), Hex(DarkWood), 0f);
        mesh.Around(4, _ => mesh.Mirrored(side =>
            side.Box(new(1.8f, height / 2f, 1.8f), new(0.3f, height, 0.3f), Hex(DarkWood), 0.03f)));
        // Two positions along z, each mirrored, make four wheels. The quarter turn about z stands
        // the rings upright.
        foreach (var z in (float[])[-1.3f, 1.3f])
            mesh.Mirrored(side => side.Torus(new(1.9f, 0.7f, z), 0.65f, 0.14f, Hex(DarkWood), new(0f, 0f, 90f)));
    }

    private static Mesh Target() => Shared(null, mesh =>
    {
        mesh.Cylinder(default, Up(1.4f), 0.12f, Hex(DarkWood));
        for (var ring = 0; ring < 4; ring++)
        {
            var paint = Hex(ring % 2 == 0 ? 0xFFFFFF : Blue);
            // Every disc is 0.24 smaller and 0.02 further forward than the last, so the radii 1,
            // 0.76, 0.52 and 0.28 all stay visible as rings.
            mesh.Cylinder(new(0f, 2.1f, -ring * 0.02f), new(0f, 2.1f, -0.1f - ring * 0.02f), 1f - ring * 0.24f, paint);
        }
    });
}
