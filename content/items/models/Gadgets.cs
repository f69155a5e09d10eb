/*
 * Models the gadgets, their projectiles and the power items by chaining primitives onto the
 * caller's builder. The public points and the spring length describe places and sizes in these
 * meshes, so they must change together with the shapes they belong to. The spring glove borrows
 * its shape from Gloves, and both leg coils come from one private helper that differs only in
 * colours. Parts built inside a Glowing callback are kept apart from the plain ones chained after
 * it.
 */
using static Tumbletop.Content.Paint;

namespace Tumbletop.Content;

/// <summary>The punching items with what they send out, and the items that are powers rather than weapons.</summary>
internal static class Gadgets
{
    /// <summary>The game stretches the spring by 6.7 for each unit of reach, so this is its length at rest.</summary>
    public const float SpringLength = 1f / 6.7f;

    /// <summary>
    /// The middle of the box's right face: its centre is at x = 0.05 and it is 0.3 wide, so the
    /// face is at 0.2.
    /// </summary>
    public static readonly Vector3 SpringMount = new(0.2f, 0.14f, 0f);
    /// <summary>
    /// The barrel ends here, so moving this point also changes the barrel's length and carries the
    /// glowing tip along.
    /// </summary>
    public static readonly Vector3 Muzzle = new(-0.5f, 0.15f, 0f);
    /// <summary>
    /// The middle of the star. The rod stops 0.1 below it, hidden inside the star.
    /// </summary>
    public static readonly Vector3 WandTip = new(0f, 0.62f, 0f);

    /// <summary>Punches toward +x.</summary>
    public static void SpringBox(MeshBuilder m) => m.Box(new(0f, 0f, 0f), new(0.09f, 0.22f, 0.08f), Denim, 0.02f)
        .Box(new(0.05f, 0.14f, 0f), new(0.3f, 0.2f, 0.2f), Lemon, 0.035f).Badge(new(0.05f, 0.14f, 0f), 0.075f, 0.21f, Denim);

    /// <summary>
    /// The coil is built four times too long and then squashed to a quarter, which leaves the
    /// length at SpringLength but flattens the wire along it. The game's stretch then thickens the
    /// wire back: at four times the resting length it is round again. The turn lays the coil from
    /// +y to +x.
    /// </summary>
    public static void Spring(MeshBuilder m) =>
        m.Group(default, coil => coil.Coil(0.07f, SpringLength * 4f, 9, 0.013f, Silver), new(0f, 0f, -90f), new(1f, 0.25f, 1f));

    /// <summary>
    /// Turns the glove's +y punch to +x. The offset leaves the cuff running from x = -0.02 to 0.06,
    /// so it overlaps whatever ends at the origin.
    /// </summary>
    public static void SpringGlove(MeshBuilder m) => m.Group(new(0.05f, 0f, 0f), Gloves.Boxing, new(0f, 0f, -90f));

    /// <summary>Shoots toward -x.</summary>
    public static void Zapper(MeshBuilder m) => m.Box(new(0.01f, 0f, 0f), new(0.1f, 0.22f, 0.08f), Slate, 0.02f, new(0f, 0f, 14f))
        .Ellipsoid(new(-0.04f, 0.15f, 0f), new(0.21f, 0.115f, 0.115f), Tangerine)
        .Bolt(new(-0.03f, 0.15f, 0f), 0.14f, 0.235f, Snow)
        .Prism(new(0.02f, 0.22f, 0f), [new(-0.1f, 0f), new(0.1f, 0f), new(0.17f, 0.14f)], 0.035f, Teal)
        .Cylinder(new(-0.2f, 0.15f, 0f), Muzzle, 0.028f, Silver)
        .Torus(new(-0.29f, 0.15f, 0f), 0.075f, 0.022f, Teal, new(0f, 0f, 90f))
        .Torus(new(-0.37f, 0.15f, 0f), 0.055f, 0.02f, Teal, new(0f, 0f, 90f))
        .Glowing(tip => tip.Sphere(Muzzle + Vector3.Right * 0.02f, 0.055f, Frost));

    /// <summary>
    /// The bolts start 0.08 from the middle, inside the ball of radius 0.17, so they seem to grow
    /// out of it. They stand 90 degrees apart round x, the axis that the zapper shoots along.
    /// </summary>
    public static void Spark(MeshBuilder m) => m.Glowing(spark => spark.Sphere(default, 0.17f, Frost)
        .Around(Vector3.Right, 4, (side, _) => side.Bolt(new(0.03f, 0.22f, 0f), 0.28f, 0.04f, Lemon)), 1f);

    /// <summary>Shoots toward +y.</summary>
    public static void Wand(MeshBuilder m) => m.Rod(-0.12f, 0.52f, 0.026f, Grape).Sphere(new(0f, -0.12f, 0f), 0.045f, Gold)
        .Mirrored(side => side.Cone(new(0.11f, 0.4f, 0f), new(0f, 0.43f, 0f), 0.05f, Berry, 0.015f))
        .Glowing(tip => tip.Star(WandTip, 0.19f, 0.13f, Gold), 0.4f);

    /// <summary>
    /// One star lies flat and the other stands upright, so the spell still reads as a star from
    /// above or from the front.
    /// </summary>
    public static void Spell(MeshBuilder m) => m.Glowing(spell => spell.Star(default, 0.3f, 0.24f, Berry, new(90f, 0f, 0f))
        .Star(default, 0.24f, 0.2f, Lemon), 1f);

    public static void JumpCoil(MeshBuilder m) => LegCoil(m, Azure, Snow);

