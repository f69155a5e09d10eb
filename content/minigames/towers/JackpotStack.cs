using Game;
using Kavrin;
using static Tumbletop.Content.Models;

namespace Tumbletop.Content;

/// <summary>
/// Giant lucky boxes that float one above another, climbed in switchbacks from box to box over the pieces that shove,
/// swing and carry. Everybody holds a lucky power here, and the bots are quick to pull or swap a climber who passes.
/// </summary>
internal sealed class JackpotStack() : Tower(SceneNames.LuckyBlock, "Jackpot Stack", "jackpot")
{
    private const float BoxSize = 8f;
    private const float BoxDepth = 5f;

    /// <summary>How far each switchback lies behind or before the last, so that the stages above don't hide those below.</summary>
    private const float Stagger = 3.5f;

    private static readonly int[] s_boxColors = [0x9C6CF0, 0xFF78B8, 0x48B8F0, 0x50CC88, 0xFF9C5C];

    public override (Vector3 Eye, Vector3 Target) CardView => (new(32f, 70f, -54f), new(-4f, 43f, -4f));

    protected override Theme Theme => Themes.Sunset;

    protected override AudioConfig Tune => Tunes.Towers[6];

    protected override (Vector3 Position, float Heading) Start => (new(-13f, 0f, -6f), 90f);

    /// <summary>Down from the sky toward the middle of the stack, which stays ahead all the way.</summary>
    protected override Vector3[] Flight =>
        [new(20f, 90f, -80f), new(16f, 78f, -68f), new(12f, 65f, -56f), new(8f, 52f, -44f), new(4f, 40f, -33f), new(1f, 30f, -24f)];

    protected override void Lay(Course course)
    {
        Action<Course>[] stages = [Welcome, Pushers, Sliders, Swingers, Portals, Rides, Spinners, Belts, Crumbles, Finale];
        ItemType?[] prizes = [null, ItemType.SpringSpeed, null, ItemType.SmallBody, null, ItemType.Invisible, null, null, null, null];
        foreach (var (index, lay) in stages.Index())
        {
            if (index > 0)
                course.Turn(180f).Side(Stagger);
            lay(course);
            Landing(course, index, prizes[index]);
        }
        course.Turn(180f).Side(Stagger).Hop(1.4f, 1.2f).Summit(9f);
        var top = course.LastTop.Center;
        course.Root.Model(GiantBox(11f, BoxDepth, 0xFFC42E), at: top + Up(-PlainPieces.Thickness - BoxDepth / 2f)).Dynamic();
    }

    private static void Welcome(Course c)
    {
        c.Root.Signpost(new Vector3(-11f, 0f, -9f), "Tap the box over your head or press E!", yaw: 90f);
        c.StandOn(0f).Gap(1.5f).Stairs(3f, 1.5f).Pad(3f).StandOn(null)
            .Hop(1.2f, 1f).Pad(3f).Ladder(3.2f, 2.6f, 2.4f).Hop(1.2f, 0.8f).Disc(3f);
    }

    private static void Pushers(Course c) =>
        c.Hop(1.2f, 1f).Pad(3f).Hop(1.2f, 1f).Pushers(count: 2).Hop(1.2f, 1.1f).Pad(3f).Ladder(2.4f, 2.6f, 2.4f);

    private static void Sliders(Course c) =>
        c.Hop(1.3f, 1.1f).Disc(3f).Hop(1.2f, 1f).SlidingBlocks(count: 2, width: 5f).Hop(1.2f, 1.1f).Disc(3f)
            .Hop(1.3f, 1.2f).Disc(2.6f);

    private static void Swingers(Course c) =>
        c.Hop(1.2f, 1f).Pad(3f).Ladder(3f, 2.6f, 2.4f).Hop(1.2f, 1f).Swingers(count: 2);

