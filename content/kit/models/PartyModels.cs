/*
 * Builds the clockwork doll and its field, the skipping rope, the dance floor with its canopy, the
 * portals and the little planet. Mirrored and Around repeat what a builder draws once, so most
 * shapes are described for one side or one slice only. RopePoint and TrailPoint return positions
 * instead of meshes: Rope strings its beads along the first and Globe lays its path along the
 * second, so a change to either formula moves the mesh and whatever else follows that curve.
 * DanceFloor and Canopy fit together only when they are given the same radius.
 */
using static Tumbletop.Content.FurnitureModels;
using static Tumbletop.Content.Models;
using static Tumbletop.Content.PieceModels;
using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>The meshes of the playground games, the portals and the planet.</summary>
internal static class PartyModels
{
    private static Color Felt => Hex(0xFFDDBD);

    private static Color Yarn => Hex(0x8F6BFF);

    /// <summary>A roly-poly clockwork doll, who faces +z.</summary>
    public static Mesh DollBody() => Shared(null, mesh =>
    {
        mesh.Sides = 20;
        mesh.Cylinder(default, Up(0.3f), 1.55f, Cream, bevel: 0.08f)
            .Ellipsoid(Up(1.55f), new(1.5f, 1.35f, 1.5f), Palette.Teal)
            .Ellipsoid(Up(2.8f), new(0.85f, 0.85f, 0.8f), Palette.Pink)
            .Torus(Up(2.5f), 1f, 0.16f, White);
        mesh.Sides = 10;
        // The belly is 1.5 in radius, so spots centred at 1.46 and 0.07 thick stand only about
        // 0.03 out of it. The second ellipsoid, higher and closer in, makes a ruff round the neck.
        mesh.Around(10, _ => mesh
                .Ellipsoid(new(0f, 1.5f, 1.46f), new(0.2f, 0.2f, 0.07f), White)
                .Ellipsoid(new(0f, 3.42f, 0.6f), new(0.27f, 0.13f, 0.35f), White))
            .Mirrored(side => side
                .Sphere(new(0.88f, 3.05f, 0f), 0.38f, Palette.Pink)
                .Capsule(new(1f, 3f, 0f), new(1.75f, 3.3f, 0.1f), 0.19f, Felt)
                .Sphere(new(1.9f, 3.4f, 0.1f), 0.3f, White));
    });

    /// <summary>Button eyes, a stitched smile and a mop of yarn.</summary>
    public static Mesh DollHead() => Shared(null, mesh =>
    {
        mesh.Sides = 20;
        mesh.Ellipsoid(default, new(1.3f, 1.15f, 1.2f), Felt)
            .Dome(default, new(1.38f, 1.3f, 1.3f), Yarn, new(-52f, 0f, 0f), reach: 0.54f);
        mesh.Sides = 12;
        // Seven curls, 27 degrees apart, run from -81 to 81 over the brow. The remainder of a
        // negative odd number is -1, not 1, so the test for the lighter shade compares with zero.
        for (var curl = -3; curl <= 3; curl++)
            mesh.Sphere(Quaternion.Euler(0f, 0f, curl * 27f) * new Vector3(0f, 1.05f, 0.55f), 0.4f,
                Yarn.Lighter(curl % 2 == 0 ? 0.15f : 0f));
        // Each eye is stacked outward so that no layer hides the next: the white's front is at
        // 1.27, the pupil's at 1.31 and the glint's at 1.35, before the 24-degree turn carries all
        // three aside together.
        mesh.Sphere(new(0f, 1.55f, -0.2f), 0.55f, Yarn).Torus(new(0f, 1.25f, -0.15f), 0.5f, 0.13f, Palette.Yellow)
            .Star(new(0.75f, 1.15f, 0.8f), 0.36f, 0.2f, Palette.Yellow)
            .Sphere(new(0f, -0.22f, 1.18f), 0.12f, Palette.Pink)
            .Torus(new(0f, -0.28f, 1.1f), 0.34f, 0.045f, Palette.Ink, new(110f, 0f, 0f), arc: 120f)
            .Mirrored(side => side
                .Group(default, turn: Up(24f), build: eye => eye
                    .Ellipsoid(new(0f, 0.12f, 1.15f), new(0.33f, 0.37f, 0.12f), White)
                    .Ellipsoid(new(-0.03f, 0.1f, 1.23f), new(0.21f, 0.24f, 0.08f), Palette.Ink)
                    .Sphere(new(0.03f, 0.2f, 1.29f), 0.06f, White))
                .Ellipsoid(new(0.78f, -0.36f, 0.86f), new(0.24f, 0.17f, 0.08f), Hex(0xFF9DBB), new(15f, 40f, 0f)));
    });

