/*
 * Builds one lava level: an oak with a deck for its summit, and two separate climbs that end
 * there. Level hands over its methods as delegates, so nothing is laid until they are called with
 * a course. Furnish lays the oak and its deck, while the two ways only lead to it. Both take the
 * deck's place from s_oak and Deck, but the toadstool way's other points are fixed coordinates and
 * must be moved by hand if either changes.
 */
using static Tumbletop.Content.Footholds;
using static Tumbletop.Content.Models;
using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>A look-out in an old oak. Its branches wind round the trunk; the other way is by toadstools and a ladder.</summary>
internal static class Treehouse
{
    private const float Deck = 13.2f;
    private const float TrunkRadius = 1.9f;
    private const int Bark = 0x9C6A40;
    private const int Leaves = 0x58C84A;
    private const int Rope = 0xF4E0B0;

    /// <summary>
    /// Must stay above Level: static initialisers run in the order they are written, and Summit
    /// would otherwise be worked out from a zero vector.
    /// </summary>
    private static readonly Vector3 s_oak = new(0f, 0f, 6f);

    public static LavaLevel Level { get; } = new("treehouse", "Treehouse", Themes.Meadow)
    {
        LavaDuration = 24f,
        Summit = s_oak + Up(Deck),
        Viewpoint = new(-8f, 14f, -16f),
        Site = Sites.Yard,
        Furnish = Furnish,
        Ways = [RoundTheTrunk, OverTheToadstools],
    };

    /// <summary>
    /// Every step turns 42 degrees and climbs 1.1, from the stump at 180 degrees. The tenth bough
    /// (i = 9) is at 138 - 378 = -240, the same as 120 degrees, and 12.1 high, so the deck's edge
    /// at 120 degrees is one more 1.1 step up.
    /// </summary>
    private static void RoundTheTrunk(Course c) => c
        .At(OnCircle(s_oak, 5.4f, 180f, 1.1f)).Stump(2.8f).StandOn(null)
        .Repeat(10, i => c
            .At(OnCircle(s_oak, 5.4f, 138f - i * 42f, 2.2f + i * 1.1f)).Round("Bough", 2.7f, Bough)
            .Tie(Up(-0.6f), s_oak + Up(i * 1.1f), 0.36f, Bark))
        .To(OnCircle(s_oak, 2.4f, 120f, Deck));

    /// <summary>
    /// The ladder starts at the table's far edge (4.5 + 2 = 6.5) and ends at 4.4 + 5.5 = 9.9. The
    /// stump it leads to is laid in Furnish at that height, so change the two together.
    /// </summary>
    private static void OverTheToadstools(Course c) => c
        .At(-7f, 1.1f, -6f).Stump(3f)
        .At(-10.4f, 2.2f, -3.6f).Toadstool(0xE86AC8)
        .At(-13f, 3.3f, -0.2f).Toadstool(0xA98BFF)
        .At(-13.5f, 4.4f, 4.5f).Table(4f, 4f, Materials.Wood)
        .LadderAt(new(-13.5f, 4.4f, 6.5f), heading: 0f, rise: 5.5f)
        .To(-12.8f, 9.9f, 8.8f)
        .At(-9.2f, 11f, 9.2f).Swing()
        .At(-5.4f, 12.1f, 9f).Swing()
        .To(OnCircle(s_oak, 2.4f, -60f, Deck));

    private static void Furnish(Course c)
    {
        c.At(s_oak + Up(Deck)).Pedestal("Oak", 7f, TrunkRadius * 2f, Oak).Trim(Roof).Trim(Crown)
            .At(-13.5f, 9.9f, 8.7f).Stump(4.4f)
            .At(12f, 1.3f, -6f).Stump(3.4f)
            .At(14f, 4f, 10f).Toadstool(0x3FA9F5)
            .At(11f, 2.2f, 13f).Toadstool(0xFFD23F);

        c.Root.Ornament(Decor.Tent(0x3FA9F5), new(15f, 0f, 1f), scale: 2.2f);
        int[] petals = [0xFF7BB8, 0xFFD23F, 0xA98BFF];
        for (var i = 0; i < 18; i++)
        {
            var spot = OnCircle(default, 17.5f + i % 3 * 1.4f, i * 20f, 0f);
            c.Root.Prop(i % 2 == 0 ? Decor.Flower(petals[i % 3]) : Decor.Bush(), spot, yaw: i * 20f + 180f, scale: 1.3f);
        }
    }

    private static Course Stump(this Course c, float diameter) => c.Round("Stump", diameter, (mesh, height) =>
    {
        var radius = diameter / 2f;
        mesh.Lathe(default, [new(radius + 0.4f, 0f), new(radius, 0.6f), new(radius, height - 0.03f), new(0f, height - 0.03f)], Hex(Bark));
        for (var ring = 0; ring < 4; ring++)
        {
            var wood = Hex(ring % 2 == 0 ? 0xF4D49C : 0xE0B474);
            // Each ring is narrower and 0.005 higher than the last, so the wider ones stay visible
            // round it and no two tops share a plane.
            mesh.Cylinder(Up(height - 0.1f), Up(height + ring * 0.005f), radius * (0.9f - ring * 0.2f), wood);
        }
    });

