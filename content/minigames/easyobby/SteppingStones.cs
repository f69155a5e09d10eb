/*
 * Builds the meshes that ObbyPieces.Stone turns into round pieces. Stone scales a mesh by half the
 * piece's diameter and adds its own round barrier with the top at height 0, so whatever is
 * modelled here is looks only. A new shape therefore has to keep its standing surface at height 0
 * and near radius 1, or feet and picture part ways. Tinted shapes take their colour from a shared
 * list by index and are kept once per colour through Shared, while Rimmed ones are kept per set of
 * colours.
 */
using static Tumbletop.Content.Models;
using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>Giant things to jump on. Each has a flat round top of radius 1 at its origin; colours are 0xRRGGBB.</summary>
internal static class SteppingStones
{
    /// <summary>
    /// Its length is also the number of variants that Tinted tells apart for each shape.
    /// </summary>
    private static readonly int[] s_sweet = [0xFF7BBE, 0x62DEC8, 0xFFE070, 0xB294FF, 0x6EC8FF];

    public static Mesh Turf => Rimmed(0x7DDB55, 0xB98455, rim: 0xFFD23F);

    public static Mesh Floe => Rimmed(0xE4F0FF, 0x58B8F8, rim: 0x8F6BFF);

    public static Mesh Asteroid => Rimmed(0xC4C2E6, 0x6E68A8, rim: 0x40D4F8);

    private static Color Cream => Hex(0xFFF3D6);

    private static Color Steel => Hex(0x5C6894);

    /// <summary>
    /// Star shapes are built upright, and this quarter turn about X lays them on the top.
    /// </summary>
    private static Vector3 Flat => new(90f, 0f, 0f);

    /// <summary>
    /// The profile runs from the middle of the underside, out round the brim and back to the middle
    /// at height 0. The flat part ends at 0.88, and the largest dots stay on it, reaching 0.58 +
    /// 0.2 = 0.78.
    /// </summary>
    public static Mesh Toadstool(int index) => Tinted(index, nameof(Toadstool), (mesh, color) => mesh
        .Lathe(default, [new(0f, -0.5f), new(1.1f, -0.5f), new(1.14f, -0.3f), new(1.04f, -0.08f), new(0.88f, 0f), new(0f, 0f)], color)
        .Cone(Up(-4f), Up(-0.5f), 0.5f, Cream, tipRadius: 0.3f).Sphere(Up(-4f), 0.5f, Cream)
        .Around(5, spot => Dot(mesh, 0.58f, spot % 2 == 0 ? 0.2f : 0.14f, White)));

    /// <summary>
    /// The petals make up the outer top: centred at 0.72 and 0.42 long each way, they reach 1.14,
    /// and their centre at -0.08 plus a half height of 0.08 brings them up to 0.
    /// </summary>
    public static Mesh Daisy(int index) => Tinted(index, nameof(Daisy), (mesh, color) => mesh
        .Cylinder(Up(-0.25f), Up(0.01f), 0.55f, Hex(0xFFC42E), bevel: 0.04f)
        .Cylinder(Up(-5f), Up(-0.2f), 0.11f, Hex(0x46B84A))
        .Ellipsoid(new(0.5f, -1.6f, 0f), new(0.55f, 0.06f, 0.25f), Hex(0x5FD068), new(0f, 0f, 25f))
        .Around(8, _ => mesh.Ellipsoid(new(0f, -0.08f, 0.72f), new(0.3f, 0.08f, 0.42f), color.Lighter(0.2f))));

    public static Mesh Stump() => Shared(null, mesh => mesh
        .Cone(Up(-2.6f), Up(-0.02f), 1.15f, Hex(0x9A6238), tipRadius: 1f)
        .Cylinder(Up(-0.1f), default, 0.9f, Hex(0xF0CC8C))
        .Torus(Up(-0.015f), 0.62f, 0.03f, Hex(0xC8985C)).Torus(Up(-0.015f), 0.32f, 0.03f, Hex(0xC8985C))
        .Append(Landmarks.Island(0x7DDB55, 0xB98455), Up(-2.5f), scale: 1.3f));

