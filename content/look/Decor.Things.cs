/*
 * Builds the meshes of small scenery pieces such as sweets, toys and tents, each resting at about
 * y = 0. Each public method passes Shared its colour, or null if it takes none, and a callback
 * that adds shapes to a mesh builder. Sides and Glow are settings of that builder and hold for the
 * shapes added after them, so the order of statements matters. Up(n) serves both as a point n
 * above the origin and, where a turn is expected, as n degrees about y.
 */
using static Tumbletop.Content.Models;
using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

public static partial class Decor
{
    private static Color Cream => Hex(0xFFF6E4);

    private static Color Iron => Hex(0x4A5280);

    /// <summary>
    /// Turns a shape made flat about the y axis so that its axis lies along z, which stands rings
    /// and the gear on edge.
    /// </summary>
    private static Vector3 Upright => new(90f, 0f, 0f);

    public static Mesh Lollipop(int color = 0xFF6FB5) => Shared(color, mesh =>
    {
        mesh.Sides = 6;
        mesh.Cylinder(default, Up(1.8f), 0.07f, Cream);
        mesh.Sides = 18;
        for (var ring = 0; ring < 4; ring++)
        {
            // Each disc is narrower than the last but sticks out 0.03 further on both sides, so
            // its face shows in front of the wider one: radii 0.85, 0.64, 0.43 and 0.22.
            var half = Vector3.Forward * (0.11f + ring * 0.03f);
            mesh.Cylinder(Up(2.3f) - half, Up(2.3f) + half, 0.85f - ring * 0.21f, ring % 2 == 0 ? Hex(color) : White);
        }
    });

    public static Mesh CandyCane(int color = 0xFF5C9E) => Shared(color, mesh =>
    {
        mesh.Sides = 10;
        for (var i = 0; i < 5; i++)
            mesh.Cylinder(Up(i * 0.42f), Up(i * 0.42f + 0.42f), 0.17f, i % 2 == 0 ? Hex(color) : White);
        // The five bands below end at y = 2.1 in the main colour, so the hook starts there with
        // white. Four arcs of 45 degrees make its half circle from x = 0 to x = 1.
        for (var i = 0; i < 4; i++)
        {
            // The callback reads the loop variable itself, so Group has to run it before the next
            // pass changes i.
            mesh.Group(new(0.5f, 2.1f, 0f), turn: new(0f, 0f, 67.5f - i * 45f), build: _ =>
                mesh.Torus(default, 0.5f, 0.17f, i % 2 == 0 ? White : Hex(color), -Upright, arc: 45f));
        }
        mesh.Sphere(new(1f, 2.1f, 0f), 0.17f, Hex(color));
    });

    public static Mesh Cupcake(int icing = 0xFFA8D4) => Shared(icing, mesh =>
    {
        mesh.Gores([new(0.55f, 0f), new(0.8f, 0.7f)], Hex(0x6ED3F2), Cream);
        mesh.Sides = 16;
        mesh.Ellipsoid(Up(0.85f), new(0.88f, 0.36f, 0.88f), Hex(icing))
            .Dome(Up(1.1f), new(0.6f, 0.45f, 0.6f), Hex(icing).Lighter(0.35f));
        mesh.Sides = 10;
        mesh.Sphere(Up(1.68f), 0.2f, Hex(0xE23A78));
    });

    /// <summary>
    /// The ring reaches 0.66 + 0.34 = 1 from its centre, so at height 1 it just touches the ground.
    /// Repaint then ices both faces and leaves a band of dough where z is within 0.1 of the middle.
    /// </summary>
    public static Mesh Doughnut(int icing = 0xFF8AC8) => Shared(icing, mesh => mesh
        .Torus(Up(1f), 0.66f, 0.34f, Hex(0xEDB468), Upright)
        .Repaint(vertex => MathF.Abs(vertex.Position.Z) > 0.1f ? Hex(icing) : Hex(0xEDB468)));

    public static Mesh Lamp(int light = 0xFFE9A0) => Shared(light, mesh =>
    {
        mesh.Sides = 8;
        mesh.Lathe(default, [new(0.26f, 0f), new(0.08f, 0.4f), new(0.07f, 2.2f), new(0.22f, 2.35f)], Iron)
            .Cone(Up(2.8f), Up(3.1f), 0.36f, Iron);
        (mesh.Sides, mesh.Glow) = (12, 1f);
        // Added after Glow is raised, so the bulb shines and the iron does not. It spans y 2.3 to
        // 2.9 and so sinks into both the socket and the cap.
        mesh.Sphere(Up(2.6f), 0.3f, Hex(light));
    });

