/*
 * Builds the trim of platforms, conveyors, glass bridges, swinging and pushing hazards, doors,
 * buttons and checkpoints. The other mesh classes borrow its colours, and PartyModels also takes
 * Flat and Chevron from it. A mesh that turns has its origin where it turns, at the hinge of Door
 * and Gate and at the pivot of SwingArm, so the object that carries it can simply be rotated.
 * Outlines for prisms are drawn upright in x and y, and those meant for the floor are laid down
 * with Flat.
 */
using static Tumbletop.Content.Models;
using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>The trimmings of the course's pieces. Each is made once for a size, and shared.</summary>
internal static class PieceModels
{
    public static Color Steel => Hex(0x4A5280);

    public static Color Cream => Hex(0xFFF6E4);

    private static Color Aqua => Hex(0x4DF0E0);

    /// <summary>The turn that lays an upright outline on the floor, with its top toward +z.</summary>
    public static Vector3 Flat => new(90f, 0f, 0f);

    /// <summary>
    /// The tip is at 0.3 and the notch at the origin. The points run anticlockwise, as do the other
    /// outlines that this class gives to Prism. Each read makes a new array, so a caller that
    /// alters its copy leaves the others alone.
    /// </summary>
    public static Vector2[] Chevron =>
        [new(0f, 0.3f), new(-0.4f, -0.1f), new(-0.4f, -0.4f), new(0f, 0f), new(0.4f, -0.4f), new(0.4f, -0.1f)];

    /// <summary>A tube round the edge of a flat rectangle.</summary>
    public static Mesh Rim(Vector2 size, int color, float radius = 0.09f) => Shared((size, color, radius), mesh =>
    {
        (mesh.Sides, mesh.Glow) = (6, 0.35f);
        // One long and one short edge are drawn, and the half turn adds the other two. The
        // capsules' round ends fill the corners where the plain cylinders stop. The tube's middle
        // is half a radius below zero, so it stands 0.045 proud at the default radius.
        var (x, z) = (size.X / 2f, size.Y / 2f);
        mesh.Around(2, _ => mesh
            .Capsule(new(-x, -radius / 2f, z), new(x, -radius / 2f, z), radius, Hex(color))
            .Cylinder(new(x, -radius / 2f, -z), new(x, -radius / 2f, z), radius, Hex(color)));
    });

    /// <summary>A dotted line that shows where a platform goes.</summary>
    public static Mesh Track(Vector3 offset) => Shared(offset, mesh =>
    {
        (mesh.Sides, mesh.Glow) = (6, 0.6f);
        // Counts the gaps, not the dots: an offset 5 long gives 7 gaps and 8 spheres. The minimum
        // of 2 keeps a small dot between the two large ends, and keeps a zero offset from dividing
        // by zero below.
        var dots = Math.Max(2, (int)(offset.Length() / 0.7f));
        for (var i = 0; i <= dots; i++)
            mesh.Sphere(offset * i / dots, i % dots == 0 ? 0.2f : 0.09f, Hex(0xFFE98A));
    });

    /// <summary>The engine that hangs under a moving platform.</summary>
    public static Mesh Hoverer(float size) => Shared(size, mesh =>
    {
        mesh.Sides = 12;
        mesh.Cone(default, Up(-0.35f), size * 0.36f, Steel, tipRadius: size * 0.24f);
        // Set after the cone, so that only the light under it glows.
        mesh.Glow = 1f;
        mesh.Ellipsoid(Up(-0.35f), new(size * 0.2f, 0.2f, size * 0.2f), Aqua);
    });

    /// <summary>
    /// Flat alone points a chevron toward +z. On the +x side, seen from above with +z away from the
    /// viewer, that is anticlockwise, so clockwise needs the extra half turn. Adding the angles
    /// works because the pitch is applied before the turn about the upright axis.
    /// </summary>
    public static Mesh TurnMarks(float radius, bool isClockwise) => Shared((radius, isClockwise), mesh => mesh
        .Cylinder(default, Up(0.03f), radius * 0.2f, Steel)
        .Torus(Up(-0.06f), radius, 0.12f, Steel)
        .Around(6, _ => mesh.Prism(new(radius * 0.68f, 0.01f, 0f), Chevron, 0.03f, Steel, Flat + Up(isClockwise ? 180f : 0f))));

