/*
 * Builds an indoor level and publishes it as Level, with its summit on the cabinet that Furnish
 * puts at (0, 7.4, 11). Furnish also places the bed, the desk and the decoration, and OverTheBed
 * and OverTheDesk lay the stops that lead across them. Tops such as 3, 4.1 and 7.4 are written out
 * separately in Furnish, in the ways and in the props, so moving a piece of furniture means
 * changing each of them. The Course extensions ToyBlocks, Cushions and Books fill whatever height
 * a stop has with layers, while the mesh methods draw single pieces.
 */
using static Tumbletop.Content.Footholds;
using static Tumbletop.Content.Models;
using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>A child's room, seen from the size of a toy. Wide, easy steps lead over the bed or the desk onto the wardrobe.</summary>
internal static class Playroom
{
    private const int Blue = 0x3FA0F8;
    private const int Yellow = 0xFFD030;
    private const int Green = 0x50CC60;
    private const int Pink = 0xFF78B4;
    private const int Purple = 0x9870F8;
    private const int Cream = 0xFFF6E4;

    /// <summary>
    /// The order matters: stacks, train cars, rug rings and flags pick their colours by index.
    /// </summary>
    private static readonly int[] s_colors = [Blue, Yellow, Pink, Green, Purple];

    public static LavaLevel Level { get; } = new("playroom", "Playroom", Themes.Playroom)
    {
        LavaDelay = 10,
        LavaDuration = 16f,
        Summit = new(0f, 7.4f, 11f),
        Viewpoint = new(3f, 11f, -14f),
        Site = Sites.Room,
        Furnish = Furnish,
        Ways = [OverTheBed, OverTheDesk],
    };

    /// <summary>
    /// StandOn(3f) makes the cushions start on top of the bed, so the stop at 4.1 needs 1.1 of
    /// cushion and the one at 5.2 needs 2.2. StandOn(0f) must follow them, or the books would start
    /// at the bed's height instead of the floor.
    /// </summary>
    private static void OverTheBed(Course c) => c
        .At(-5f, 1f, -6f).ToyBlocks(3f, first: 0)
        .At(-8.5f, 2f, -3.2f).Barrels(3.2f, Pink, Cream)
        .To(-10f, 3f, 1f).StandOn(3f)
        .At(-11.5f, 4.1f, 6f).Cushions(3.6f, 3.6f, Yellow)
        .At(-11.7f, 5.2f, 10.7f).Cushions(5.6f, 3.8f, Cream).StandOn(0f)
        .At(-6.1f, 6.3f, 11f).Books(3.2f, 4f)
        .To(-2.4f, 7.4f, 11f);

    /// <summary>
    /// The same pattern on the desk: the pile up to 5.2 starts from its top at 4.1, then the floor
    /// goes back to 0 for the doll's house. The Table at 3 is a lower one, used as a step up to the
    /// desk.
    /// </summary>
    private static void OverTheDesk(Course c) => c
        .At(5f, 0.9f, -7f).Books(3f, 3.6f)
        .At(8.8f, 1.9f, -4.5f).ToyBlocks(2.8f, first: 2)
        .At(12.4f, 3f, -0.8f).Table(3.2f, 3.2f, c.Theme[2], Cream)
        .To(12.4f, 4.1f, 3.2f).StandOn(4.1f)
        .At(11.8f, 5.2f, 8.6f).Books(3f, 3.4f).StandOn(0f)
        .At(6.9f, 6.3f, 10f).Solid("Doll's house", 4.2f, 4.2f, DollsHouse)
        .To(2.4f, 7.4f, 10f);

