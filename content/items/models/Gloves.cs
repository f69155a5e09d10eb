/*
 * Models the hands from one shared shape. Hand builds the palm, thumb and fingers; OnStick adds a
 * cuff and a handle to it, and most designs then decorate the result. Clockwork and Bare call Hand
 * directly and bring their own wrists, while Boxing is a separate shape that Gadgets turns
 * sideways for its spring glove.
 */
using static Tumbletop.Content.Paint;

namespace Tumbletop.Content;

/// <summary>The slapping hands. Like all gear they stand upright, with the grip at the origin and the face toward +z.</summary>
internal static class Gloves
{
    /// <summary>
    /// The palm's middle, which decorations are centred on. The palm is 0.125 deep, so a centred
    /// decoration must be deeper than that to show, and then it shows on both sides.
    /// </summary>
    private static readonly Vector3 s_palm = new(0f, 0.45f, 0f);

    public static void Plain(MeshBuilder m) => OnStick(m, Azure, Snow, Wood).Badge(s_palm, 0.1f, 0.14f, Snow);

    /// <summary>
    /// The gem and studs are chained after the glowing hand, so they stay outside the glow. The
    /// studs' centres lie on the cuff's radius of 0.115, which leaves them half sunk.
    /// </summary>
    public static void Golden(MeshBuilder m) => m.Glowing(gold => OnStick(gold, Gold, Wine, Gold), 0.25f)
        .Gem(s_palm, 0.115f, Cherry, 1.3f).Around(Vector3.Up, 6, (side, _) => side.Sphere(new(0f, 0.28f, 0.115f), 0.025f, Snow));

    /// <summary>
    /// The tail starts at -0.1, inside the stick that ends at -0.12. The eyes are 0.135 deep, so
    /// they pierce the palm and look out both ways.
    /// </summary>
    public static void Imp(MeshBuilder m) =>
        OnStick(m, Cherry, Ink, Ink).Cone(new(0f, -0.1f, 0f), new(0f, -0.26f, 0f), 0.07f, Cherry)
        .Mirrored(side => side
            .Prism(new(0.1f, 0.3f, 0f),
                [new(0f, 0f), new(0.2f, 0.12f), new(0.29f, -0.07f), new(0.18f, -0.03f), new(0.12f, -0.1f)], 0.03f, Wine)
            .Cone(new(0.125f, 0.72f, 0f), new(0.19f, 0.9f, 0f), 0.042f, Cream)
            .Glowing(eye => eye.Box(new(0.06f, 0.47f, 0f), new(0.08f, 0.04f, 0.135f), Lemon, 0.01f, new(0f, 0f, 22f))));

    public static void Storm(MeshBuilder m) => OnStick(m, Grape, Lemon, Slate).Glowing(flash => flash
        .Bolt(s_palm, 0.24f, 0.14f, Lemon).Bolt(new(0.27f, 0.62f, 0f), 0.22f, 0.03f, Lemon)
        .Bolt(new(-0.27f, 0.72f, 0f), 0.17f, 0.03f, Lemon));

    /// <summary>
    /// The group puts the wheel's axis through the palm. Without it the blades would circle the
    /// grip.
    /// </summary>
    public static void Breeze(MeshBuilder m) => OnStick(m, Lime, Snow, Teal).Disc(s_palm, 0.025f, 0.17f, Cherry)
        .Group(s_palm, wheel => wheel.Around(Vector3.Forward, 4, (blade, _) =>
            blade.Prism(default, [new(0f, 0f), new(0.06f, 0.055f), new(0f, 0.12f)], 0.14f, Snow)))
        .Mirrored(side => side.Ellipsoid(new(0.2f, 0.3f, 0f), new(0.13f, 0.04f, 0.02f), Snow, new(0f, 0f, 20f))
            .Ellipsoid(new(0.18f, 0.24f, 0f), new(0.1f, 0.035f, 0.02f), Snow, new(0f, 0f, -5f)));

    /// <summary>
    /// Each bar crosses the centre, so three bars make six arms. The gems alternate between 2.4 and
    /// 3.4 in stretch; with five of them, the last and first are both short.
    /// </summary>
    public static void Ice(MeshBuilder m) => OnStick(m, Frost, Snow, Azure)
        .Group(s_palm, flake => flake.Around(Vector3.Forward, 3,
            (arm, _) => arm.Box(default, new(0.025f, 0.19f, 0.135f), Denim, 0f)))
        .Around(Vector3.Up, 5, (side, i) => side.Gem(new(0f, 0.19f, 0.085f), 0.035f, Frost, 2.4f + i % 2));

    /// <summary>
    /// Each bar makes two opposite teeth. The integer division adds 0, 0, 45 and 45 degrees to the
    /// quarter turns, giving 0, 90, 225 and 315: eight even teeth. Without it, bars would coincide
    /// in pairs.
    /// </summary>
    public static void Clockwork(MeshBuilder m) => Hand(m, Steel)
        .Cone(new(0f, -0.1f, 0f), new(0f, 0.33f, 0f), 0.15f, Teal, 0.1f).Rod(-0.12f, -0.06f, 0.16f, Tangerine, 0.015f)
        .Rod(0.27f, 0.33f, 0.12f, Tangerine, 0.015f)
        .Group(s_palm, cog => cog.Around(Vector3.Forward, 4,
            (tooth, i) => tooth.Box(default, new(0.045f, 0.22f, 0.14f), Tangerine, 0f, new(0f, 0f, 45f * (i / 2))))
            .Disc(default, 0.085f, 0.15f, Tangerine).Glowing(lamp => lamp.Disc(default, 0.05f, 0.17f, Frost)));

    public static void Bare(MeshBuilder m) => Hand(m, TanSkin).Rod(0.2f, 0.33f, 0.115f, Tangerine, 0.025f);

    /// <summary>A boxing glove round the origin that punches toward +y.</summary>
    public static void Boxing(MeshBuilder m) => m
        .Ellipsoid(new(0f, 0.12f, 0f), new(0.17f, 0.18f, 0.16f), Cherry)
        .Ellipsoid(new(0.14f, 0.08f, 0f), new(0.07f, 0.11f, 0.08f), Cherry)
        .Rod(-0.07f, 0.01f, 0.115f, Snow, 0.02f);

    /// <summary>
    /// The stick ends 0.01 inside the cuff, and the cuff reaches 0.025 into the palm, so no joint
    /// shows a gap.
    /// </summary>
    private static MeshBuilder OnStick(MeshBuilder m, Color glove, Color cuff, Color stick) =>
        Hand(m, glove).Rod(0.24f, 0.33f, 0.115f, cuff, 0.025f).Rod(-0.12f, 0.25f, 0.032f, stick);

    private static MeshBuilder Hand(MeshBuilder m, Color color)
    {
        m.RoundedBox(s_palm, new(0.31f, 0.29f, 0.125f), 0.06f, color, steps: 2)
            .Capsule(new(-0.12f, 0.41f, 0f), new(-0.25f, 0.52f, 0f), 0.048f, color);
        // Half steps set four fingers evenly about the middle. Tips are spaced wider than roots,
        // and the square shortens the outer ones: they end at 0.737, the inner ones at 0.793.
        foreach (var finger in (float[])[-1.5f, -0.5f, 0.5f, 1.5f])
            m.Capsule(new(0.072f * finger, 0.54f, 0f), new(0.1f * finger, 0.8f - 0.028f * finger * finger, 0f), 0.045f, color);
        return m;
    }
}