    /// <summary>One unit of a conveyor's two cheeks.</summary>
    public static Mesh BeltFrame(float width) => Shared(width, mesh => mesh.Mirrored(side => side
        .Box(new(width / 2f - 0.08f, -0.02f, 0f), new(0.2f, 0.76f, 1f), Hex(0xA9B6CE), 0.04f)
        .Cylinder(new(width / 2f, 0f, 0f), new(width / 2f + 0.07f, 0f, 0f), 0.2f, Steel)));

    public static Mesh BeltArrows(float width) => Shared(width, mesh =>
    {
        mesh.Glow = 1f;
        // The point is at the negative end, so once laid flat the arrow points toward -z, unlike
        // Chevron. It sits at the same distance from the middle as the cheeks of BeltFrame.
        Vector2[] tip = [new(-0.1f, 0.2f), new(0f, -0.2f), new(0.1f, 0.2f)];
        mesh.Mirrored(side => side.Prism(new(width / 2f - 0.08f, 0.02f, 0f), tip, 0.04f, Aqua, Flat));
    });

    /// <summary>A string of bulbs on each side of one row of a glass bridge.</summary>
    public static Mesh BridgeLights(float halfWidth, float length) => Shared((halfWidth, length), mesh => mesh.Mirrored(side =>
    {
        side.Sides = 6;
        side.Cylinder(
            new(halfWidth + 0.1f, -0.2f, -length / 2f), new(halfWidth + 0.1f, -0.2f, length / 2f), 0.06f, Palette.Purple);
        side.Glow = 1f;
        // Bulbs at a third of the length either side of the middle keep one spacing across rows
        // laid end to end: with a length of 3 they are at -1, 0 and 1, and the next row's first is
        // at 2.
        for (var i = -1; i <= 1; i++)
            side.Sphere(new(halfWidth + 0.1f, -0.06f, i * length / 3f), 0.13f, Hex(0xFFF0A8));
    }));

    public static Mesh BarEnds(float width) => Shared(width, mesh =>
        mesh.Mirrored(side => side.Box(new(width / 2f, 0.1f, 0f), new(0.25f, 0.75f, 0.6f), Steel)));

    /// <summary>The warning light on a sweeper's hub.</summary>
    public static Mesh Beacon() => Shared(null, mesh =>
    {
        mesh.Cylinder(default, Up(0.12f), 0.52f, Steel, bevel: 0.04f);
        mesh.Glow = 0.8f;
        mesh.Dome(Up(0.12f), new(0.36f, 0.42f, 0.36f), Palette.Yellow);
    });

    /// <summary>A frame over a walkway, with an axle that sticks out toward -z for something to hang from.</summary>
    public static Mesh Gantry(float halfWidth, float height) => Shared((halfWidth, height), mesh =>
    {
        mesh.Sides = 10;
        // The legs stop where the half ring starts, at height - halfWidth, so the height has to
        // exceed the half width. With 2 and 5 the legs end at 3 and the ring's crown is at 5.15,
        // just over the axle at 5.
        mesh.Mirrored(side => side
            .Capsule(new(halfWidth + 0.15f, -0.4f, 0f), new(halfWidth + 0.15f, height - halfWidth, 0f), 0.14f, Cream)
            .Box(new(halfWidth + 0.1f, -0.25f, 0f), new(0.5f, 0.7f, 0.5f), Steel));
        mesh.Torus(Up(height - halfWidth), halfWidth + 0.15f, 0.14f, Cream, -Flat, arc: 180f)
            .Capsule(new(0f, height, 0.1f), new(0f, height, -1.1f), 0.2f, Steel);
    });

