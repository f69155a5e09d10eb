/*
 * Models the melee and thrown items, each as a chain of primitives on the caller's builder, with
 * handles running along y and the grip near the origin. The methods are independent of each other
 * and keep no state. Neighbouring parts overlap on purpose, and trims are slightly larger than
 * what they wrap, so a change to one radius or height usually needs a matching change in the parts
 * around it.
 */
using static Tumbletop.Content.Paint;

namespace Tumbletop.Content;

/// <summary>What is swung, thrust or thrown. Thrown things lie in the x-y plane, in which they spin.</summary>
internal static class Weapons
{
    /// <summary>
    /// The handle ends at 0.5, inside the head, whose underside is at 0.44. The badge is 0.01
    /// deeper than the head is thick, so it shows on both faces.
    /// </summary>
    public static void Mallet(MeshBuilder m) => m.Rod(-0.14f, 0.5f, 0.035f, Lemon).Sphere(new(0f, -0.14f, 0f), 0.055f, Azure)
        .Cylinder(new(-0.12f, 0.58f, 0f), new(0.12f, 0.58f, 0f), 0.14f, Lemon).Badge(new(0f, 0.58f, 0f), 0.08f, 0.29f, Azure)
        .Mirrored(side => side.Cylinder(new(0.1f, 0.58f, 0f), new(0.19f, 0.58f, 0f), 0.175f, Cherry, 0.035f)
            .Cylinder(new(0.19f, 0.58f, 0f), new(0.29f, 0.58f, 0f), 0.175f, Cherry, 0.035f));

    /// <summary>
    /// The middle bolt is 0.39 deep and the central ball 0.38 across, so the bolt just breaks the
    /// surface at front and back.
    /// </summary>
    public static void CloudHammer(MeshBuilder m) => m.Rod(-0.14f, 0.5f, 0.035f, Denim).Gem(new(0f, -0.17f, 0f), 0.055f, Lemon)
        .Sphere(new(0f, 0.64f, 0f), 0.19f, Steel)
        .Mirrored(side => side.Sphere(new(0.2f, 0.58f, 0f), 0.145f, Steel)
            .Sphere(new(0.08f, 0.53f, 0f), 0.13f, Slate.Lighter(0.15f))
            .Glowing(flash => flash.Bolt(new(0.19f, 0.35f, 0f), 0.24f, 0.04f, Lemon)))
        .Glowing(flash => flash.Bolt(new(0f, 0.63f, 0f), 0.22f, 0.39f, Lemon));

    /// <summary>
    /// The stripes copy the barrel's taper with about 0.006 added. At y = 0.34 the barrel's radius
    /// is 0.05 + 0.095 * 0.18 / 0.56 = 0.0805, and the stripe starts at 0.086. After a change to
    /// the barrel, work out both stripes anew or they sink in.
    /// </summary>
    public static void Bat(MeshBuilder m) => m.Sphere(new(0f, -0.14f, 0f), 0.06f, Lemon)
        .Cone(new(0f, -0.14f, 0f), new(0f, 0.16f, 0f), 0.035f, Snow, 0.045f)
        .Cone(new(0f, 0.16f, 0f), new(0f, 0.72f, 0f), 0.05f, Berry, 0.145f)
        .Sphere(new(0f, 0.73f, 0f), 0.146f, Berry).Cone(new(0f, 0.34f, 0f), new(0f, 0.42f, 0f), 0.086f, Lemon, 0.1f)
        .Cone(new(0f, 0.52f, 0f), new(0f, 0.6f, 0f), 0.117f, Lemon, 0.131f).Badge(new(0f, 0.73f, 0f), 0.075f, 0.295f, Snow);

    /// <summary>
    /// The half ring's ends are at x = 0.18 and y = 0.78, where the outer prongs start, and its
    /// lowest point is at 0.6, where the middle prong's shaft begins.
    /// </summary>
    public static void Trident(MeshBuilder m) => m.Rod(-0.35f, 0.85f, 0.03f, Teal).Sphere(new(0f, 0.56f, 0f), 0.07f, Blush)
        .Torus(new(0f, 0.78f, 0f), 0.18f, 0.035f, Gold, new(90f, 0f, 0f), arc: 185f).Rod(0.6f, 0.95f, 0.035f, Gold)
        .Cone(new(0f, 0.92f, 0f), new(0f, 1.12f, 0f), 0.075f, Gold)
        .Mirrored(side => side.Cone(new(0.18f, 0.78f, 0f), new(0.19f, 1f, 0f), 0.068f, Gold));

