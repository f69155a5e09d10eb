/*
 * Builds a yard level of houses and vehicles and publishes it as Level, whose summit is the town
 * hall's roof at HallTop. OverTheHouses makes nearly all of its own stops, while ByFireEngine also
 * relies on the fire station, and both end on the hall; Furnish supplies those two buildings and
 * the scenery. Heights are multiples of Step, so changing it scales the climb, but x and z are
 * fixed and must be kept in line by hand. The House, Vehicle and Blocks extensions draw to fit the
 * height and footprint of their stop, which lets Furnish reuse House for the skyline.
 */
using static Tumbletop.Content.Models;
using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>
/// A treat of a level: a toy town on the floor, with the town hall's roof as the way out of the flood. One way hops
/// from a van over the houses; the other goes by bus and fire engine, up the fire station's ladder and over the roofs.
/// </summary>
internal static class ToyTown
{
    private const float Step = 1.1f;
    /// <summary>
    /// The seventh step, at 7.7: the way over the houses takes one Step a stop and reaches the roof
    /// from the sixth.
    /// </summary>
    private const float HallTop = Step * 7f;

    private const int Blue = 0x3FA0F8;
    private const int Yellow = 0xFFD030;
    private const int Green = 0x50CC60;
    private const int Pink = 0xFF78B4;
    private const int Purple = 0x9870F8;
    private const int Red = 0xFF5A4C;
    private const int Cream = 0xFFF6E4;
    private const int Glass = 0x8CD8FF;
    private const int Tyre = 0x3C3C54;
    private const int Road = 0x7A7C94;

    private static readonly int[] s_paints = [Blue, Yellow, Pink, Green, Purple];

    public static LavaLevel Level { get; } = new("toytown", "Toy Town", Themes.Playroom)
    {
        IsReward = true,
        LavaDelay = 8,
        LavaDuration = 18f,
        Summit = new(0f, HallTop, 12f),
        Viewpoint = new(-6f, 12f, -15f),
        Site = Sites.Yard,
        Furnish = Furnish,
        Ways = [OverTheHouses, ByFireEngine],
    };

    /// <summary>
    /// The last house ends at x = -4 and the hall begins at -3.5, so the final hop crosses a gap of
    /// 0.5 and rises one Step.
    /// </summary>
    private static void OverTheHouses(Course c) => c
        .At(-4f, Step, -8f).Vehicle("Van", 2.6f, 4f, Pink, windows: 1)
        .At(-7.5f, Step * 2f, -5f).House(3f, 3f, Yellow, Blue)
        .At(-11.5f, Step * 3f, -1.5f).House(3.4f, 3.4f, Green, Pink)
        .At(-11.5f, Step * 4f, 3.2f).Blocks(2.6f, first: 1)
        .At(-10f, Step * 5f, 7.8f).House(3.4f, 3.4f, Purple, Yellow)
        .At(-5.5f, Step * 6f, 11.5f).House(3f, 3f, Blue, Green)
        .To(-2.6f, HallTop, 11.5f);

    /// <summary>
    /// The ladder stands at z = 0.7, where the back of the fire engine meets the front of the
    /// station. Its rise of three Steps leads from the engine's roof at 3.3 to the station's at
    /// 6.6, so moving either means moving the ladder. The tower and the house then stay level until
    /// the last hop.
    /// </summary>
    private static void ByFireEngine(Course c) => c
        .At(4f, Step, -8f).Blocks(2.6f, first: 3)
        .At(8.2f, Step * 2f, -6f, heading: 90f).Vehicle("Bus", 2.6f, 5f, Yellow, windows: 4)
        .At(12f, Step * 3f, -1.8f, heading: 0f).Vehicle("Fire engine", 3f, 5f, Red, windows: 1)
        .LadderAt(new(12f, Step * 3f, 0.7f), heading: 0f, rise: Step * 3f)
        .To(12f, Step * 6f, 3.6f)
        .At(9.5f, Step * 6f, 7.2f).Pedestal("Water tower", 3f, 1.2f, WaterTower)
        .At(6f, Step * 6f, 10.5f).House(3f, 3f, Pink, Purple)
        .To(2.6f, HallTop, 11.5f);