    /// <summary>
    /// Hangs from a pivot at the origin. The clamp and the face are measured from the lower end,
    /// 0.8 and 0.1 above it, so they stay with whatever hangs there at any length.
    /// </summary>
    public static Mesh SwingArm(float length) => Shared(length, mesh =>
    {
        mesh.Sides = 10;
        mesh.Sphere(default, 0.32f, Palette.Yellow).Cylinder(default, Up(-length), 0.08f, Steel)
            .Box(Up(0.8f - length), new(0.7f, 0.25f, 0.6f), Steel)
            .Append(Scowl(), new Vector3(0f, 0.1f - length, -0.5f));
    });

    /// <summary>A cross face that looks along -z.</summary>
    public static Mesh Scowl() => Shared(null, mesh =>
    {
        (mesh.Sides, mesh.Glow) = (12, 0.4f);
        // The 22-degree tilt lifts the outer end of the brow and lowers the inner one, and the
        // pupil sits 0.04 nearer the nose; mirrored, that makes the face cross.
        mesh.Mirrored(side => side
            .Ellipsoid(new(0.3f, 0.1f, 0f), new(0.22f, 0.25f, 0.07f), White)
            .Ellipsoid(new(0.26f, 0.07f, -0.05f), new(0.1f, 0.12f, 0.05f), Palette.Ink)
            .Box(new(0.3f, 0.32f, -0.04f), new(0.52f, 0.14f, 0.1f), Palette.Ink, 0f, new(0f, 0f, 22f)));
        // The same turn that stands Gantry's arch upright leaves the hump on top here, which makes
        // the mouth a frown.
        mesh.Torus(new(0f, -0.6f, 0f), 0.28f, 0.055f, Palette.Ink, -Flat, arc: 130f);
    });

    /// <summary>The machine that a pusher comes out of.</summary>
    public static Mesh Housing(Vector3 size) => Shared(size, mesh => mesh
        .RoundedBox(default, size, 0.25f, Palette.Purple)
        .Box(Up(0.3f - size.Y / 2f), size with { Y = 0.6f } + new Vector3(0.08f), Steel)
        .Append(Beacon(), Up(size.Y / 2f))
        .Around(2, _ => mesh.Append(Decor.Gear(), new Vector3(0f, -0.55f, size.Z / 2f), scale: 0.8f)));

    /// <summary>The soft nose of a pusher, flat along x.</summary>
    public static Mesh Bumper() => Shared(null, mesh => mesh
        .RoundedBox(default, new(0.3f, 1.7f, 1.15f), 0.14f, Palette.Blue)
        .Star(default, 0.42f, 0.5f, White, Up(90f)));

    /// <summary>A door with its hinge at the origin.</summary>
    public static Mesh Door(float width, float height, Color paint) => Shared((width, height, paint), mesh =>
    {
        // Reaches from x = 0 at the hinge to the width, less 0.02 on every side so that it clears
        // its frame. The panel is 0.6 narrower than the door, so the width has to be more than
        // that.
        mesh.Box(new(width / 2f, height / 2f, 0f), new(width - 0.04f, height - 0.04f, 0.16f), paint)
            .Box(new(width / 2f, 0.65f, 0f), new(width - 0.6f, 0.7f, 0.24f), paint.Lighter(0.35f))
            .Torus(new(width / 2f, height - 0.85f, 0f), 0.45f, 0.12f, Cream, Flat)
            .Star(new(width / 2f, height - 0.85f, 0f), 0.34f, 0.4f, Palette.Yellow);
        mesh.Sides = 8;
        // The knob runs through the door, whose faces are at 0.08 either way, so it shows on both
        // sides.
        mesh.Capsule(new(width - 0.22f, 1.25f, -0.15f), new(width - 0.22f, 1.25f, 0.15f), 0.1f, Palette.Yellow);
    });