    private static void Portals(Course c) => c.Hop(1.2f, 1f).Teleporters(new Vector3(0f, 4.5f, 2f)).Hop(1.2f, 1f).Disc(3f);

    private static void Rides(Course c) =>
        c.Hop(1.2f, 1f).Pad(3f).Gap(1f).Lift(3.5f).Gap(1f).Pad(3f).Gap(1f).Ferry(4f).Gap(1f).Pad(3f);

    private static void Spinners(Course c) =>
        c.Hop(1.2f, 1.1f).Turntable(4.5f, 40f).Hop(1.2f, 1.1f).Turntable(4.5f, -50f).Hop(1.2f, 1f).Pad(3f)
            .Ladder(2.6f, 2.6f, 2.4f);

    private static void Belts(Course c) =>
        c.Hop(1.2f, 1f).Conveyor(6, Push.Left).Hop(1.2f, 1.1f).Pad(3f).Ladder(3f, 2.6f, 2.4f).Hop(1.2f, 0f)
            .Conveyor(5, Push.Against);

    private static void Crumbles(Course c) =>
        c.Repeat(3, _ => c.Hop(1.3f, 1.1f).FadingTile(2.4f)).Hop(1.2f, 1f).KillBars(count: 1, width: 3f).Hop(1.2f, 1f).Pad(3f)
            .Ladder(2f, 2.6f, 2.4f);

    private static void Finale(Course c) =>
        c.Hop(1.2f, 1f).Pushers(count: 3).Hop(1.2f, 1.1f).Pad(3f).Hop(1.2f, 1f).Swingers(count: 1).Hop(1.2f, 0f)
            .Stairs(3f, 2f);

    /// <summary>A checkpoint on a giant lucky box, maybe with a lucky power to be had beside it.</summary>
    private static void Landing(Course c, int index, ItemType? prize)
    {
        var top = c.Hop(1.3f, 1.1f).TowerCheckpoint().LastTop;
        var middle = top.Center + Up(-PlainPieces.Thickness - BoxDepth / 2f);
        var color = s_boxColors[index % s_boxColors.Length];
        c.Root.Barrier(middle, new Vector3(BoxSize, BoxDepth, BoxSize)).Model(GiantBox(BoxSize, BoxDepth, color));
        if (prize is { } item)
            c.Root.Pickup(top.Center + top.Rotation * new Vector3(-3.1f, 0f, 2.2f) + Up(-PlainPieces.Thickness), item);
    }

    /// <summary>A lucky box as big as a room: gold edges, and a star on every side.</summary>
    private static Mesh GiantBox(float size, float depth, int color) => Shared((size, depth, color), mesh =>
    {
        var (body, gold) = (Color.Hex(color), Color.Hex(0xFFCE3A));
        mesh.Box(default, new Vector3(size - 0.2f, depth - 0.2f, size - 0.2f), body, bevel: 0.3f);
        const float Edge = 0.45f;
        foreach (var (x, z) in (ValueTuple<float, float>[])[(-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f)])
            mesh.Box(new Vector3(x, 0f, z) * (size / 2f - Edge / 2f), new Vector3(Edge, depth, Edge), gold, bevel: 0.15f);
        foreach (var y in (float[])[-1f, 1f])
        {
            foreach (var turn in (float[])[0f, 90f])
            {
                mesh.Group(default, turn: Up(turn), build: frame =>
                {
                    frame.Box(new Vector3(0f, y * (depth / 2f - Edge / 2f), size / 2f - Edge / 2f), new Vector3(size, Edge, Edge), gold, 0.15f);
                    frame.Box(new Vector3(0f, y * (depth / 2f - Edge / 2f), -size / 2f + Edge / 2f), new Vector3(size, Edge, Edge), gold, 0.15f);
                });
            }
        }
        mesh.Glow = 0.3f;
        mesh.Around(4, _ => mesh.Star(new Vector3(0f, 0f, size / 2f), depth * 0.32f, 0.3f, gold));
    });
}