    /// <summary>
    /// The sprinkles lie at 0.3, 0.52 and 0.74 from the middle in turn. Their colours start one
    /// past the icing's, so only every fifth one, such as i = 4, matches it.
    /// </summary>
    public static Mesh Cupcake(int index) => Tinted(index, nameof(Cupcake), (mesh, color) => mesh
        .Cylinder(Up(-0.4f), default, 1.02f, color.Lighter(0.25f), bevel: 0.12f)
        .Gores([new(0f, -1.5f), new(0.68f, -1.5f), new(0.98f, -0.4f)], Hex(0xB87848), Cream, pairs: 8)
        .Around(9, i => mesh.Box(Vector3.Forward * (0.3f + i % 3 * 0.22f), new(0.2f, 0.03f, 0.06f), Sweet(index + i + 1), 0f, Up(i * 50f))));

    /// <summary>
    /// Five arcs at radii 0.16 to 0.8 stand in for a spiral. Each leaves a gap of 110 degrees, and
    /// the 140 degree step moves that gap from ring to ring.
    /// </summary>
    public static Mesh Lolly(int index) => Tinted(index, nameof(Lolly), (mesh, color) =>
    {
        mesh.Cylinder(Up(-0.35f), default, 1f, color, bevel: 0.1f).Cylinder(Up(-5f), Up(-0.3f), 0.09f, White);
        for (var turn = 0; turn < 5; turn++)
            mesh.Torus(new(0f, -0.04f, 0f), 0.16f + turn * 0.16f, 0.06f, White, Up(turn * 140f), arc: 250f);
    });

    public static Mesh Cookie() => Shared(null, mesh => mesh
        .Cylinder(Up(-0.22f), default, 1f, Hex(0xE8B06C), bevel: 0.07f).Cylinder(Up(-0.4f), Up(-0.2f), 0.92f, White)
        .Cylinder(Up(-0.6f), Up(-0.38f), 1f, Hex(0xE8B06C), bevel: 0.07f)
        .Around(7, chip => Dot(mesh, 0.25f + chip % 3 * 0.24f, 0.11f, Hex(0x6A3C24))));

    /// <summary>The top hat of a snowman, who looks back along the course.</summary>
    public static Mesh SnowmanHat(int index) => Tinted(index, nameof(SnowmanHat), (mesh, color) => mesh
        .Cylinder(Up(-0.6f), default, 1f, Hex(0x4A5280), bevel: 0.05f).Cylinder(Up(-0.58f), Up(-0.32f), 1.02f, color)
        .Cylinder(Up(-0.68f), Up(-0.58f), 1.2f, Hex(0x4A5280)).Star(default, 0.5f, 0.03f, color, Flat)
        .Sphere(Up(-1.45f), 1.1f, White).Torus(Up(-2.3f), 0.85f, 0.24f, color).Sphere(Up(-3.4f), 1.45f, White)
        .Cone(new(0f, -1.5f, -1f), new(0f, -1.5f, -1.7f), 0.17f, Hex(0xFFC040))
        .Mirrored(side => side.Sphere(new(0.38f, -1.15f, -0.98f), 0.13f, Palette.Ink)));

    /// <summary>
    /// The teeth span 0.78 to 1.06, so they overlap the disc's edge at 0.88 and leave no gap. Their
    /// tops end at -0.205 + 0.195 = -0.01, just under the disc's, so the two faces don't flicker
    /// against each other.
    /// </summary>
    public static Mesh Cog(int index) => Tinted(index, nameof(Cog), (mesh, color) => mesh
        .Cylinder(Up(-0.4f), default, 0.88f, color, bevel: 0.04f).Cylinder(Up(-5f), Up(0.015f), 0.24f, Steel)
        .Torus(Up(-0.02f), 0.55f, 0.05f, color.Darker(0.25f))
        .Around(10, _ => mesh.Box(new(0f, -0.205f, 0.92f), new(0.3f, 0.39f, 0.28f), color, 0f)));