    /// <summary>A gate of bars with its hinge at the origin.</summary>
    public static Mesh Gate(float width, float height) => Shared((width, height), mesh =>
    {
        const int Bars = 7;
        mesh.Sides = 8;
        for (var i = 0; i < Bars; i++)
        {
            // Bars stand in the middle of seven equal shares of the width, and their tops follow
            // half a sine wave. The fourth reaches the full height, and the outermost end about
            // 0.39 lower.
            var (x, top) = ((i + 0.5f) * width / Bars, height - 0.5f + 0.5f * float.SinPi((i + 0.5f) / Bars));
            mesh.Cylinder(new(x, 0.1f, 0f), new(x, top, 0f), 0.07f, Cream).Sphere(new(x, top, 0f), 0.13f, Palette.Yellow);
        }
        // The rails have fixed heights, so a gate lower than about 2.6 would have its outer bars
        // end below the top of the upper rail.
        mesh.Box(new(width / 2f, 0.5f, 0f), new(width, 0.2f, 0.2f), Palette.Green)
            .Box(new(width / 2f, 2.1f, 0f), new(width, 0.2f, 0.2f), Palette.Green)
            .Box(new(width / 2f, 1.2f, 0f), new(0.7f, 0.55f, 0.3f), Palette.Green)
            .Torus(new(width / 2f, 1.5f, -0.05f), 0.22f, 0.07f, Steel, Flat);
    });

    public static Mesh ButtonBase() => Shared(null, mesh => mesh.Cone(default, Up(0.07f), 0.82f, Steel, tipRadius: 0.72f));

    /// <summary>
    /// With its origin on that of ButtonBase, the cap stands 0.02 above the base's rim at 0.07, and
    /// its lower edge is hidden inside.
    /// </summary>
    public static Mesh ButtonCap(Color color) => Shared(color, mesh =>
    {
        mesh.Glow = 0.4f;
        mesh.Cylinder(Up(-0.08f), Up(0.09f), 0.6f, color, bevel: 0.05f);
    });

    /// <summary>A star in a ring, flat on the floor.</summary>
    public static Mesh Emblem(float radius) => Shared(radius, mesh =>
    {
        mesh.Glow = 0.4f;
        // Squashing to a fifth turns round shapes into inlay: the ring's half height drops from
        // 0.1 to 0.02, and the star's lift from 0.05 to 0.01.
        mesh.Group(default, scale: new Vector3(1f, 0.2f, 1f), build: flat =>
            flat.Torus(default, radius, 0.1f, White).Star(Up(0.05f), radius * 0.8f, 0.2f, White, Flat));
    });

    /// <summary>A checkpoint's pole, with a disc for its number.</summary>
    public static Mesh Mast() => Shared(null, mesh => mesh
        .Cone(default, Up(0.3f), 0.38f, Steel, tipRadius: 0.2f)
        .Cylinder(default, Up(3.5f), 0.06f, Cream)
        .Sphere(Up(3.58f), 0.15f, Palette.Yellow)
        .Cylinder(new(0f, 1.5f, -0.12f), new(0f, 1.5f, 0.08f), 0.52f, Palette.Blue)
        .Torus(new(0f, 1.5f, -0.04f), 0.54f, 0.09f, White, Flat));

    public static Mesh Pennant() => Shared(null, mesh =>
    {
        mesh.Glow = 0.6f;
        // The edge at x = 0 goes against the pole. The point at x = 1, between two corners at
        // 1.35, cuts the swallowtail.
        mesh.Prism(default, [new(0f, -0.45f), new(1.35f, -0.45f), new(1f, 0f), new(1.35f, 0.45f), new(0f, 0.45f)], 0.06f,
            Palette.Green)
            .Star(new(0.52f, 0f, 0f), 0.3f, 0.2f, White);
    });

    /// <summary>It points down at the origin.</summary>
    public static Mesh Arrow() => Shared(null, mesh =>
    {
        // Both outlines cover only the half with x at or above 0, and begin and end on that line,
        // so that the mirrored halves meet without a gap.
        Vector2[] half = [new(0f, 0f), new(0.95f, 1f), new(0.38f, 1f), new(0.38f, 2f), new(0f, 2f)];
        Vector2[] border = [new(0f, -0.17f), new(1.22f, 1.12f), new(0.5f, 1.12f), new(0.5f, 2.12f), new(0f, 2.12f)];
        mesh.Glow = 0.7f;
        // The white outline is wider but thinner than the green one, 0.3 against 0.44, so it shows
        // as a border while the green stands 0.07 proud of it on each face.
        mesh.Mirrored(side => side.Prism(default, half, 0.44f, Palette.Green).Prism(default, border, 0.3f, White));
    });
}
