/*
 * Builds the large background meshes, from clouds and islands to a castle and a planet. Each
 * public method passes Shared the arguments that its build callback reads, or null if it has none,
 * so a new parameter belongs in that key too. Sides, IsFaceted and Glow hold for the shapes added
 * after them, and Fade directly follows the shape that it colours. Castle appends Decor's turrets
 * and Works appends a cloud, so Shared is entered again while a build is running. Both clouds are
 * made by Puffs.
 */
using static Tumbletop.Content.Models;
using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>The large shapes of the scenery, each a few units across until it is scaled. Colours are 0xRRGGBB.</summary>
public static class Landmarks
{
    public static Mesh Cloud(Color color) => Shared(color, mesh =>
        Puffs(mesh, color,
            [new(0f, 0f, 0f, 1f), new(1.1f, 0f, 0.15f, 0.7f), new(-1.05f, 0f, -0.1f, 0.62f), new(0.2f, 0f, 0.8f, 0.6f)]));

    public static Mesh LongCloud(Color color) => Shared(color, mesh =>
        Puffs(mesh, color,
            [new(-0.5f, 0f, 0f, 0.95f), new(0.7f, 0f, 0.2f, 0.78f), new(1.6f, 0f, 0f, 0.5f), new(-1.55f, 0f, 0.1f, 0.55f)]));

    /// <summary>A cap of turf on a crag that tapers away below.</summary>
    public static Mesh Island(int top, int rock) => Shared((top, rock), mesh =>
    {
        mesh.Sides = 18;
        mesh.Lathe(default, [new(0.85f, -0.22f), new(1.04f, -0.15f), new(1.04f, -0.06f), new(0.94f, 0f), new(0f, 0f)], Hex(top));
        (mesh.Sides, mesh.IsFaceted) = (7, true);
        // With seven flat sides the crag is only 0.98 * cos(180 / 7 degrees), about 0.88, wide
        // between its corners. That still covers the turf's lower edge at 0.85, and the crag's top
        // at y = -0.16 lies above that edge at -0.22, so no gap shows.
        mesh.Lathe(default, [new(0f, -1.35f), new(0.42f, -0.95f), new(0.8f, -0.6f), new(0.98f, -0.16f)], White)
            .Fade(-1.3f, Hex(rock).Darker(0.22f), -0.2f, Hex(rock).Lighter(0.08f));
    });

    /// <summary>A round tray, for places where islands of rock would be odd.</summary>
    public static Mesh Platter(int top, int rim, float glow = 0f) => Shared((top, rim, glow), mesh =>
    {
        mesh.Sides = 20;
        mesh.Lathe(default, [new(0f, -0.5f), new(0.5f, -0.45f), new(1f, -0.15f), new(1f, 0f), new(0f, 0f)], Hex(top));
        // Set between the body and the rim, so that only the rim glows.
        mesh.Glow = glow;
        mesh.Lathe(default, [new(0.98f, -0.18f), new(1.1f, -0.06f), new(1.05f, 0.04f), new(0.93f, 0f)], Hex(rim));
    });

    public static Mesh BlockIsland(int top, int soil) => Shared((top, soil), mesh => mesh
        .Box(Up(-0.1f), new(1.9f, 0.2f, 1.9f), Hex(top), 0f)
        .Box(Up(-0.45f), new(1.84f, 0.5f, 1.84f), Hex(soil), 0f)
        .Box(new(0.15f, -0.9f, -0.1f), new(1.2f, 0.4f, 1.3f), Hex(0x9096A8), 0f)
        .Box(new(0f, -1.3f, 0.1f), new(0.6f, 0.4f, 0.6f), Hex(0x7A8094), 0f));

    public static Mesh Hills(int foot, int top) => Shared((foot, top), mesh =>
    {
        mesh.Sides = 20;
        // Each dome has a Fade with its own upper height. The small hill is 0.55 high against 0.7,
        // so its summit gets only about 79% of the top colour.
        mesh.Dome(default, new(1f, 0.95f, 1f), White).Fade(0f, Hex(foot), 0.9f, Hex(top))
            .Dome(new(1.1f, 0f, 0.3f), new(0.85f, 0.55f, 0.8f), White).Fade(0f, Hex(foot), 0.7f, Hex(top));
    });