    private static void Furnish(Course c)
    {
        // The cabinet's top must equal Level's Summit and the last stop of both ways.
        c.At(0f, 7.4f, 11f).Cabinet(7f, 6f, Purple, Yellow)
            .At(-12.6f, 3f, 6.75f).Solid("Bed", 8f, 14.5f, Bed)
            .At(13.2f, 4.1f, 8f).Table(7.4f, 12f, c.Theme.Plain(0), Cream)
            .At(-12.5f, 2.4f, -16f).Chest(5f, 3f)
            .At(0f, 1.2f, 4.4f).Solid("Train", 8f, 1.8f, Train);

        var room = c.Root;
        room.Model(Rug());
        room.Ornament(Teddy(), new(12.5f, 0f, -12f), yaw: 70f, scale: 1.5f);
        room.Ornament(Decor.BeachBall(), new(-13.5f, 0f, -8.5f), scale: 2.6f);
        room.Ornament(Decor.StackingRings(), new(9f, 0f, -18f), scale: 1.8f);
        // Things on furniture take its top as their y: 4.1 for the desk, 3 for the bed and 7.4 for
        // the cabinet.
        room.Ornament(Decor.Rocket(), new(15f, 4.1f, 12f), scale: 1.6f);
        room.Prop(Teddy(), new(-15f, 3f, 3f), yaw: -50f, scale: 0.6f);
        room.Prop(Decor.Flag(Pink), new(2.8f, 7.4f, 13f), scale: 1.3f);
        foreach (var (i, color) in s_colors.Index())
        {
            // Remainders vary the row without chance: crayons alternate between scales 0.8 and
            // 0.95, and balloons go through 1.2, 1.5 and 1.8.
            room.Prop(Decor.Crayon(color), new(16f, 4.1f, 3.5f + i * 0.8f), scale: 0.8f + i % 2 * 0.15f);
            room.Prop(Decor.Balloon(color), new(-3f + i * 0.7f, 7.4f, 13.2f - i % 2 * 0.5f), scale: 1.2f + i % 3 * 0.3f);
        }

        room.Window(new(-10.5f, 13f, Sites.BackWall), 0f, Pink);
        room.Window(new(Sites.SideWall, 11f, -6f), 90f, Pink);
        room.Poster(new(10f, 12.5f, Sites.BackWall), 0f, Decor.Rocket(), 0x3C3C9C);
        room.Poster(new(-Sites.SideWall, 10f, 2f), -90f, Landmarks.Rainbow(), 0xFFF2B8);
        room.Poster(new(-4f, 10f, Sites.FrontWall), 180f, Decor.Flower(), 0xD8F8CC);
        room.Hang(new(0f, 19f, Sites.BackWall - 0.3f), 0f, Bunting);
    }

    /// <summary>
    /// The colour index does not wrap, so first plus the number of layers must not exceed the five
    /// colours. Starting at 2 leaves room for three blocks.
    /// </summary>
    private static Course ToyBlocks(this Course c, float size, int first) => c.Solid("Blocks", size, size, (mesh, height) =>
        mesh.Layered(height, 1f, (i, thickness) => mesh
            .Box(Up(thickness / 2f), new(size, thickness, size), Hex(s_colors[first + i]), 0.12f)
            .Around(4, _ => mesh.Star(new(0f, thickness / 2f, size / 2f), 0.38f, 0.16f, White))));

    /// <summary>
    /// Cushions are 0.3 wider and longer than the footprint given to Solid, and each one up is a
    /// little darker, so a pile does not look like one block.
    /// </summary>
    private static Course Cushions(this Course c, float width, float length, int cover) =>
        c.Solid("Cushions", width, length, (mesh, height) => mesh.Layered(height, 1.1f, (i, thickness) =>
            mesh.RoundedBox(Up(thickness / 2f), new(width + 0.3f, thickness, length + 0.3f), 0.5f, Hex(cover).Darker(i * 0.04f))));

    /// <summary>
    /// Each book is turned by up to 5 degrees, and i / 2 is a whole-number division, so the spines
    /// change sides after every two books: the first four turn by about 0, 4, 175 and 182 degrees.
    /// </summary>
    private static Course Books(this Course c, float width, float length) => c.Solid("Books", width, length, (mesh, height) =>
        mesh.Layered(height, 0.55f, (i, thickness) => mesh.Group(default, turn: Up(MathF.Sin(i * 2.2f) * 5f + i / 2 * 180f), build: _ =>
        {
            // The height picks the first colour, so piles differ: one 0.9 high starts at index 0,
            // one 6.3 high at index 1.
            var cover = Hex(s_colors[(i + (int)height) % s_colors.Length]);
            // Pages are 0.2 smaller than the covers, so the covers overhang them. The spine is on
            // one side only, which makes the half turns above visible.
            mesh.Box(Up(thickness / 2f), new(width - 0.2f, thickness - 0.1f, length - 0.2f), Hex(Cream), 0f)
                .Box(Up(0.05f), new(width, 0.1f, length), cover, 0f)
                .Box(Up(thickness - 0.05f), new(width, 0.1f, length), cover, 0f)
                .Box(new(width / 2f - 0.06f, thickness / 2f, 0f), new(0.14f, thickness, length), cover, 0f);
        })));

    private static void Bed(MeshBuilder mesh, float height)
    {
        // The blue blanket ends exactly at the given height, with the mattress 0.02 below and the
        // folded edge 0.02 above. The sizes repeat the 8 by 14.5 footprint from Furnish.
        mesh.Box(Up(0.9f), new(8f, 1.8f, 14.5f), Hex(Wood))
            .RoundedBox(Up(height - 0.72f), new(7.9f, 1.4f, 14.3f), 0.4f, White)
            .RoundedBox(new(0f, height - 0.95f, -2.4f), new(8.2f, 1.9f, 9.9f), 0.4f, Hex(Blue))
            .RoundedBox(new(0f, height - 0.93f, 2.2f), new(8.3f, 1.9f, 1.3f), 0.4f, Hex(Blue).Lighter(0.5f))
            .RoundedBox(new(0f, 3.4f, 7f), new(8.2f, 6.8f, 0.6f), 0.3f, Hex(Wood));
        // Eight stars in slanting rows of three, laid flat at z from -6.2 to 0.1, which keeps them
        // on the blue and short of the folded edge.
        for (var i = 0; i < 8; i++)
            mesh.Star(new(i % 3 * 2.6f - 2.6f, height, i * 0.9f - 6.2f), 0.6f, 0.06f, Hex(Yellow), new(90f, i * 40f, 0f));
    }