    /// <summary>It sticks out along -z.</summary>
    public static Mesh WindingKey() => Shared(null, mesh => mesh
        .Capsule(default, Vector3.Back * 1.1f, 0.12f, Palette.Yellow)
        .Mirrored(side => side.Torus(new(0.42f, 0f, -1.1f), 0.32f, 0.11f, Palette.Yellow, Flat)));

    /// <summary>The mast for the doll's lamp and its caption.</summary>
    public static Mesh Signal() => Shared(null, mesh => mesh
        .Cone(default, Up(0.5f), 0.7f, Steel, tipRadius: 0.25f)
        .Cylinder(default, Up(3f), 0.15f, Cream)
        .RoundedBox(Up(1.9f), new(3.6f, 1.55f, 0.45f), 0.2f, Palette.Blue)
        .Cylinder(new(0f, 3.8f, -0.25f), new(0f, 3.8f, 0.25f), 1.1f, Steel)
        .Torus(new(0f, 3.8f, -0.25f), 1.1f, 0.13f, Cream, Flat));

    /// <summary>
    /// The tail tapers back along -z from a ball at the origin, so the dart's head is toward +z.
    /// </summary>
    public static Mesh Dart() => Shared(null, mesh =>
    {
        mesh.Glow = 1f;
        mesh.Sphere(default, 0.25f, Hex(0xFF2A1E)).Cone(default, Vector3.Back * 1.6f, 0.22f, Hex(0xFF7A14));
    });

    /// <summary>The lines that bound the doll's field, and the fences and flowers along it.</summary>
    public static Mesh FieldDressing(float width, float length) => Shared((width, length), mesh => mesh.Around(2, _ =>
    {
        // Only one end line and one long side are drawn here; Around's half turn supplies the
        // opposite ones. The line is 0.4 deep and centred 0.2 inside, so its outer edge lies on
        // the field's edge.
        mesh.Box(new(0f, 0f, length / 2f - 0.2f), new(width - 0.1f, 0.04f, 0.4f), White, 0f);
        // Fences stand 2 apart, the first 1 in from the end. A length of 20 takes ten, from -9 to
        // 9; 21 also takes ten, from -9.5 to 8.5, and leaves the spare unit at the far end.
        for (var i = 0; i < (int)(length / 2f); i++)
        {
            var spot = new Vector3(width / 2f - 0.2f, 0f, 1f + i * 2f - length / 2f);
            mesh.Append(Decor.Fence(), spot, Up(90f));
            // Flowers come at 1, 4, 7 and so on. Steps of three switch between odd and even, so
            // the two colours alternate.
            if (i % 3 == 1)
                mesh.Append(Decor.Flower(i % 2 == 0 ? 0xFF7BB8 : 0xFFD23F), spot + Vector3.Left * 0.5f, Up(-90f));
        }
    }));

    public static Mesh FieldBulbs(float width, float length) => Shared((width, length), mesh => mesh.Mirrored(side =>
    {
        side.Sides = 10;
        // Bulbs start at the very end of the field, and fences 1 further in, so bulbs fall midway
        // between fence centres. A length of 20 gives eleven a side.
        for (var z = -length / 2f; z <= length / 2f; z += 2f)
            side.Sphere(new(width / 2f - 0.2f, 1.1f, z), 0.26f, White);
    }));

    /// <summary>A point of a rope that hangs between two hubs on the x axis, by its share of the way along.</summary>
    public static Vector3 RopePoint(float share, float length, float radius)
    {
        // The share is an angle in half turns, which puts 0 at the hub on -x and 1 at the hub on
        // +x, both at height 0. Cubing flattens the belly: at a share of 1/6 the sine is 0.5, and
        // the rope is already down by 0.875 of the radius; at 0.5 it is down by all of it.
        var (sin, cos) = float.SinCosPi(share);
        return new Vector3(-cos * length / 2f, -radius * (1f - MathF.Pow(1f - sin, 3f)), 0f);
    }

    public static Mesh Rope(float length, float radius) => Shared((length, radius), mesh =>
    {
        // A float, because i / Beads would otherwise be a division of whole numbers and give 0 for
        // every bead's start. Each bead begins where the one before it ended, so the rope has no
        // gaps.
        const float Beads = 36f;
        (mesh.Sides, mesh.Glow) = (8, 0.3f);
        for (var i = 0; i < Beads; i++)
            mesh.Capsule(RopePoint(i / Beads, length, radius), RopePoint((i + 1) / Beads, length, radius), 0.12f,
                i % 2 == 0 ? Palette.Pink : White);
    });

