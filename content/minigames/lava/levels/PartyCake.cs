using static Tumbletop.Content.Footholds;
using static Tumbletop.Content.Models;
using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>
/// A treat of a level: a birthday cake of four tiers in a sea of sweets. Cupcakes pressed into its sides lead round it
/// one tier at a time, one way turning left and the other right, to the candles on top.
/// </summary>
internal static class PartyCake
{
    private const float Tier = 2.2f;
    private const float Step = Tier / 2f;
    private const float CupcakeSize = 2.6f;

    /// <summary>How far a cupcake stands out from the tier behind it, measured to its middle.</summary>
    private const float CupcakeOut = 1f;

    private const int Sponge = 0xFFE6B0;
    private const int Cream = 0xFFF3F8;
    private const int Pink = 0xFF7BBE;
    private const int Mint = 0x62DEC8;
    private const int Lemon = 0xFFE070;
    private const int Lilac = 0xB294FF;
    private const int Sky = 0x6EC8FF;

    private static readonly Vector3 s_cake = new(0f, 0f, 4f);

    /// <summary>From the bottom tier up, each with the icing that runs down it.</summary>
    private static readonly (float Radius, int Icing)[] s_tiers = [(10.5f, Pink), (8f, Mint), (5.6f, Lilac), (3.5f, Lemon)];

    private static readonly int[] s_wrappers = [Sky, Lemon, Lilac, Pink];

    public static LavaLevel Level { get; } = new("cake", "Party Cake", Themes.Candy)
    {
        IsReward = true,
        LavaDuration = 22f,
        Summit = s_cake + Up(Tier * s_tiers.Length),
        Viewpoint = new(9f, 12f, -15f),
        Site = Sites.Yard,
        Furnish = Furnish,
        Ways = [Spiral(turn: 1f), Spiral(turn: -1f)],
    };

    /// <summary>Climbs the cake tier by tier, turning a quarter round it on each. A turn of 1 goes to the left.</summary>
    private static Action<Course> Spiral(float turn) => c =>
    {
        float Angle(float degrees) => 180f + turn * degrees;
        for (var tier = 0; tier < s_tiers.Length; tier++)
        {
            var (floor, start) = (tier * Tier, tier * 70f + 20f);
            var ring = tier == 0 ? 0f : (s_tiers[tier - 1].Radius + s_tiers[tier].Radius) / 2f;
            if (tier > 0)
                c.To(OnCircle(s_cake, ring, Angle(start - 30f), floor));
            c.StandOn(floor).At(OnCircle(s_cake, s_tiers[tier].Radius + CupcakeOut, Angle(start), floor + Step))
                .Round("Cupcake", CupcakeSize, (mesh, height) => Cupcake(mesh, height, s_wrappers[tier]));
            if (tier < s_tiers.Length - 1)
                c.To(OnCircle(s_cake, (s_tiers[tier].Radius + s_tiers[tier + 1].Radius) / 2f, Angle(start + 18f), floor + Tier));
        }
    };

    private static void Furnish(Course c)
    {
        c.StandOn(0f);
        foreach (var (i, (radius, icing)) in s_tiers.Index())
            c.At(s_cake + Up(Tier * (i + 1))).Round("Tier", radius * 2f, (mesh, height) => Layer(mesh, height, radius, icing));
        c.Trim(Candles);

        var yard = c.Root;
        (Mesh Mesh, Vector3 At, float Scale)[] sweets =
        [
            (Decor.Lollipop(Mint), new(-15f, 0f, -9f), 3f), (Decor.Lollipop(Lilac), new(16f, 0f, -4f), 3.4f),
            (Decor.CandyCane(), new(-17f, 0f, 8f), 3.2f), (Decor.CandyCane(Mint), new(15.5f, 0f, 14f), 2.8f),
            (Decor.Doughnut(Lemon), new(-12f, 0f, 16f), 2.6f), (Decor.Cupcake(Sky), new(11f, 0f, -13f), 2.4f),
            (Decor.Cupcake(), new(-9f, 0f, -15f), 2f), (Decor.Doughnut(Mint), new(17f, 0f, 6f), 2.2f),
        ];
        foreach (var (i, (mesh, at, scale)) in sweets.Index())
            yard.Ornament(mesh, at, yaw: i * 47f, scale: scale);
        for (var i = 0; i < 6; i++)
        {
            var spot = new Vector3(-6f + i * 2.4f, 0f, -17f - i % 2);
            yard.Ornament(Present(s_wrappers[i % s_wrappers.Length], s_tiers[(i + 1) % s_tiers.Length].Icing), spot, yaw: i * 23f);
            yard.Prop(Decor.Balloon(s_wrappers[(i + 2) % s_wrappers.Length]), spot + new Vector3(0.6f, 1.6f, 0.4f), scale: 1.4f);
        }
    }