    private static void DollsHouse(MeshBuilder mesh, float height)
    {
        mesh.Box(Up(height / 2f - 0.2f), new(4.1f, height - 0.4f, 4.1f), Hex(Pink).Lighter(0.4f))
            .Box(Up(height - 0.25f), new(4.4f, 0.5f, 4.4f), Hex(Pink))
            .RoundedBox(new(0f, 0.9f, -2.05f), new(1.1f, 1.8f, 0.2f), 0.1f, Hex(Green));
        // Two floors with a pair of windows on each wall. One drawing serves all four sides only
        // because the house is square, and the heights are fixed to suit a top at 6.3.
        foreach (var y in (float[])[2.7f, 4.6f])
        {
            mesh.Around(4, _ => mesh.Mirrored(side => side
                .Box(new(1f, y, 2.05f), new(1.2f, 1.3f, 0.12f), White, 0f)
                .Box(new(1f, y, 2.08f), new(0.9f, 1f, 0.12f), Hex(0x8CD8FF), 0f)));
        }
    }

    private static void Train(MeshBuilder mesh, float height)
    {
        for (var car = 0; car < 3; car++)
        {
            // Cars are 2.5 long and 2.75 apart, so three of them with their gaps span -4 to 4, the
            // full 8 of the footprint.
            var x = car * 2.75f - 2.75f;
            mesh.Box(new(x, height / 2f + 0.15f, 0f), new(2.5f, height - 0.3f, 1.6f), Hex(s_colors[car + 1]), 0.15f);
            foreach (var axle in (float[])[x - 0.7f, x + 0.7f])
                mesh.Cylinder(new(axle, 0.42f, -0.95f), new(axle, 0.42f, 0.95f), 0.42f, Hex(0x4A5280), 0.08f);
        }
        // Funnel and cab sit on the first car only and rise above the height that the cars' roofs
        // keep to.
        mesh.Cone(new(-3.4f, height, 0f), new(-3.4f, height + 1f, 0f), 0.25f, Hex(Blue), tipRadius: 0.45f)
            .Box(new(-2.1f, height + 0.5f, 0f), new(1.1f, 1f, 1.4f), Hex(Blue));
    }

    private static Mesh Rug() => Shared(null, mesh =>
    {
        // Each disc is 1.4 smaller and 0.006 higher than the last, so five show as rings, with
        // radii from 7.5 down to 1.9. A seventh colour would give a negative radius.
        foreach (var (i, color) in s_colors.Index())
            mesh.Cylinder(new(0f, -0.1f, -5f), new(0f, 0.01f + i * 0.006f, -5f), 7.5f - i * 1.4f, Hex(color).Lighter(0.45f));
    });

    private static Mesh Teddy() => Shared(null, mesh =>
    {
        var (fur, pale, dark) = (Hex(0xC8884C), Hex(0xF4D8A8), Hex(0x3C2C34));
        mesh.Ellipsoid(Up(1.3f), new(1.25f, 1.4f, 1.1f), fur).Ellipsoid(new(0f, 1.2f, -0.5f), new(0.8f, 0.9f, 0.7f), pale)
            .Sphere(Up(3.3f), 1.05f, fur).Ellipsoid(new(0f, 3.05f, -0.85f), new(0.48f, 0.38f, 0.35f), pale)
            .Sphere(new(0f, 3.2f, -1.18f), 0.14f, dark).Torus(Up(2.45f), 0.75f, 0.16f, Hex(Pink))
            .Mirrored(side => side
                .Sphere(new(0.8f, 4.1f, 0f), 0.38f, fur).Sphere(new(0.38f, 3.55f, -0.92f), 0.11f, dark)
                .Capsule(new(1f, 2f, 0f), new(1.6f, 1.3f, -0.6f), 0.38f, fur)
                .Capsule(new(0.6f, 0.45f, -0.4f), new(1.1f, 0.45f, -1.5f), 0.46f, fur));
    });

    private static void Bunting(MeshBuilder mesh)
    {
        for (var i = 0; i < 22; i++)
        {
            // The remainder splits 22 flags into two swags of 11. Adding 0.5 makes both ends of a
            // swag hang alike, about 0.17 down, while the middle flag, with i % 11 = 5, drops the
            // full 1.2.
            var knot = new Vector3(i * 1.5f - 15.75f, -MathF.Sin((i % 11 + 0.5f) / 11f * MathF.PI) * 1.2f, 0f);
            mesh.Prism(knot, [new(-0.7f, 0f), new(0f, -1.4f), new(0.7f, 0f)], 0.06f, Hex(s_colors[i % s_colors.Length]));
        }
    }
}
