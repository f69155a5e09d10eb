/*
 * Builds the signpost, balloon arch, banner, cup, plinth and stall out of primitive shapes. Each
 * mesh method hands Shared a key and a builder; the key carries the arguments that the builder
 * reads, or null where there are none, so a new parameter has to join the key or two different
 * meshes would pass for one. Builders set Sides and Glow just before the parts they are meant for,
 * which makes the order of calls matter.
 */
using static Tumbletop.Content.Models;
using static Tumbletop.Content.PieceModels;
using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>The meshes of <see cref="Furniture"/>. Their fronts are toward -z.</summary>
internal static class FurnitureModels
{
    /// <summary>
    /// Banner is centred on its own origin, so its height has to come from where it is placed. 4.9
    /// falls between the two topmost tiers of Arch, at 4.69 and 5.31.
    /// </summary>
    public const float BannerHeight = 4.9f;

    private static Color Timber => Hex(0xC98B4B);

    /// <summary>The colours of balloons and bunting. Any number will do.</summary>
    public static Color Festive(int index) => (index % 5) switch
    {
        0 => Palette.Pink,
        1 => Palette.Yellow,
        2 => Palette.Teal,
        3 => Palette.Purple,
        _ => Palette.Blue,
    };

    /// <summary>
    /// The layers step toward -z so that none is buried: the board's front is at -0.07 and the
    /// cream panel's at -0.1, while the post starts behind the board's middle.
    /// </summary>
    public static Mesh Signpost() => Shared(null, mesh => mesh
        .Box(new(0f, 1.3f, 0.1f), new(0.2f, 2.6f, 0.16f), Timber.Darker(0.15f))
        .Box(Up(1.85f), new(2.45f, 1.4f, 0.14f), Timber)
        .Box(new(0f, 1.85f, -0.04f), new(2.2f, 1.15f, 0.12f), Cream, 0.03f));

    /// <summary>The balloons of an arch, without its banner.</summary>
    public static Mesh Arch(float width) => Shared(width, mesh =>
    {
        mesh.Sides = 10;
        mesh.Mirrored(side =>
        {
            // Nine tiers climb from 0.35 to 5.31. Three balloons stand 120 degrees apart, so a
            // further 60 degrees per tier sets each balloon over a gap in the tier below.
            for (var tier = 0; tier < 9; tier++)
            {
                side.Group(new(width / 2f, 0.35f + tier * 0.62f, 0f), turn: Up(tier * 60f), build: _ =>
                    side.Around(3, balloon => side.Sphere(Vector3.Forward * 0.26f, 0.36f, Festive(tier + balloon))));
            }
            side.Star(new(width / 2f, 6.15f, 0f), 0.6f, 0.4f, Palette.Yellow);
        });
    });

    /// <summary>The banner between the balloons of an arch, round its middle.</summary>
    public static Mesh Banner(float width) => Shared(width, mesh =>
        mesh.Box(default, new(width, 1.2f, 0.24f), Palette.Blue).Box(default, new(width, 1.45f, 0.14f), White));

    /// <summary>White, to be given a metal.</summary>
    public static Mesh Cup() => Shared(null, mesh =>
    {
        mesh.Sides = 18;
        // Pairs of radius and height, from the foot up the outside to the lip at 1.9. The last two
        // points turn inward and drop to 1.3 on the axis, which hollows out the bowl.
        Vector2[] profile =
        [
            new(0.55f, 0f), new(0.5f, 0.15f), new(0.14f, 0.3f), new(0.12f, 0.7f), new(0.5f, 0.95f), new(0.72f, 1.4f),
            new(0.78f, 1.9f), new(0.68f, 1.9f), new(0f, 1.3f),
        ];
        mesh.Lathe(default, profile, White).Torus(Up(1.9f), 0.75f, 0.07f, White).Sphere(Up(0.55f), 0.22f, White)
            .Around(2, _ => mesh
                .Torus(new(0.72f, 1.4f, 0f), 0.36f, 0.08f, White, new(0f, 90f, 90f), arc: 250f)
                .Star(new(0f, 1.45f, 0.72f), 0.28f, 0.2f, Hex(0xFFB070)));
    });

    public static Mesh Plinth(Color color) => Shared(color, mesh =>
    {
        mesh.Cylinder(default, Up(0.15f), 0.8f, Cream, bevel: 0.05f);
        mesh.Glow = 0.7f;
        mesh.Torus(Up(0.08f), 0.85f, 0.09f, color);
    });

    public static Mesh Stall() => Shared(null, mesh =>
    {
        mesh.Box(Up(0.45f), new(2.7f, 0.9f, 1.1f), Palette.Teal).Box(Up(0.95f), new(3f, 0.14f, 1.35f), Timber)
            .Star(new(0f, 0.48f, -0.55f), 0.32f, 0.16f, Palette.Yellow)
            .Mirrored(side => side.Box(new(1.3f, 1.9f, 0.45f), new(0.12f, 1.9f, 0.12f), Cream, 0f))
            .Append(Decor.Cupcake(), new Vector3(-0.85f, 1.02f, -0.1f), scale: 0.36f)
            .Append(Decor.Doughnut(), new Vector3(0f, 1.02f, -0.1f), scale: 0.3f)
            .Append(Decor.Fruit(), new Vector3(0.85f, 1.02f, -0.1f), scale: 0.38f);
        mesh.Sides = 10;
        // Seven strips, 0.46 wide and centred from -1.38 to 1.38, cover 3.22 and so overhang the
        // counter's 3. The tilt brings their front edge down to about 2.47, where the ellipsoids
        // hang as scallops.
        for (var i = 0; i < 7; i++)
        {
            var (x, cloth) = ((i - 3) * 0.46f, i % 2 == 0 ? Palette.Pink : White);
            mesh.Box(new(x, 2.7f, -0.1f), new(0.46f, 0.08f, 1.7f), cloth, 0f, new(-16f, 0f, 0f))
                .Ellipsoid(new(x, 2.42f, -0.92f), new(0.23f, 0.22f, 0.06f), cloth);
        }
    });
}