    public static void SpeedCoil(MeshBuilder m) => LegCoil(m, Cherry, Lemon)
        .Mirrored(side => side.Glowing(flash => flash.Bolt(new(0.17f, 0.17f, -0.06f), 0.26f, 0.03f, Lemon)));

    /// <summary>
    /// The arc is a little over half a ring and the legs start 0.01 below its centre, so the pieces
    /// overlap without a gap.
    /// </summary>
    public static void Magnet(MeshBuilder m) => m.Torus(new(0f, 0.2f, 0f), 0.15f, 0.065f, Cherry, new(90f, 0f, 0f), arc: 182f)
        .Mirrored(side => side.Cylinder(new(0.15f, 0.19f, 0f), new(0.15f, 0.38f, 0f), 0.065f, Cherry)
            .Cylinder(new(0.15f, 0.38f, 0f), new(0.15f, 0.5f, 0f), 0.068f, Silver, 0.015f)
            .Glowing(flash => flash.Bolt(new(0.15f, 0.61f, 0f), 0.16f, 0.025f, Lemon)));

    /// <summary>
    /// The face comes after the glowing body, outside its callback, to stay dark. Its z values
    /// follow the body's surface, so a fatter body would swallow the eyes and mouth. The seven
    /// balls reach just past the hem and scallop it.
    /// </summary>
    public static void Ghost(MeshBuilder m) => m.Rod(-0.1f, 0.25f, 0.025f, Lilac).Glowing(ghost => ghost
        .Sphere(new(0f, 0.45f, 0f), 0.17f, Snow).Cone(new(0f, 0.22f, 0f), new(0f, 0.45f, 0f), 0.2f, Snow, 0.17f)
        .Around(Vector3.Up, 7, (side, _) => side.Sphere(new(0f, 0.22f, 0.145f), 0.062f, Snow))
        .Mirrored(side => side.Capsule(new(0.16f, 0.36f, 0f), new(0.25f, 0.42f, 0.03f), 0.04f, Snow)), 0.25f)
        .Mirrored(side => side.Spot(new(0.06f, 0.47f, 0.152f), 0.028f, 0.042f, Ink))
        .Spot(new(0f, 0.38f, 0.172f), 0.028f, 0.032f, Ink);

    /// <summary>
    /// The two arrows are half a turn apart, with i choosing one colour for both shaft and head.
    /// The head's base is on the ring itself: 0.155 and 0.11 give a distance of 0.19, the ring's
    /// radius.
    /// </summary>
    public static void SwapArrows(MeshBuilder m) => m.Rod(-0.1f, 0.2f, 0.028f, Snow).Group(new(0f, 0.4f, 0f), ring => ring
        .Around(Vector3.Forward, 2,
            (arrow, i) => arrow.Torus(default, 0.19f, 0.045f, i == 0 ? Tangerine : Teal, new(-90f, 0f, 0f), arc: 120f)
            .Cone(new(0.155f, 0.11f, 0f), new(0.235f, -0.06f, 0f), 0.105f, i == 0 ? Tangerine : Teal)));

    /// <summary>
    /// The brew is 0.006 smaller than the glass, so their surfaces don't coincide. The arrow is
    /// 0.37 deep against the brew's 0.36, so it shows on both the front and the back.
    /// </summary>
    public static void Potion(MeshBuilder m) => m.Glowing(brew => brew.Sphere(new(0f, 0.2f, 0f), 0.18f, Grape), 0.3f)
        .Dome(new(0f, 0.2f, 0f), new(0.186f), Frost, reach: 0.36f).Rod(0.36f, 0.48f, 0.06f, Frost)
        .Torus(new(0f, 0.48f, 0f), 0.06f, 0.02f, Frost)
        .Rod(0.48f, 0.56f, 0.048f, Wood, 0.012f)
        .Prism(new(0f, 0.17f, 0f), [new(-0.03f, 0.08f), new(-0.03f, 0f), new(-0.07f, 0f), new(0f, -0.08f), new(0.07f, 0f),
            new(0.03f, 0f), new(0.03f, 0.08f)],
            0.37f, Snow);

    /// <summary>
    /// Each ribbon runs from the middle to z = 0.18, so the four meet in a cross and end just past
    /// the lid's edge at 0.175.
    /// </summary>
    public static void LuckyBox(MeshBuilder m) => m.Group(new(0f, 0.2f, 0f), box => box
        .Box(default, new(0.3f, 0.28f, 0.3f), Grape, 0.025f).Box(new(0f, 0.13f, 0f), new(0.35f, 0.08f, 0.35f), Lilac, 0.02f)
        .Around(Vector3.Up, 4, (side, _) => side.Star(new(0f, -0.025f, 0.15f), 0.095f, 0.05f, Gold)
            .Box(new(0f, 0.135f, 0.09f), new(0.07f, 0.09f, 0.18f), Gold, 0f))
        .Mirrored(side => side.Torus(new(0.07f, 0.23f, 0f), 0.05f, 0.024f, Gold, new(90f, 0f, 0f))));

    /// <summary>
    /// The end rings are thicker than the wire and cover its cut ends at heights 0 and 0.32.
    /// Returns the builder so that callers can chain more.
    /// </summary>
    private static MeshBuilder LegCoil(MeshBuilder m, Color wire, Color ends) =>
        m.WithSides(16).Coil(0.125f, 0.32f, 4, 0.017f, wire)
        .Torus(default, 0.125f, 0.03f, ends).Torus(Vector3.Up * 0.32f, 0.125f, 0.03f, ends);
}