    public static Mesh Mountains(int rock, int peak) => Shared((rock, peak), mesh =>
    {
        (mesh.Sides, mesh.IsFaceted) = (7, true);
        (Vector3, float)[] peaks = [(default, 1f), (new(0.8f, 0f, 0.3f), 0.65f), (new(-0.7f, 0f, 0.3f), 0.5f)];
        foreach (var (foot, size) in peaks)
        {
            // Two lathes that meet on the same ring, at 0.9 of the size, give a hard line between
            // rock and peak, where a single faded shape would blend them.
            mesh.Lathe(foot, [new(size, 0f), new(0.33f * size, 0.9f * size)], Hex(rock))
                .Lathe(foot, [new(0.33f * size, 0.9f * size), new(0f, 1.4f * size)], Hex(peak));
        }
    });

    public static Mesh Mesa(int rock) => Shared(rock, mesh =>
    {
        (mesh.Sides, mesh.IsFaceted) = (7, true);
        mesh.Lathe(default, [new(1f, 0f), new(0.62f, 0.35f)], Hex(rock).Lighter(0.2f))
            .Lathe(default, [new(0.62f, 0.35f), new(0.56f, 0.7f)], Hex(rock))
            .Lathe(default, [new(0.56f, 0.7f), new(0.55f, 0.82f)], Hex(rock).Lighter(0.35f))
            .Lathe(default, [new(0.55f, 0.82f), new(0.5f, 1.1f), new(0f, 1.12f)], Hex(rock));
    });

    public static Mesh Pyramid(int stone) => Shared(stone, mesh =>
    {
        // The width shrinks from 2 to 2 - 5 * 0.34 = 0.3. A seventh step would get a negative
        // width, so more steps need a smaller decrement.
        for (var step = 0; step < 6; step++)
            mesh.Box(Up(0.1f + step * 0.2f), new(2f - step * 0.34f, 0.2f, 2f - step * 0.34f),
                Hex(stone).Lighter(step % 2 * 0.14f), 0f);
    });

    public static Mesh Volcano() => Shared(null, mesh =>
    {
        (mesh.Sides, mesh.IsFaceted) = (9, true);
        mesh.Lathe(default, [new(1.2f, 0f), new(0.6f, 0.5f), new(0.3f, 1.1f)], White)
            .Fade(0f, Hex(0x4A3550), 1.1f, Hex(0x86566A));
        mesh.Glow = 1f;
        // The lava starts with radius 0.38 at y = 0.96, just outside the cone's 0.37 there.
        // Around's index raises the foot of each stream by 0.1 and draws it in by 0.06, which
        // keeps it on the slope.
        mesh.Lathe(default, [new(0.38f, 0.96f), new(0.3f, 1.12f), new(0f, 1.14f)], White)
            .Fade(0.96f, Hex(0xFF4A14), 1.14f, Hex(0xFFC53D))
            .Around(3, i => mesh.Cone(new(0f, 1.02f, 0.27f), new(0f, 0.45f + i * 0.1f, 0.63f - i * 0.06f), 0.09f, Hex(0xFF6A1A)));
    });

    /// <summary>A sandbank with palms.</summary>
    public static Mesh Atoll() => Shared(null, mesh => mesh
        .Dome(default, new(4.4f, 0.7f, 3.6f), Hex(0xFFE6A6))
        .Append(Decor.Palm(), new(0.8f, 0.5f, 0f))
        .Append(Decor.Palm(), new(-1.2f, 0.4f, 0.8f), Up(150f), 0.75f));

    /// <summary>A hill with trees on it.</summary>
    public static Mesh Grove(int grass, Mesh tree) => Shared((grass, tree), mesh => mesh
        .Dome(default, new(4.2f, 2.2f, 3.8f), White).Fade(0f, Hex(grass).Darker(0.1f), 2.2f, Hex(grass).Lighter(0.15f))
        .Append(tree, new(0.5f, 2f, 0f), scale: 0.8f)
        .Append(tree, new(-1.8f, 1.6f, 1f), Up(100f), 0.6f));

    public static Mesh Castle(int roof) => Shared(roof, mesh => mesh
        .Dome(default, new(4.4f, 1.4f, 4.4f), Hex(0x72CC5C))
        .Box(Up(1.6f), new(3.2f, 1.8f, 3.2f), Hex(0xD5D1E6), 0f)
        .Around(4, _ => mesh.Append(Decor.Turret(roof), new(1.7f, 0.8f, 1.7f), scale: 0.85f))
        .Append(Decor.Turret(roof), Up(2f), scale: 1.25f));

