/*
 * Models worn and ridden gear by appending coloured primitives to the builder that the caller
 * passes in. The methods return nothing and share no builder state of their own, so the caller's
 * builder is the result. Sizes and positions are in the item's own frame.
 */
using static Tumbletop.Content.Paint;

namespace Tumbletop.Content;

/// <summary>What a figure wears or rides on: the carpet and the two boosters.</summary>
internal static class Equipment
{
    /// <summary>The mouth of the jet pack's right nozzle.</summary>
    public static readonly Vector3 Nozzle = new(0.125f, -0.3f, 0f);

    /// <summary>Lies flat with its top at the origin, and curls up toward +z.</summary>
    public static void Carpet(MeshBuilder m)
    {
        // The layers' tops rise in small steps, at y = -0.0075, -0.0025 and 0.0015, so no two
        // coloured faces share a plane and flicker.
        m.Box(new(0f, -0.03f, 0f), new(1f, 0.045f, 1.3f), Gold, 0.015f)
            .Box(new(0f, -0.026f, 0f), new(0.86f, 0.047f, 1.2f), Grape, 0f)
            .Box(new(0f, -0.022f, 0f), new(0.5f, 0.047f, 0.5f), Berry, 0f, new(0f, 45f, 0f))
            .Star(new(0f, 0f, 0f), 0.22f, 0.03f, Gold, new(90f, 0f, 0f), points: 8)
            .Cylinder(new(-0.5f, 0.04f, 0.66f), new(0.5f, 0.04f, 0.66f), 0.09f, Gold, 0.02f)
            .Cylinder(new(-0.43f, 0.04f, 0.66f), new(0.43f, 0.04f, 0.66f), 0.095f, Grape)
            .Mirrored(side => side.Box(new(0.28f, -0.022f, 0.42f), new(0.13f, 0.047f, 0.13f), Teal, 0f, new(0f, 45f, 0f))
                .Box(new(0.28f, -0.022f, -0.42f), new(0.13f, 0.047f, 0.13f), Teal, 0f, new(0f, 45f, 0f)));
        // Roots are 0.15 apart and tips 0.16, so the outermost tassels splay by 0.03 while the
        // middle one hangs straight.
        for (var tassel = -3; tassel <= 3; tassel++)
            m.Cone(new(0.16f * tassel, -0.06f, -0.82f), new(0.15f * tassel, -0.03f, -0.64f), 0.045f, Lemon, 0.015f);
    }

    /// <summary>
    /// The thin core sticks out 0.02 past each end, and the gold bands stand 0.005 proud of the
    /// roll.
    /// </summary>
    public static void RolledCarpet(MeshBuilder m) => m.Rod(-0.42f, 0.42f, 0.1f, Grape).Rod(-0.44f, 0.44f, 0.06f, Berry)
        .Rod(0.28f, 0.36f, 0.105f, Gold).Rod(-0.36f, -0.28f, 0.105f, Gold);

    /// <summary>
    /// The group moves only sideways, because the cones inside already use Nozzle.Y as their
    /// height. Keeping Y in the offset too would put the mouth at -0.6 instead of -0.3, away from
    /// Nozzle.
    /// </summary>
    public static void JetPack(MeshBuilder m) =>
        m.Box(new(0f, 0f, 0.06f), new(0.3f, 0.3f, 0.16f), Slate, 0.03f).Mirrored(side => side
        .Group(Nozzle with { Y = 0f }, tank => tank.Rod(-0.18f, 0.14f, 0.115f, Snow, 0.02f).Rod(-0.06f, 0.02f, 0.12f, Cherry)
            .Dome(new(0f, 0.14f, 0f), new(0.115f, 0.17f, 0.115f), Cherry)
            .Cone(Vector3.Up * Nozzle.Y, new(0f, -0.17f, 0f), 0.1f, Slate, 0.06f)
            .Prism(new(0.1f, -0.1f, 0f), [new(0f, 0.14f), new(0.13f, -0.04f), new(0.13f, -0.16f), new(0f, -0.07f)], 0.03f, Cherry)
            .Glowing(pilot => pilot.Cone(Vector3.Up * Nozzle.Y, Vector3.Up * (Nozzle.Y - 0.18f), 0.07f, Gold), 1f)));

    /// <summary>A winged boot that fits over a shoe, with its sole at the origin.</summary>
    public static void Boot(MeshBuilder m) =>
        m.RoundedBox(new(0f, 0.1f, 0.045f), new(0.225f, 0.18f, 0.34f), 0.05f, Lime, steps: 2)
        .Box(new(0f, 0.025f, 0.045f), new(0.24f, 0.06f, 0.355f), Snow, 0.02f)
        .Box(new(0f, 0.21f, 0f), new(0.21f, 0.1f, 0.21f), Snow, 0.03f)
        .Mirrored(side => side.Ellipsoid(new(0.125f, 0.23f, -0.12f), new(0.018f, 0.045f, 0.14f), Lemon, new(32f, -14f, 0f))
            .Ellipsoid(new(0.125f, 0.16f, -0.12f), new(0.018f, 0.04f, 0.115f), Lemon, new(8f, -14f, 0f)));
}