    private static void Furnish(Course c)
    {
        c.At(0f, HallTop, 12f).Solid("Town hall", 7f, 6f, TownHall)
            .At(12f, Step * 6f, 2.7f).Solid("Fire station", 5f, 4f, FireStation);

        // A skyline that is taller than the way out, so that the way out is plain to see.
        (Vector3 At, float Width, float Height)[] skyline =
        [
            (new(-16f, 0f, 14f), 5f, 12f), (new(-9.5f, 0f, 18f), 6f, 15f), (new(9f, 0f, 18f), 6f, 13f),
            (new(16f, 0f, 12f), 5f, 16f), (new(-17f, 0f, 2f), 4f, 10.5f), (new(17.5f, 0f, -6f), 4f, 11f),
        ];
        // A stop is given by its top, so the height is added to a spot on the ground. Taking the
        // roof two colours on keeps it different from the walls.
        foreach (var (i, (at, width, height)) in skyline.Index())
            c.At(at + Up(height)).House(width, width, s_paints[i % s_paints.Length], s_paints[(i + 2) % s_paints.Length]);

        var town = c.Root;
        town.Model(Streets());
        Vector3[] trees = [new(-15f, 0f, -10f), new(-4f, 0f, 4f), new(5f, 0f, 3f), new(15f, 0f, -15f), new(-8f, 0f, -16f)];
        foreach (var (i, spot) in trees.Index())
            town.Ornament(Decor.BlockTree(i % 2 == 0 ? Green : 0x3CB450), spot, yaw: i * 30f, scale: 1.6f);
        // Whole-number division and remainder place the lamps in pairs: x is -2.4 or 2.4, just
        // outside the 4.5 wide street, and z is -6, -1 or 4.
        for (var i = 0; i < 6; i++)
        {
            town.Prop(Decor.Lamp(), new(-2.4f + i % 2 * 4.8f, 0f, -6f + i / 2 * 5f), scale: 1.3f);
            town.Prop(Decor.Balloon(s_paints[i % s_paints.Length]), new(-2.6f + i * 1.1f, HallTop + 2.2f, 15.4f), scale: 1.2f);
        }
        town.Ornament(Decor.ToyBlocks(Purple), new(-13f, 0f, -14f), yaw: 20f, scale: 2f);
        town.Ornament(Decor.Rocket(Blue), new(14f, 0f, -12f), yaw: -30f, scale: 2.2f);
    }

    /// <summary>A toy house with a flat roof to stand on.</summary>
    private static Course House(this Course c, float width, float length, int walls, int roof) =>
        c.Solid("House", width, length, (mesh, height) =>
        {
            // Walls stop 0.4 below the height and the roof slab fills the rest, so its top is the
            // surface to stand on. The pale panel rises only 0.015 above it, enough to show.
            mesh.Box(Up(height / 2f - 0.2f), new(width - 0.15f, height - 0.4f, length - 0.15f), Hex(walls))
                .Box(Up(height - 0.2f), new(width + 0.2f, 0.4f, length + 0.2f), Hex(roof))
                .Box(Up(height + 0.005f), new(width - 0.5f, 0.02f, length - 0.5f), Hex(roof).Lighter(0.3f), 0f)
                .RoundedBox(new(0f, 0.8f, -length / 2f), new(0.9f, 1.6f, 0.2f), 0.1f, Hex(Cream));
            // One window for each full 1.3 of wall: 3 wide gives two, 5 wide gives three. A wall
            // under 1.3 gives none, and since the division by the count is inside the loop, zero
            // does no harm.
            var (across, along) = ((int)(width / 1.3f), (int)(length / 1.3f));
            // Rows start above the door and stop while a pane still fits under the roof. A house
            // 2.2 high has no row, one 5.5 high has rows at 2.4 and 4.2, and one 12 high has five.
            for (var y = 2.4f; y < height - 0.9f; y += 1.8f)
            {
                for (var i = 0; i < across; i++)
                {
                    // Centres each window in an equal share of the wall: with two on a width of 3
                    // they sit at -0.75 and 0.75.
                    var x = (i + 0.5f) * width / across - width / 2f;
                    mesh.Box(new(x, y, -length / 2f), new(0.7f, 0.8f, 0.12f), Hex(Glass), 0.04f)
                        .Box(new(x, y, length / 2f), new(0.7f, 0.8f, 0.12f), Hex(Glass), 0.04f);
                }
                for (var i = 0; i < along; i++)
                {
                    var z = (i + 0.5f) * length / along - length / 2f;
                    mesh.Mirrored(side => side.Box(new(width / 2f, y, z), new(0.12f, 0.8f, 0.7f), Hex(Glass), 0.04f));
                }
            }
        });