    public static Mesh Works(int walls) => Shared(walls, mesh =>
    {
        // The pale strip is 0.04 longer than the hall but less deep, so it shows only on the two
        // end walls.
        mesh.Box(Up(0.6f), new(3f, 1.2f, 2f), Hex(walls), 0f).Box(Up(0.8f), new(3.04f, 0.25f, 1.6f), Hex(0xFFF0B0), 0f);
        // The quarter turn lays the wedges' length of 2 along z, so three of them, each 1 wide,
        // fill the roof's length of 3 like saw teeth.
        for (var i = 0; i < 3; i++)
            mesh.Wedge(new(i - 1f, 1.45f, 0f), new(2f, 0.5f, 1f), Hex(walls).Darker(0.25f), Up(90f));
        mesh.Sides = 10;
        for (var band = 0; band < 5; band++)
            mesh.Cylinder(new(1f, 1f + band * 0.55f, 0.5f), new(1f, 1.55f + band * 0.55f, 0.5f),
                0.3f, Hex(band % 2 == 0 ? 0xF2F4FA : 0x5B7CF0));
        mesh.Append(Cloud(White), new(1.2f, 4f, 0.5f), scale: 0.45f);
    });

    public static Mesh Terraces(int top, int soil) => Shared((top, soil), mesh =>
    {
        // Each holds x, height, z and width, unlike the Vector4 of Puffs, which holds a centre and
        // a radius.
        Vector4[] blocks = [new(0f, 1.5f, 0f, 1f), new(0.7f, 1f, 0.3f, 1.2f), new(-0.4f, 0.5f, 0.5f, 1.7f)];
        foreach (var block in blocks)
        {
            mesh.Box(new(block.X, block.Y / 2f, block.Z), new(block.W, block.Y, block.W), Hex(soil), 0f)
                .Box(new(block.X, block.Y, block.Z), new(block.W + 0.04f, 0.16f, block.W + 0.04f), Hex(top), 0f);
        }
        mesh.Append(Decor.BlockTree(), Up(1.55f), scale: 0.25f);
    });

    public static Mesh Skyscrapers(int light) => Shared(light, mesh =>
    {
        // The height counts floors of half a unit: 7 makes a tower 3.5 tall with its centre at
        // 1.75.
        foreach (var (x, height) in (ReadOnlySpan<(float, int)>)[(0f, 7), (1.2f, 4)])
        {
            // Reset at each pass, as the windows of the tower before leave Glow at 1.
            mesh.Glow = 0f;
            mesh.Box(new(x, height * 0.25f, x / 3f), new(1f, height * 0.5f, 1f), Hex(0x2C2668), 0f);
            mesh.Glow = 1f;
            // On even floors the strip sticks out of the two x sides by 0.015, on odd floors out
            // of the two z sides; its other ends stay hidden inside the tower.
            for (var floor = 1; floor <= height; floor++)
                mesh.Box(new(x, floor * 0.5f - 0.12f, x / 3f),
                    floor % 2 == 0 ? new(1.03f, 0.09f, 0.7f) : new(0.7f, 0.09f, 1.03f), Hex(light), 0f);
        }
    });

    public static Mesh BigWheel() => Shared(null, mesh =>
    {
        int[] cabins = [0xFF6FB5, 0xFFD23F, 0x3FC8F5, 0x7BDB5A];
        mesh.Sides = 4;
        mesh.Mirrored(_ => mesh.Cylinder(new(1.2f, 0f, 0f), Up(2.6f), 0.12f, Hex(0x8F6BFF)));
        // The wheel is built flat around its hub and then stood up as a whole. A cabin reaches 2 +
        // 0.275 from the hub, so the lowest clears the ground by 0.325.
        mesh.Group(Up(2.6f), turn: new(90f, 0f, 0f), build: _ =>
        {
            // With eight cabins and four colours, i % 4 gives opposite cabins the same colour.
            mesh.Around(8, i =>
                mesh.Cylinder(default, new(0f, 0f, 2f), 0.04f, White).Box(new(0f, 0f, 2f), new(0.55f), Hex(cabins[i % 4]), 0f));
            mesh.Sides = 20;
            mesh.Torus(default, 1.7f, 0.06f, White);
        });
    });