    public static Mesh Tank(int index) => Tinted(index, nameof(Tank), (mesh, color) =>
    {
        mesh.Cylinder(Up(-3f), default, 1f, color, bevel: 0.05f).Cylinder(Up(-0.1f), Up(0.01f), 0.82f, color.Lighter(0.4f));
        Dot(mesh, 0.45f, 0.15f, Steel);
        // Hoops at -0.3, -1.5 and -2.7, all within the body, which ends at -3.
        for (var hoop = 0; hoop < 3; hoop++)
            mesh.Torus(Up(-0.3f - hoop * 1.2f), 1f, 0.07f, Steel);
    });

    /// <summary>
    /// The order of steps counts: the hull comes before Glow is raised, the dome and lamps after
    /// it, and Sides drops to 6 only for the eight tiny lamps.
    /// </summary>
    public static Mesh Saucer(int index) => Tinted(index, nameof(Saucer), (mesh, color) =>
    {
        mesh.Lathe(default, [new(0f, -0.55f), new(0.55f, -0.5f), new(1.16f, -0.2f), new(0.92f, 0f), new(0f, 0f)], Hex(0xE4E8FF));
        mesh.Glow = 0.8f;
        mesh.Cylinder(Up(-0.1f), Up(0.012f), 0.66f, color).Sphere(Up(-0.5f), 0.42f, color);
        mesh.Sides = 6;
        mesh.Around(8, _ => mesh.Sphere(new(0f, -0.14f, 1.08f), 0.08f, Hex(0xFFE066)));
    });

    public static Mesh Star(int index) => Tinted(index, nameof(Star), (mesh, color) =>
    {
        mesh.Glow = 0.5f;
        mesh.Cylinder(Up(-0.3f), default, 1f, color.Darker(0.25f), bevel: 0.06f).Torus(Up(-0.15f), 1f, 0.07f, White)
            .Star(default, 0.9f, 0.04f, Hex(0xFFF0A8), Flat);
    });

    /// <summary>An island whose bright edge tells it from those of the scenery, which can't be stood on.</summary>
    private static Mesh Rimmed(int top, int rock, int rim) => Shared((top, rock, rim), mesh =>
    {
        // Append hands back the builder, so Glow is set on this same mesh, after the island and
        // before the rim.
        mesh.Append(Landmarks.Island(top, rock)).Glow = 0.4f;
        mesh.Torus(Up(-0.05f), 1f, 0.07f, Hex(rim));
    });

    /// <summary>
    /// Wraps round the list, so 7 gives entry 2. The index must not be negative, since the
    /// remainder would be negative too.
    /// </summary>
    private static Color Sweet(int index) => Hex(s_sweet[index % s_sweet.Length]);

    /// <summary>
    /// Indices 2 and 7 share one mesh, so a build callback may use its raw index only in ways that
    /// repeat with the list's length, as Cupcake does through Sweet. The name is passed on because
    /// the colour number alone is the same for a Cog and a Tank.
    /// </summary>
    private static Mesh Tinted(int index, string name, Action<MeshBuilder, Color> build) =>
        Shared(index % s_sweet.Length, mesh => build(mesh, Sweet(index)), name);

    /// <summary>
    /// Sunk 0.05 into the top and 0.015 proud of it, so the spot is never level with the surface it
    /// marks. It lies along Z, and Around spreads the copies.
    /// </summary>
    private static void Dot(MeshBuilder mesh, float reach, float radius, Color color) =>
        mesh.Cylinder(new(0f, -0.05f, reach), new(0f, 0.015f, reach), radius, color);
}