    /// <summary>
    /// Bristles alternate in colour and between tips at 0.98 and 1.02. Seven is odd, so the last
    /// and first are both short and gold.
    /// </summary>
    public static void Broom(MeshBuilder m) => m.Rod(-0.35f, 0.55f, 0.032f, Cocoa).Rod(0.5f, 0.6f, 0.08f, Grape, 0.02f)
        .Around(Vector3.Up, 7, (side, i) => side.Cone(new(0f, 0.55f, 0.03f), new(0f, 0.98f + 0.04f * (i % 2), 0.12f), 0.035f,
            i % 2 == 0 ? Gold : Lemon, 0.07f))
        .Glowing(stars => stars.Star(new(0.21f, 0.62f, 0f), 0.07f, 0.04f, Lilac)
            .Star(new(-0.2f, 0.46f, 0f), 0.05f, 0.03f, Lilac));

    /// <summary>
    /// The pupils sit 0.015 further forward than the whites, or they would be buried. The fuse
    /// starts inside the neck and ends just short of the spark.
    /// </summary>
    public static void Bomb(MeshBuilder m) => m.Sphere(new(0f, 0.2f, 0f), 0.21f, Slate).Rod(0.38f, 0.46f, 0.07f, Silver, 0.015f)
        .Capsule(new(0f, 0.45f, 0f), new(0.06f, 0.55f, 0f), 0.018f, Cream)
        .Mirrored(side => side.Spot(new(0.07f, 0.23f, 0.185f), 0.045f, 0.055f, Snow, 0.025f)
            .Spot(new(0.06f, 0.225f, 0.2f), 0.022f, 0.03f, Ink)
            .Box(new(0.07f, 0.285f, 0.195f), new(0.12f, 0.035f, 0.04f), Ink, 0.01f, new(0f, 0f, 24f)))
        .Glowing(spark => spark.Star(new(0.08f, 0.58f, 0f), 0.085f, 0.06f, Gold, points: 7), 1f);

    /// <summary>
    /// Petals span 0.08 to 0.26 from the middle, so their inner ends hide under the boss and their
    /// tips stop short of the rim's inner edge at 0.265.
    /// </summary>
    public static void Shield(MeshBuilder m) => m.Group(new(0f, 0.22f, 0.04f), shield => shield
        .Disc(default, 0.3f, 0.05f, Teal).Torus(default, 0.3f, 0.035f, Gold, new(90f, 0f, 0f))
        .Ellipsoid(default, new(0.11f, 0.11f, 0.07f), Cocoa)
        .Around(Vector3.Forward, 10, (petal, _) => petal.Ellipsoid(new(0f, 0.17f, 0f), new(0.045f, 0.09f, 0.042f), Lemon)));

    /// <summary>
    /// Each blade is two prisms that share the edge from the centre to the tip. The coloured half
    /// is thicker than the silver one, which leaves a step along that edge.
    /// </summary>
    public static void ThrowingStar(MeshBuilder m) => m.Group(new(0f, 0.24f, 0f), star => star
        .Disc(default, 0.075f, 0.07f, Slate).Disc(default, 0.035f, 0.09f, Cherry)
        .Around(Vector3.Forward, 4, (blade, i) => blade
            .Prism(default, [new(0f, 0f), new(0.12f, 0.1f), new(0f, 0.32f)], 0.045f, i % 2 == 0 ? Cherry : Azure)
            .Prism(default, [new(0f, 0f), new(0f, 0.32f), new(-0.06f, 0.07f)], 0.03f, Silver)));

    public static void Fork(MeshBuilder m)
    {
        // The head spans 0.455 to 0.585 in height, so it covers both the handle's end and the
        // roots of the tines.
        m.Capsule(new(0f, -0.12f, 0f), new(0f, 0.48f, 0f), 0.036f, Silver)
            .Box(new(0f, 0.52f, 0f), new(0.25f, 0.13f, 0.05f), Silver, 0.02f)
            .Capsule(new(-0.17f, 0.72f, 0f), new(0.17f, 0.75f, 0f), 0.07f, Cherry.Darker(0.15f));
        // The outer tines sit at 0.095 with a radius of 0.03, which makes them flush with the
        // head's half width of 0.125.
        for (var tine = -1; tine <= 1; tine++)
            m.Cone(new(0.095f * tine, 0.55f, 0f), new(0.095f * tine, 0.93f, 0f), 0.03f, Silver, 0.012f);
    }