    /// <summary>A boxy toy vehicle along its length, roof flat enough to stand on.</summary>
    private static Course Vehicle(this Course c, string name, float width, float length, int paint, int windows) =>
        c.Solid(name, width, length, (mesh, height) =>
        {
            // The body runs from 0.3 up to the full height, leaving the lower part of the tyres in
            // view. The front faces lower z, where the windscreen and the lamps are.
            mesh.RoundedBox(Up(height / 2f + 0.15f), new(width, height - 0.3f, length), 0.2f, Hex(paint))
                .Box(Up(0.45f), new(width + 0.06f, 0.22f, length + 0.06f), Hex(Cream), 0.05f)
                .Box(new(0f, height * 0.62f, -length / 2f), new(width - 0.5f, height * 0.35f, 0.1f), Hex(Glass), 0.03f);
            for (var i = 0; i < windows; i++)
            {
                // Side windows share the length less 1.2, moved back by 0.3, so 0.9 stays free at
                // the front and 0.3 at the rear. The bus, 5 long with four windows, has them at
                // -1.125, -0.175, 0.775 and 1.725. Panes are 0.8 long, so a spacing below that
                // makes them overlap.
                var z = (i + 0.5f) * (length - 1.2f) / windows - (length - 1.2f) / 2f + 0.3f;
                var pane = new Vector3(0.1f, height * 0.32f, 0.8f);
                mesh.Mirrored(side => side.Box(new(width / 2f, height * 0.62f, z), pane, Hex(Glass), 0.03f));
            }
            // One cylinder across the whole width serves as both wheels of an axle. Its centre
            // height equals its radius, so it rests on the ground.
            foreach (var z in (float[])[-length / 2f + 0.8f, length / 2f - 0.8f])
                mesh.Cylinder(new(-width / 2f - 0.05f, 0.4f, z), new(width / 2f + 0.05f, 0.4f, z), 0.4f, Hex(Tyre), 0.08f);
            mesh.Mirrored(side => side.Sphere(new(width / 2f - 0.45f, 0.75f, -length / 2f - 0.02f), 0.16f, Hex(0xFFF0A0)));
        });

    /// <summary>
    /// A layer is as thick as one Step, so a stop four Steps up shows four blocks. The colour index
    /// wraps, so any first from 0 up works with any height.
    /// </summary>
    private static Course Blocks(this Course c, float size, int first) => c.Solid("Blocks", size, size, (mesh, height) =>
        mesh.Layered(height, 1.1f, (i, thickness) => mesh
            .Box(Up(thickness / 2f), new(size, thickness, size), Hex(s_paints[(first + i) % s_paints.Length]), 0.12f)
            .Around(4, _ => mesh.Star(new(0f, thickness / 2f, size / 2f), 0.36f, 0.14f, White))));

    /// <summary>
    /// The tank's radius of 1.5 and the column's 0.6 are half of the 3 and 1.2 given to Pedestal.
    /// The column runs 0.5 into the tank, so no gap shows between them.
    /// </summary>
    private static void WaterTower(MeshBuilder mesh, float height) => mesh
        .Around(4, _ => mesh.Capsule(new(1f, 0f, 1f), new(0.55f, height - 1.4f, 0.55f), 0.12f, Hex(Red)))
        .Cylinder(Up(0f), Up(height - 1f), 0.6f, Hex(Cream))
        .Cylinder(Up(height - 1.5f), Up(height), 1.5f, Hex(Blue), 0.15f)
        .Cylinder(Up(height - 1.05f), Up(height - 0.85f), 1.56f, White);