    public static Mesh Flag(int cloth = 0x3FA9F5) => Shared(cloth, mesh =>
    {
        mesh.Sides = 8;
        // The outline given to Prism runs anticlockwise, with x to the right and y up, as do those
        // of the shapes below.
        mesh.Cylinder(default, Up(2.7f), 0.055f, Cream).Sphere(Up(2.76f), 0.12f, Hex(0xFFC529))
            .Prism(
                Up(2.2f), [new(0f, -0.4f), new(0.6f, -0.3f), new(1.25f, 0f), new(0.6f, 0.16f), new(0f, 0.4f)], 0.05f, Hex(cloth));
    });

    public static Mesh Balloon(int color = 0xFF6FB5) => Shared(color, mesh =>
    {
        mesh.Sides = 4;
        mesh.Cylinder(default, Up(1.5f), 0.015f, White).Cone(Up(1.42f), Up(1.62f), 0.09f, Hex(color));
        mesh.Sides = 16;
        mesh.Ellipsoid(Up(2.15f), new(0.5f, 0.6f, 0.5f), White).Fade(1.6f, Hex(color), 2.9f, Hex(color).Lighter(0.35f));
    });

    /// <summary>Two units of fence along x.</summary>
    public static Mesh Fence(int paint = 0xFFF6E4) => Shared(paint, mesh =>
    {
        Vector2[] picket = [new(-0.14f, 0f), new(0.14f, 0f), new(0.14f, 0.8f), new(0f, 1f), new(-0.14f, 0.8f)];
        // Pickets stand at x = -0.75, -0.25, 0.25 and 0.75, so fences placed 2 apart keep the
        // spacing of 0.5 across the joint.
        for (var i = 0; i < 4; i++)
            mesh.Prism(new(i * 0.5f - 0.75f, 0f, 0f), picket, 0.1f, Hex(paint));
        mesh.Box(Up(0.25f), new(2f, 0.12f, 0.06f), Hex(paint).Darker(0.1f), 0f)
            .Box(Up(0.62f), new(2f, 0.12f, 0.06f), Hex(paint).Darker(0.1f), 0f);
    });

    /// <summary>A cube of side 1.</summary>
    public static Mesh Crate(int wood = 0xDDA45E) => Shared(wood, mesh =>
    {
        var frame = Hex(wood).Darker(0.2f);
        // Around repeats one side's frame at four quarter turns. Posts and rails reach 0.42 + 0.08
        // = 0.5, which gives the cube its side of 1. The brace ends at 0.48, in front of the panel
        // at 0.45 yet behind the frame, so no faces coincide.
        mesh.Box(Up(0.5f), new(0.9f, 0.98f, 0.9f), Hex(wood), 0f).Around(4, _ => mesh
            .Box(new(0.42f, 0.5f, 0.42f), new(0.16f, 1f, 0.16f), frame, 0f)
            .Box(new(0f, 0.92f, 0.42f), new(0.68f, 0.16f, 0.16f), frame, 0f)
            .Box(new(0f, 0.08f, 0.42f), new(0.68f, 0.16f, 0.16f), frame, 0f)
            .Box(new(0f, 0.5f, 0.45f), new(1.05f, 0.14f, 0.06f), frame, 0f, new(0f, 0f, 45f)));
    });

    public static Mesh Barrel(int paint = 0x3FA9F5) => Shared(paint, mesh => mesh
        .Cylinder(default, Up(1.3f), 0.5f, Hex(paint), bevel: 0.05f)
        .Cylinder(Up(0.3f), Up(0.4f), 0.53f, Cream)
        .Cylinder(Up(0.9f), Up(1f), 0.53f, Cream));

    public static Mesh Gear(int metal = 0xFFC53D) => Shared(metal, mesh => mesh.Group(Up(1.05f), turn: Upright, build: _ =>
    {
        // The profile ends on its first point, which closes the section and so gives the hole of
        // radius 0.3 a wall.
        mesh.Lathe(
            default, [new(0.3f, -0.16f), new(0.85f, -0.16f), new(0.85f, 0.16f), new(0.3f, 0.16f), new(0.3f, -0.16f)], Hex(metal));
        mesh.Around(8, _ => mesh.Box(new(0f, 0f, 0.92f), new(0.34f, 0.28f, 0.36f), Hex(metal).Darker(0.08f), 0f));
    }));