    /// <summary>Holds one end of the rope, and a board for its speed.</summary>
    public static Mesh RopeArch(float hubHeight) => Shared(hubHeight, mesh => mesh
        .Mirrored(side => side
            .Cylinder(new(1.7f, 0f, 0f), new(1.7f, hubHeight, 0f), 0.2f, Palette.Yellow)
            .Cone(new(1.7f, 0f, 0f), new(1.7f, 0.45f, 0f), 0.36f, Steel, tipRadius: 0.22f)
            .Sphere(new(1.7f, hubHeight, 0f), 0.34f, Palette.Pink))
        .Cylinder(new(-1.7f, hubHeight, 0f), new(1.7f, hubHeight, 0f), 0.16f, Palette.Yellow)
        .Capsule(new(0f, hubHeight, -0.25f), new(0f, hubHeight, 0.25f), 0.3f, Steel)
        .RoundedBox(Up(hubHeight + 0.95f), new(1.7f, 1.25f, 0.36f), 0.16f, Palette.Purple));

    public static Mesh DanceFloor(float radius) => Shared(radius, mesh =>
    {
        mesh.Cylinder(Up(-0.1f), Up(0.012f), radius - 0.25f, Palette.Ink);
        mesh.Sides = 8;
        // The posts stand at radius - 0.3 and rise to 5.6, the very reach and height of Canopy's
        // hoop, so the two methods have to change together. Both speakers face -z, which is why
        // the pair is not made by turning one round.
        foreach (var x in (float[])[-radius + 0.3f, radius - 0.3f])
        {
            mesh.Cylinder(new(x, 0f, 0f), new(x, 5.6f, 0f), 0.1f, Cream).Box(new(x, 0.7f, 0f), new(0.7f, 1.4f, 0.9f), Steel)
                .Torus(new(x, 0.45f, -0.45f), 0.2f, 0.07f, Palette.Teal, Flat)
                .Torus(new(x, 1.03f, -0.45f), 0.12f, 0.06f, Palette.Pink, Flat);
        }
        (mesh.Sides, mesh.Glow) = (14, 0.55f);
        // Sizes are shares of the radius, so the rings keep clear of each other: the star ends at
        // 0.25, the inner discs span 0.32 to 0.52 and the outer ones 0.57 to 0.91. The dark floor
        // stops a fixed 0.25 short of the radius, so below a radius of about 2.8 the outer discs
        // would overhang it. Ten discs are two rounds of Festive's five colours, so no two
        // neighbours match where the ring closes.
        mesh.Star(Up(0.025f), radius * 0.25f, 0.04f, White, Flat).Around(10, i => mesh
            .Cylinder(new(0f, 0f, radius * 0.42f), new(0f, 0.035f, radius * 0.42f), radius * 0.1f, Festive(i))
            .Cylinder(new(0f, 0f, radius * 0.74f), new(0f, 0.035f, radius * 0.74f), radius * 0.17f, Festive(i + 2)));
    });

    /// <summary>A hoop of bunting and quavers, high enough to stay out of the camera's way.</summary>
    public static Mesh Canopy(float radius) => Shared(radius, mesh =>
    {
        var reach = radius - 0.3f;
        mesh.Torus(Up(5.6f), reach, 0.1f, Cream);
        (mesh.Sides, mesh.Glow) = (10, 0.4f);
        Vector2[] pennon = [new(-0.4f, 0f), new(0f, -0.75f), new(0.4f, 0f)];
        // Twenty pennons, like the five notes below, are a multiple of Festive's five colours, so
        // the pattern closes without a seam. The tips hang down to 4.8.
        mesh.Around(20, i => mesh.Prism(new(0f, 5.55f, reach), pennon, 0.04f, Festive(i)))
            .Around(5, i => mesh
                .Ellipsoid(new(0f, 5.95f, reach), new(0.32f, 0.25f, 0.14f), Festive(i))
                .Cylinder(new(0.26f, 5.95f, reach), new(0.26f, 7f, reach), 0.06f, Festive(i))
                .Capsule(new(0.26f, 7f, reach), new(0.62f, 6.7f, reach), 0.1f, Festive(i)));
    });