    private static void FireStation(MeshBuilder mesh, float height)
    {
        // The door is on the side of higher z, away from the ladder.
        mesh.Box(Up(height / 2f - 0.2f), new(4.85f, height - 0.4f, 3.85f), Hex(Red).Lighter(0.25f))
            .Box(Up(height - 0.2f), new(5.2f, 0.4f, 4.2f), White)
            .RoundedBox(new(0f, 1.6f, 1.95f), new(3f, 3.2f, 0.1f), 0.1f, Hex(Cream));
        for (var i = 0; i < 4; i++)
            mesh.Box(new(0f, 0.4f + i * 0.8f, 2f), new(2.8f, 0.08f, 0.1f), Hex(Red), 0f);
        mesh.Mirrored(side => side.Box(new(2.45f, height - 1.6f, 0f), new(0.12f, 1f, 2.4f), Hex(Glass), 0.04f));
    }

    private static void TownHall(MeshBuilder mesh, float height)
    {
        // The discs and the star on the roof rise by about 0.005 each, so the upper ones show
        // without making a ledge underfoot.
        mesh.Box(Up(height / 2f - 0.3f), new(6.8f, height - 0.6f, 5.8f), Hex(Cream))
            .Box(Up(height - 0.3f), new(7.3f, 0.6f, 6.3f), Hex(Blue))
            .Cylinder(Up(height - 0.01f), Up(height + 0.01f), 2.4f, Hex(Yellow))
            .Cylinder(Up(height - 0.01f), Up(height + 0.015f), 1.9f, Hex(Blue).Lighter(0.3f))
            .Star(Up(height + 0.02f), 1.3f, 0.02f, White, new(90f, 0f, 0f))
            .Box(Up(0.2f), new(7.4f, 0.4f, 6.4f), Hex(Road));
        // Five columns from the top of the plinth at 0.4 to height - 2.6, which is just where the
        // beam's underside lies.
        for (var i = 0; i < 5; i++)
            mesh.Cylinder(new(i * 1.5f - 3f, 0.4f, -3.05f), new(i * 1.5f - 3f, height - 2.6f, -3.05f), 0.28f, White);
        // The clock is built outwards in layers, rim, face and then hands, each at a lower z than
        // the last so that none is hidden. The flag stands in a back corner, clear of both landing
        // spots.
        mesh.Box(new(0f, height - 2.3f, -3.1f), new(7f, 0.6f, 0.4f), Hex(Yellow))
            .RoundedBox(new(0f, 1.3f, -2.92f), new(1.6f, 2.4f, 0.1f), 0.2f, Hex(Purple))
            .Cylinder(new(0f, height - 4.4f, -2.9f), new(0f, height - 4.4f, -3.3f), 1.3f, Hex(Yellow))
            .Cylinder(new(0f, height - 4.4f, -3.3f), new(0f, height - 4.4f, -3.35f), 1.1f, White)
            .Capsule(new(0f, height - 4.4f, -3.4f), new(0f, height - 3.6f, -3.4f), 0.08f, Hex(Tyre))
            .Capsule(new(0f, height - 4.4f, -3.4f), new(0.6f, height - 4.6f, -3.4f), 0.1f, Hex(Tyre))
            .Append(Decor.Flag(Pink), new(3f, height, 2.6f), scale: 1.4f);
    }

    /// <summary>Crossroads on the floor, which the lava covers first.</summary>
    private static Mesh Streets() => Shared(null, mesh =>
    {
        mesh.Box(new(0f, 0.02f, -3f), new(40f, 0.04f, 4.5f), Hex(Road), 0f)
            .Box(new(0f, 0.02f, 0f), new(4.5f, 0.04f, 40f), Hex(Road), 0f);
        for (var i = -9; i <= 9; i++)
        {
            // Skips the three middle marks, so the dashes on the street along x start at 3.5, past
            // the edge of the crossing one at 2.25. That leaves 16 on each street, the last
            // centred at 18 on a road that ends at 20.
            if (Math.Abs(i) > 1)
            {
                mesh.Box(new(i * 2f, 0.05f, -3f), new(1f, 0.04f, 0.25f), White, 0f)
                    .Box(new(0f, 0.05f, i * 2f), new(0.25f, 0.04f, 1f), White, 0f);
            }
        }
    });
}