    public static Mesh Parasol(int cloth = 0xFF6FB5) => Shared(cloth, mesh =>
    {
        mesh.Sides = 6;
        mesh.Cylinder(default, Up(2.6f), 0.05f, Cream)
            .Gores([new(0f, 2f), new(1.45f, 1.85f), new(0.9f, 2.3f), new(0f, 2.55f)], Hex(cloth), White, pairs: 5);
    });

    /// <summary>
    /// Both caps share the ball's centre and have slightly larger radii, 0.615 and 0.63 against
    /// 0.6, so that each lies on top of the layer beneath it.
    /// </summary>
    public static Mesh BeachBall(int color = 0x3FA9F5) => Shared(color, mesh => mesh
        .Sphere(Up(0.6f), 0.6f, Hex(color))
        .Dome(Up(0.6f), new(0.615f), White, new(0f, 0f, 30f), reach: 0.36f)
        .Dome(Up(0.6f), new(0.63f), Hex(0xFFD23F), new(0f, 0f, 30f), reach: 0.2f));

    public static Mesh ToyBlocks(int color = 0x3FA9F5) => Shared(color, mesh =>
    {
        mesh.Box(new(-0.55f, 0.5f, 0f), new(1f), Hex(color))
            .Box(new(0.58f, 0.5f, 0.1f), new(1f), Hex(0xFFD23F), turn: Up(15f))
            .Box(Up(1.5f), new(1f), Hex(0xFF7BB8))
            .Around(4, _ => mesh.Star(new(0f, 1.5f, 0.5f), 0.36f, 0.12f, White))
            .Prism(Up(2f), [new(-0.6f, 0f), new(0.6f, 0f), new(0f, 0.7f)], 1f, Hex(0x5FD068));
    });

    public static Mesh Crayon(int wax = 0x8F6BFF) => Shared(wax, mesh =>
    {
        mesh.Sides = 12;
        mesh.Lathe(default, [new(0.3f, 0f), new(0.3f, 2.4f), new(0.22f, 2.4f), new(0.06f, 3f), new(0f, 3f)], Hex(wax))
            .Cylinder(Up(0.3f), Up(2.1f), 0.32f, Hex(wax).Lighter(0.45f))
            .Cylinder(Up(0.9f), Up(1.5f), 0.33f, Hex(wax).Darker(0.15f));
    });

    public static Mesh StackingRings() => Shared(null, mesh =>
    {
        int[] colors = [0x3FA9F5, 0x5FD068, 0xFFD23F, 0xFF7BB8];
        mesh.Sides = 14;
        // Rings are 0.42 apart but 0.6 tall, so they overlap. A fifth colour would put a ring at y
        // = 1.93, into the ball at 2, which would have to move up.
        for (var i = 0; i < colors.Length; i++)
            mesh.Ellipsoid(Up(0.25f + i * 0.42f), new(1f - i * 0.17f, 0.3f, 1f - i * 0.17f), Hex(colors[i]));
        mesh.Sphere(Up(2f), 0.32f, Hex(0x8F6BFF));
    });

    public static Mesh Mug(int glaze = 0x55C6E8) => Shared(glaze, mesh =>
    {
        mesh.Sides = 18;
        // The inner wall can stop at y = 1.1 because the drink's surface at 1.12 hides what lies
        // below. The handle's arc is a little over half a circle, which sinks both ends into the
        // mug.
        mesh.Lathe(default, [new(0.5f, 0f), new(0.65f, 0.15f), new(0.68f, 1.3f), new(0.58f, 1.3f), new(0.58f, 1.1f)], Hex(glaze))
            .Cylinder(Up(1f), Up(1.12f), 0.59f, Hex(0x7A4A2E))
            .Cylinder(Up(0.55f), Up(0.8f), 0.69f, White)
            .Torus(new(0f, 0.7f, 0.64f), 0.36f, 0.1f, Hex(glaze), new(0f, 0f, 90f), arc: 190f);
    });