    public static Mesh Rainbow() => Shared(null, mesh =>
    {
        int[] bands = [0xFF8FB8, 0xFFD966, 0x8BE58B, 0x7CCBFF, 0xB79CFF];
        (mesh.Sides, mesh.Glow) = (24, 0.6f);
        // Radii step by 0.15 while the tubes are 0.18 thick, so the bands overlap without gaps.
        // The arc is 5 degrees more than half a circle, which takes the feet a little below y = 0.
        for (var i = 0; i < bands.Length; i++)
            mesh.Torus(default, 2f - i * 0.15f, 0.09f, Hex(bands[i]), new(-90f, 0f, 0f), arc: 185f);
    });

    public static Mesh HotAirBalloon(int first, int second) => Shared((first, second), mesh =>
    {
        mesh.Gores([new(0.25f, 0.7f), new(0.9f, 1.5f), new(1.1f, 2.1f), new(0.95f, 2.65f), new(0.55f, 3f), new(0f, 3.1f)],
            Hex(first), Hex(second))
            .Box(Up(0.15f), new(0.42f, 0.3f, 0.42f), Hex(0xB98048), 0f);
        mesh.Sides = 3;
        // The ropes end at y = 0.75, just inside the envelope, whose mouth is at 0.7.
        mesh.Mirrored(_ => mesh.Cylinder(new(0.17f, 0.3f, 0f), new(0.24f, 0.75f, 0f), 0.025f, White));
    });

    public static Mesh Airship(int color) => Shared(color, mesh => mesh
        .Ellipsoid(default, new(0.7f, 0.7f, 1.7f), White).Fade(-0.4f, White, 0.2f, Hex(color))
        .Box(Up(-0.78f), new(0.36f, 0.28f, 0.8f), Hex(0x4A5280), 0f)
        .Box(new(0f, 0f, -1.4f), new(1.4f, 0.06f, 0.5f), Hex(0xFFD23F), 0f)
        .Box(new(0f, 0f, -1.4f), new(0.06f, 1.4f, 0.5f), Hex(0xFFD23F), 0f));

    public static Mesh Twinkle(int color) => Shared(color, mesh =>
    {
        mesh.Glow = 0.7f;
        mesh.Star(default, 1f, 0.6f, Hex(color), new(0f, 0f, 15f));
    });

    /// <summary>A banded globe of radius 1.</summary>
    public static Mesh Planet(int first, int second, bool hasRing = false) => Shared((first, second, hasRing), mesh =>
    {
        mesh.Sides = 36;
        // Repaint colours single vertices, so the bands need the many sides set above. The sine is
        // mapped to 0 to 1: y = 0 gives an even mix and y of about 0.2 the second colour alone.
        // From pole to pole it runs through 16 radians, about two and a half cycles.
        mesh.Sphere(default, 1f, White)
            .Repaint(vertex => Lerp(Hex(first), Hex(second), 0.5f + 0.5f * MathF.Sin(vertex.Position.Y * 8f)));
        if (hasRing)
            mesh.Lathe(default, [new(1.35f, 0f), new(1.6f, -0.03f), new(1.9f, 0f), new(1.6f, 0.03f), new(1.35f, 0f)],
                Hex(0xFFEBC0), new(20f, 0f, 14f));
    });

    /// <param name="puffs">The centre of each, and its radius as w.</param>
    private static void Puffs(MeshBuilder mesh, Color color, Vector4[] puffs)
    {
        (mesh.Sides, mesh.Glow) = (18, 0.62f);
        // Takes most from red and nothing from blue, so the underside turns cooler rather than
        // grey.
        var shade = color * new Color(0.84f, 0.91f, 1f);
        foreach (var puff in puffs)
        {
            // A puff is lifted by 0.45 of its radius and is 0.8 of it high each way, so it hangs
            // 0.35 of its radius below its given centre, the big ones lowest. Fade uses the same
            // two heights for each puff, which lines the shading up across the cloud.
            mesh.Ellipsoid(puff.AsVector3() + Up(puff.W * 0.45f), new(puff.W, puff.W * 0.8f, puff.W), color)
                .Fade(-0.2f, shade, 0.6f, color);
        }
    }
}