    public static Mesh PortalBase(Color color) => Shared(color, mesh =>
    {
        mesh.Cylinder(Up(-0.2f), Up(0.04f), 0.95f, Palette.Ink).Torus(Up(0.03f), 1f, 0.12f, Cream);
        mesh.Glow = 1f;
        // Three arcs of 150 degrees, each off centre by 0.2 and a third of a turn from the last,
        // overlap into a swirl.
        mesh.Around(3, _ => mesh
            .Torus(new(0.2f, 0.04f, 0f), 0.52f, 0.08f, color.Lighter(0.2f), arc: 150f)
            .Sphere(new(0f, 0.12f, 1f), 0.16f, color));
    });

    /// <summary>
    /// The colour fades to nothing at 2.6, which is also the top of the column; if only one of the
    /// two changes, the light ends in a hard edge or goes out early. The alpha shows only with a
    /// transparent material, such as PieceEffects.Beam.
    /// </summary>
    public static Mesh PortalBeam(Color color) => Shared(color, mesh => mesh
        .Lathe(default, [new(0.82f, 0.05f), new(0.95f, 2.6f)], color)
        .Fade(0f, color.Lighter(0.2f).WithAlpha(0.6f), 2.6f, color.WithAlpha(0f)));

    /// <summary>A point of the spiral that runs once round a unit globe, from its top at 0 to its bottom at 1.</summary>
    public static Vector3 TrailPoint(float share) => Quaternion.Euler(share * 180f, share * 360f, 0f) * Vector3.Up;

    /// <summary>A meadow all round, with a sandy path and arrows along the trail.</summary>
    public static Mesh Globe(float radius) => Shared(radius, mesh =>
    {
        const float Steps = 36f;
        const int Tufts = 46;
        const float GoldenAngle = 137.5f;
        // 37 points for 36 steps, so that both poles are included. They lie on a unit globe, which
        // lets each serve as a position, once multiplied by the radius, and as the outward
        // direction there.
        Vector3[] trail = [.. Enumerable.Range(0, (int)Steps + 1).Select(step => TrailPoint(step / Steps))];
        mesh.Sides = 40;
        // The fade from teal at the bottom to green at the top is applied while the mesh holds
        // nothing but the ball.
        mesh.Sphere(default, radius, White).Fade(-radius, Palette.Teal, radius, Hex(0x8FE060));
        mesh.Sides = 14;
        // Patches run from step 2 to 34, which leaves the poles bare and keeps step - 1 and step +
        // 1 inside the array. The even steps carry arrows, 17 in all.
        for (var step = 2; step < Steps - 1; step++)
        {
            var hasArrow = step % 2 == 0;
            // The line between the two neighbours gives the trail's direction at this point, and
            // the point itself is the way up. Flat lays the chevron with its tip toward +z, so the
            // arrow points onward along the trail.
            var along = Quaternion.Look(trail[step + 1] - trail[step - 1], trail[step]);
            mesh.Group(trail[step] * radius, turn: along.ToEuler(), build: spot =>
            {
                // The underside gets no sun.
                spot.Glow = 0.45f;
                // Sunk by 0.08 with a half height of 0.13, so the sand rises only 0.05 above the
                // ground.
                spot.Ellipsoid(Up(-0.08f), new(0.85f, 0.13f, 0.85f), Hex(0xFFE9A8));
                if (hasArrow)
                    spot.Prism(Up(0.03f), Chevron, 0.08f, Palette.Purple, Flat);
            });
        }

        Mesh[] plants = [Decor.Tree(0xFF9EC4), Decor.Flower(), Decor.Mushroom(), Decor.Bush(), Decor.Crystal(), Decor.Tree()];
        for (var i = 0; i < Tufts; i++)
        {
            // Spreads the plants evenly over the ball. Equal steps of height cut a sphere into
            // bands of equal area, so the cosine goes from 1 - 1/46 to -1 + 1/46 in steps of 2/46,
            // and the golden angle keeps successive plants from lining up.
            var up = Quaternion.Euler(MathF.Acos(1f - (2f * i + 1f) / Tufts) * Maths.RadToDeg, i * GoldenAngle, 0f) * Vector3.Up;
            // Keeps plants off the path by a distance in real units, so a smaller globe loses more
            // of them: at a radius of 8, the points on the unit globe must be over 0.2 apart. A
            // skipped spot still uses up its turn in the list of plants.
            if (trail.All(point => Vector3.Distance(point, up) * radius > 1.6f))
                mesh.Append(
                    plants[i % plants.Length], up * (radius - 0.05f), Quaternion.FromTo(Vector3.Up, up).ToEuler(), scale: 0.6f);
        }
    });
}