    private static Course Toadstool(this Course c, int cap) => c.Pedestal("Toadstool", 3f, 1f, (mesh, height) => mesh
        .Cone(default, Up(height - 0.4f), 0.65f, Hex(0xFFF3D6), tipRadius: 0.45f)
        .Lathe(Up(height), [new(0f, -0.6f), new(1.75f, -0.7f), new(1.7f, -0.3f), new(1.35f, 0f), new(0f, 0f)], Hex(cap))
        .Around(5, i => mesh.Ellipsoid(new(0f, height, 0.6f + i % 2 * 0.35f), new(0.28f, 0.03f, 0.28f), White)));

    private static Course Swing(this Course c)
    {
        // The ropes of both swings meet at height 18.8 whatever the board's own height, straight
        // above its middle: 7.8 over the first board and 6.7 over the second.
        var branch = c.Board(2.5f, 2.6f, Materials.Wood).LastTop.Center with { Y = Deck + 5.6f };
        return c.Tie(Vector3.Forward * 1.2f, branch, 0.05f, Rope).Tie(Vector3.Back * 1.2f, branch, 0.05f, Rope);
    }

    private static void Bough(MeshBuilder mesh, float height) => mesh
        .Cylinder(Up(height - 0.3f), Up(height), 1.35f, Hex(0xE8BC78), 0.08f)
        .Around(6, i => mesh.Ellipsoid(new(0f, height - 0.5f, 1f), new(0.75f, 0.42f, 0.65f), Hex(Leaves).Lighter(i % 2 * 0.18f)));

    /// <summary>
    /// The trunk is laid white and coloured by the Fade after it. The bark ribs reach 1.75 + 0.24 =
    /// 1.99, just proud of the 1.9 trunk, and the pale floor is narrower than the dark disc under
    /// it, which leaves a rim.
    /// </summary>
    private static void Oak(MeshBuilder mesh, float height) => mesh
        .Lathe(default, [new(2.7f, 0f), new(TrunkRadius, 1.4f), new(TrunkRadius, height - 2f), new(2.8f, height - 0.4f)], White)
        .Fade(0f, Hex(Bark).Darker(0.15f), height, Hex(Bark).Lighter(0.12f))
        .Around(7, i => mesh.Capsule(new(0f, 1.5f + i % 3, 1.75f), new(0f, height - 3f - i % 2 * 2f, 1.75f), 0.24f, Hex(Bark)))
        .Ellipsoid(new(0f, 6f, -1.75f), new(0.7f, 1f, 0.35f), Hex(0x50341C))
        .Cylinder(Up(height - 0.5f), Up(height - 0.01f), 3.55f, Hex(DarkWood), 0.1f)
        .Cylinder(Up(height - 0.2f), Up(height), 3.25f, Hex(0xE8BC78));

    private static void Roof(MeshBuilder mesh) => mesh
        .Around(4, _ => mesh.Cylinder(new(0f, 0f, 3.2f), new(0f, 5.2f, 3.2f), 0.16f, Hex(DarkWood)))
        .Gores([new(0f, 5.2f), new(4.4f, 5f), new(1.6f, 6.6f), new(0f, 8f)], Hex(0x3FA9F5), Hex(0xFFF3D6))
        .Append(Decor.Flag(0xFFD23F), Up(7.6f));

    /// <summary>Kept high and behind the deck, where the camera seldom goes.</summary>
    private static void Crown(MeshBuilder mesh)
    {
        Vector3[] tufts = [new(-10.5f, 7.4f, 3.2f), new(-6f, 8.2f, 4f), new(-1.5f, 8.6f, 7f), new(4.5f, 8f, 6f), new(8.5f, 7.2f, 2f)];
        var fork = new Vector3(0f, 3.5f, 4.4f);
        // The limb leaves the trunk below the deck and turns up at 4.2 from the middle; less its
        // 0.65 radius that is 3.55, the deck's own radius, so it passes outside the floor.
        mesh.Capsule(new(0f, -1.6f, 1.6f), new(0f, -0.6f, 4.2f), 0.7f, Hex(Bark)).Capsule(new(0f, -0.6f, 4.2f), fork, 0.65f, Hex(Bark));
        foreach (var tuft in tufts)
        {
            mesh.Capsule(fork, tuft - Up(1f), 0.4f, Hex(Bark)).Ellipsoid(tuft, new(3.6f, 2.4f, 3.2f), White)
                .Fade(tuft.Y - 2f, Hex(Leaves).Darker(0.1f), tuft.Y + 2f, Hex(Leaves).Lighter(0.3f));
        }
    }
}