    /// <summary>A round of sponge with a band of cream, and icing dripping over its rim.</summary>
    private static void Layer(MeshBuilder mesh, float height, float radius, int icing)
    {
        var foot = height - Tier;
        mesh.Sides = 40;
        mesh.Cylinder(Up(foot), Up(height - 0.35f), radius, Hex(Sponge), 0.15f)
            .Cylinder(Up(foot + Tier * 0.45f), Up(foot + Tier * 0.6f), radius + 0.04f, Hex(Cream))
            .Cylinder(Up(height - 0.4f), Up(height), radius + 0.08f, Hex(icing), 0.12f);
        var drips = (int)(radius * 3.2f);

        // The drips are small: the sides of the tiers would give each of them a thousand triangles and more.
        mesh.Sides = 0;
        mesh.Around(drips, i => mesh.Capsule(
            new(0f, height - 0.35f, radius + 0.02f), new(0f, height - 0.75f - i % 3 * 0.3f, radius + 0.02f), 0.26f, Hex(icing)));
        mesh.Sides = 8;
        mesh.Around(drips * 2, i => mesh.Capsule(
            new(0.15f, height + 0.02f, radius * (0.55f + i % 4 * 0.1f)), new(-0.15f, height + 0.02f, radius * (0.55f + i % 4 * 0.1f)),
            0.06f, Hex(s_wrappers[i % s_wrappers.Length])));
        mesh.Sides = 0;
    }

    /// <summary>Candles round the edge of the top, which leave its middle free to stand on.</summary>
    private static void Candles(MeshBuilder mesh) => mesh.Around(6, i =>
    {
        var foot = new Vector3(0f, 0f, s_tiers[^1].Radius - 0.45f);
        mesh.Cylinder(foot, foot + Up(1.6f), 0.16f, Hex(s_wrappers[i % s_wrappers.Length]))
            .Capsule(foot + Up(1.6f), foot + Up(1.75f), 0.03f, Hex(0x5A4050));
        mesh.Glow = 1f;
        mesh.Ellipsoid(foot + Up(1.95f), new(0.13f, 0.24f, 0.13f), Hex(0xFFB030));
        mesh.Glow = 0f;
    });

    private static void Cupcake(MeshBuilder mesh, float height, int wrapper)
    {
        var radius = CupcakeSize / 2f;
        mesh.Sides = 16;
        mesh.Cone(default, Up(height * 0.6f), radius * 0.78f, Hex(wrapper), tipRadius: radius * 0.95f);
        var pleat = Hex(wrapper).Lighter(0.4f);
        mesh.Around(8, _ => mesh.Box(new(0f, height * 0.3f, radius * 0.86f), new(0.12f, height * 0.58f, 0.1f), pleat, 0f));
        mesh.Sides = 0;
        mesh.Cylinder(Up(height * 0.55f), Up(height), radius + 0.04f, Hex(Cream), 0.3f)
            .Around(5, i => mesh.Capsule(
                new(0.12f, height, 0.4f + i % 2 * 0.3f), new(-0.12f, height, 0.4f + i % 2 * 0.3f), 0.05f, Hex(s_wrappers[i % 4])));
    }

    private static Mesh Present(int paper, int ribbon) => Shared((paper, ribbon), mesh => mesh
        .Box(Up(0.75f), new(1.6f, 1.5f, 1.6f), Hex(paper))
        .Box(Up(0.75f), new(0.3f, 1.54f, 1.64f), Hex(ribbon), 0f)
        .Box(Up(0.75f), new(1.64f, 1.54f, 0.3f), Hex(ribbon), 0f)
        .Mirrored(side => side.Torus(new(0.28f, 1.62f, 0f), 0.26f, 0.08f, Hex(ribbon), new(0f, 0f, 70f))));
}