    public static Mesh Teapot(int glaze = 0xFF9EC4) => Shared(glaze, mesh =>
    {
        mesh.Sides = 18;
        mesh.Ellipsoid(Up(0.7f), new(0.95f, 0.78f, 0.95f), Hex(glaze)).Dome(Up(1.32f), new(0.55f, 0.28f, 0.55f), White);
        mesh.Sides = 10;
        mesh.Sphere(Up(1.68f), 0.15f, Hex(glaze))
            .Cone(new(0f, 0.6f, 0.7f), new(0f, 1.3f, 1.45f), 0.28f, Hex(glaze), tipRadius: 0.12f)
            .Torus(new(0f, 0.8f, -0.9f), 0.42f, 0.1f, White, new(0f, 180f, 90f), arc: 230f);
    });

    public static Mesh Fruit(int peel = 0x9BDB45) => Shared(peel, mesh =>
    {
        mesh.Ellipsoid(Up(0.62f), new(0.72f, 0.66f, 0.72f), White).Fade(0f, Hex(peel), 1.4f, Hex(peel).Lighter(0.3f));
        mesh.Sides = 6;
        mesh.Cylinder(Up(1.2f), new(0.06f, 1.55f, 0f), 0.05f, Bark)
            .Ellipsoid(new(0.3f, 1.45f, 0f), new(0.28f, 0.05f, 0.14f), Hex(0x2E9E52), new(0f, 0f, 25f));
    });

    public static Mesh Rocket(int trim = 0xFF6FB5) => Shared(trim, mesh =>
    {
        mesh.Sides = 14;
        // The fins' lowest points lie at y = 0 and the hull starts at 0.4, so the rocket stands on
        // its fins. The window is one cylinder right through the hull, 0.02 proud at both ends.
        mesh.Lathe(default, [new(0f, 0.4f), new(0.35f, 0.4f), new(0.58f, 1.1f), new(0.58f, 1.7f), new(0.42f, 2.3f)], White)
            .Cone(Up(2.3f), Up(3f), 0.43f, Hex(trim))
            .Cylinder(new(0f, 1.65f, -0.6f), new(0f, 1.65f, 0.6f), 0.24f, Hex(0x4FD2FF))
            .Around(3, _ =>
                mesh.Prism(default, [new(0.35f, 0.5f), new(1f, 0f), new(0.95f, 0.75f), new(0.5f, 1.3f)], 0.1f, Hex(trim)));
    });

    public static Mesh Turret(int roof = 0x5B7CF0) => Shared(roof, mesh =>
    {
        mesh.Sides = 14;
        mesh.Lathe(default, [new(0.68f, 0f), new(0.58f, 1.9f), new(0.76f, 2.05f), new(0.76f, 2.3f)], Hex(0xE6E2F0))
            .Cone(Up(2.3f), Up(3.6f), 0.92f, Hex(roof))
            .Around(3, _ => mesh.Box(new(0f, 1.45f, 0.55f), new(0.22f, 0.42f, 0.14f), Iron, 0f))
            .Prism(Up(3.7f), [new(0f, -0.2f), new(0.6f, 0.05f), new(0f, 0.25f)], 0.04f, Hex(0xFFD23F));
    });

    /// <summary>
    /// The roof takes the two colours in the opposite order, so its stripes alternate with those of
    /// the walls.
    /// </summary>
    public static Mesh Tent(int cloth = 0xFF5C9E) => Shared(cloth, mesh => mesh
        .Gores([new(1.25f, 0f), new(1.2f, 1f)], Hex(cloth), Cream)
        .Gores([new(0f, 1f), new(1.5f, 0.95f), new(0.55f, 1.55f), new(0f, 2.3f)], Cream, Hex(cloth))
        .Prism(Up(2.4f), [new(0f, -0.2f), new(0.55f, 0.05f), new(0f, 0.22f)], 0.04f, Hex(0xFFD23F)));

    /// <summary>A glowing ring on a post.</summary>
    public static Mesh NeonSign(int light = 0x35F0E0) => Shared(light, mesh =>
    {
        mesh.Box(Up(0.7f), new(0.14f, 1.4f, 0.14f), Iron, 0f);
        mesh.Glow = 1f;
        // The star faces z as it is, while the ring lies flat until Upright turns it into the same
        // plane.
        mesh.Torus(Up(2.1f), 0.7f, 0.08f, Hex(light), Upright).Star(Up(2.1f), 0.45f, 0.2f, Hex(0xFFF27A));
    });
}