    /// <summary>
    /// The filling is shifted forward, so it bulges to z = 0.1 in front but stops at -0.04 behind,
    /// within the bowl's back at -0.045.
    /// </summary>
    public static void Spoon(MeshBuilder m) => m.Capsule(new(0f, -0.12f, 0f), new(0f, 0.45f, 0f), 0.036f, Silver)
        .Ellipsoid(new(0f, 0.62f, 0f), new(0.16f, 0.22f, 0.045f), Silver)
        .Ellipsoid(new(0f, 0.63f, 0.03f), new(0.115f, 0.15f, 0.07f), Blush);

    /// <summary>
    /// The yolk is 0.01 in front of the white, which itself starts at the pan's front face, so each
    /// layer covers the one below.
    /// </summary>
    public static void Pan(MeshBuilder m) => m.Capsule(new(0f, -0.1f, 0f), new(0f, 0.3f, 0f), 0.038f, Cherry)
        .Disc(new(0f, 0.54f, 0f), 0.24f, 0.04f, Slate).Torus(new(0f, 0.54f, 0.025f), 0.24f, 0.032f, Slate, new(90f, 0f, 0f))
        .Spot(new(0f, 0.54f, 0.02f), 0.15f, 0.13f, Snow, 0.02f).Spot(new(0.02f, 0.56f, 0.03f), 0.06f, 0.06f, Gold, 0.04f);

    /// <summary>
    /// The handle's arc exceeds half a ring, so both ends sink into the can's bottom. The spout's
    /// head starts inside the spout and widens from 0.03 to 0.085.
    /// </summary>
    public static void WateringCan(MeshBuilder m) => m.Rod(0.14f, 0.46f, 0.15f, Azure, 0.03f).Rod(0.26f, 0.33f, 0.155f, Snow)
        .Torus(new(0f, 0.14f, 0f), 0.125f, 0.025f, Denim, new(90f, 0f, 0f), arc: 200f)
        .Cone(new(0.1f, 0.22f, 0f), new(0.3f, 0.5f, 0f), 0.05f, Azure, 0.028f)
        .Cone(new(0.28f, 0.47f, 0f), new(0.34f, 0.56f, 0f), 0.03f, Lemon, 0.085f);

    /// <summary>
    /// The anchor is held by its ring with the arms on top. The turn of -90 rather than 90 puts the
    /// arc on the upper half, where it peaks at 0.73, over the shaft's end at 0.72.
    /// </summary>
    public static void Anchor(MeshBuilder m) =>
        m.Rod(0f, 0.72f, 0.04f, Denim).Torus(new(0f, -0.08f, 0f), 0.075f, 0.028f, Gold, new(90f, 0f, 0f))
        .Capsule(new(-0.14f, 0.2f, 0f), new(0.14f, 0.2f, 0f), 0.035f, Gold)
        .Torus(new(0f, 0.48f, 0f), 0.25f, 0.048f, Denim, new(-90f, 0f, 0f), arc: 160f)
        .Mirrored(side => side.Cone(new(0.24f, 0.55f, 0f), new(0.28f, 0.36f, 0f), 0.09f, Denim));

    /// <summary>
    /// The canopy's eight sides match the eight beads in each row, so change both counts together.
    /// The crook's left end is at x = 0, right under the rod.
    /// </summary>
    public static void Umbrella(MeshBuilder m) => m.Rod(-0.08f, 0.92f, 0.02f, Cocoa)
        .Torus(new(0.06f, -0.08f, 0f), 0.06f, 0.024f, Cocoa, new(90f, 0f, 0f), arc: 190f)
        .Group(default, canopy => canopy.WithSides(8).Dome(new(0f, 0.62f, 0f), new(0.3f, 0.22f, 0.3f), Cherry))
        .Around(Vector3.Up, 8, (side, _) => side.Sphere(new(0f, 0.62f, 0.29f), 0.03f, Snow)
            .Sphere(new(0f, 0.75f, 0.2f), 0.04f, Snow));
}
