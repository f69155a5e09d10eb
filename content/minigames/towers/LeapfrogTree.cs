using Game;
using Kavrin;
using static Tumbletop.Content.Models;
using static Tumbletop.Content.TowerPieces;

namespace Tumbletop.Content;

/// <summary>
/// A giant jungle tree that is climbed round the outside, from pad to pad. Every stage has gaps too wide and ledges too
/// high for one jump: here everybody jumps twice, and the second jump is the whole game.
/// </summary>
internal sealed class LeapfrogTree() : Tower(SceneNames.DoubleJump, "Leapfrog Tree", "tree")
{
    private const float Lane = 11.5f;
    private const float TrunkRadius = 4.6f;

    /// <summary>One jump rises 2.0 and carries 3.3; two rise 4.0 and carry 5.6, and a bot's two about 3.6 and 4.7.</summary>
    private const float HighStep = 2.8f;
    private const float LongGap = 4f;
    private const float StartStep = 0.3f;

    private static readonly Material s_bark =
        new(Color.Hex(0x9A6840)) { Pattern = Pattern.Planks, SecondColor = Color.Hex(0x7C5032), PatternScale = 1.4f };

    private static readonly Material s_pads =
        new(Color.Hex(0x58C84A)) { Pattern = Pattern.Dots, SecondColor = Color.Hex(0x8CE070) };

    public override (Vector3 Eye, Vector3 Target) CardView => (new(36f, 70f, -52f), new(0f, 49f, 0f));

    protected override Theme Theme => Themes.Jungle;

    protected override AudioConfig Tune => Tunes.Towers[5];

    protected override (Vector3 Position, float Heading) Start => (new(-2f, 0f, -21f), 340f);

    /// <summary>Down from above the crown, with the whole tree ahead, to the stumps where the climb begins.</summary>
    protected override Vector3[] Flight =>
        [new(40f, 92f, -72f), new(32f, 78f, -58f), new(24f, 64f, -44f), new(17f, 50f, -33f), new(11f, 36f, -25f), new(6f, 24f, -19f)];

    protected override int BotCount => 6;

    protected override void Lay(Course course)
    {
        Action<Course>[] stages = [HighSteps, LongGaps, Beams, FadingPads, Turntables, Sliders, Hurdles, Staircase, Lifts, Crown];
        foreach (var (index, lay) in stages.Index())
        {
            lay(course.Paint(index % 2 == 0 ? s_pads : null));
            Landing(course, rise: index == 0 ? 0.6f : 2.4f);
        }
        var top = course.Aim(0f, 0f).Hop(1.6f, HighStep).Summit(8f).LastTop.Center;
        AddTrunk(course.Root, top.Y - PlainPieces.Thickness);
    }

    /// <summary>Up from the ground over stumps that are each too high for one jump.</summary>
    private static void HighSteps(Course c)
    {
        c.Root.Signpost(new Vector3(-0.7f, 0f, -16.9f), "Jump, then jump again in the air!", yaw: 340f);
        // The pad stands a step above the grass, not level with it, where the two would flicker through each other.
        c.StandOn(0f).Gap(1f).Up(StartStep).Pad(4f)
            .Repeat(3, i => Leap(c, 1.1f, HighStep).Disc(3.4f - i * 0.2f))
            .StandOn(null);
    }

    private static void LongGaps(Course c) => c.Repeat(3, i => Leap(c, LongGap - 0.4f + i * 0.2f, 1f).Disc(3f));

    private static void Beams(Course c)
    {
        c.Repeat(2, _ => Leap(c, LongGap, 1f, ahead: 5f).Beam(4f, 1.2f));
        Leap(c, 3.6f, 1f).Disc(2.8f);
    }

    private static void FadingPads(Course c) => c.Repeat(3, _ => Leap(c, 3.8f, 1.2f).FadingTile(2.6f));

    private static void Turntables(Course c) => c.Repeat(2, i => Leap(c, 3.8f, 1.6f, ahead: 7f).Turntable(4.4f, i == 0 ? 45f : -55f));

    private static void Sliders(Course c)
    {
        Leap(c, 3.4f, 1.6f).Disc(2.8f);
        Leap(c, 3.6f, 0f, ahead: 6f).Slider(-3f).Gap(3.4f).Up(1.2f).Disc(2.8f);
    }

    /// <summary>A runway of bars to jump, between two long leaps.</summary>
    private static void Hurdles(Course c) =>
        Leap(c, 3.8f, 1.4f).Disc(2.8f).Wind(Lane, 7f).Hop(1.2f, 1f).KillBars(count: 2, width: 2.6f).Wind(Lane, 5f)
            .Hop(3.6f, 1.1f).Disc(2.6f);

    private static void Staircase(Course c) => c.Repeat(3, i => Leap(c, 2.8f, 2.3f).Disc(2.6f));

    private static void Lifts(Course c)
    {
        Leap(c, 1f, 0f, ahead: 4f).Lift(4f).Gap(1f);
        Leap(c, 3.2f, 2.4f).Disc(2.6f);
    }

    private static void Crown(Course c) => c.Repeat(3, i => Leap(c, 3.4f - i * 0.2f, 2f + i * 0.2f).Disc(2.2f));

    /// <summary>Winds on round the tree by about the length of a jump and the next piece, then leaves the gap.</summary>
    private static Course Leap(Course c, float gap, float rise, float ahead = 0f) =>
        c.Wind(Lane, ahead > 0f ? ahead : c.LastTop.Length / 2f + gap + 1.5f).Hop(gap, rise);

    /// <summary>A checkpoint on a branch of the tree.</summary>
    private static void Landing(Course c, float rise)
    {
        var top = Leap(c, 2.6f, rise, ahead: 5.5f).TowerCheckpoint(4.6f).LastTop.Center;
        var yaw = MathF.Atan2(top.X, top.Z) * Maths.RadToDeg;
        var reach = top.Flat().Length() - TrunkRadius;
        var branch = c.Root.Child("Branch", Polar(yaw, TrunkRadius + reach / 2f, top.Y - 1.1f));
        branch.Transform.LocalEulerAngles = Up(yaw);
        branch.Model(Shapes.Box(new Vector3(1.6f, 1.2f, reach + 1f), bevel: 0.4f), s_bark);
        branch.Model(Decor.Bush(0x3DB050), at: new Vector3(1.2f, 0.4f, -reach / 2f + 0.6f), turn: Up(40f));
    }

    /// <summary>The trunk with its roots, vines and shelf fungus, and a crown of leaves round the summit on its top.</summary>
    private static void AddTrunk(SceneObject root, float height)
    {
        var trunk = root.Child("Trunk");
        trunk.Drum(Up(height / 2f), TrunkRadius, height, s_bark);
        trunk.Model(Bark(height));

        var leaves = new Material(Color.Hex(0x3DB050)) { Pattern = Pattern.Speckles, SecondColor = Color.Hex(0x6CD660) };
        for (var i = 0; i < 10; i++)
        {
            var puff = trunk.Model(Shapes.Sphere(2.7f), leaves, Polar(i * 36f, TrunkRadius + 2.4f, height - 1.4f + i % 2 * 0.9f));
            puff.Transform.LocalScale = new Vector3(1.25f, 0.75f, 1.25f);
        }
        foreach (var (yaw, share) in (ValueTuple<float, float>[])[(30f, 0.35f), (150f, 0.55f), (260f, 0.75f)])
            trunk.Model(Shapes.Sphere(2.2f), leaves, Polar(yaw, TrunkRadius + 0.6f, height * share)).Transform.LocalScale = new Vector3(1f, 0.6f, 1f);
    }

    /// <summary>What makes a cylinder a tree: roots, rings of bark, vines that wind up it, and shelves of fungus.</summary>
    private static Mesh Bark(float height) => Shared(height, mesh =>
    {
        var (wood, dark, vine, cap) = (Color.Hex(0xA87448), Color.Hex(0x7C5032), Color.Hex(0x3DB050), Color.Hex(0xFFD6E8));
        for (var i = 0; i < 6; i++)
        {
            var yaw = i * 60f + 15f;
            mesh.Box(Polar(yaw, TrunkRadius + 1.1f, 0.9f), new Vector3(1.8f, 2.4f, 4.2f), wood, bevel: 0.6f, turn: new Vector3(-18f, yaw, 0f));
        }
        for (var y = 7f; y < height - 3f; y += 9f)
            mesh.Torus(Up(y), TrunkRadius + 0.05f, 0.22f, dark);
        foreach (var start in (float[])[0f, 180f])
        {
            var points = Enumerable.Range(0, (int)(height / 1.5f))
                .Select(step => Polar(start + step * 14f, TrunkRadius + 0.12f, step * 1.5f)).ToArray();
            foreach (var (from, to) in points.Zip(points.Skip(1)))
                mesh.Capsule(from, to, 0.16f, vine);
        }
        for (var i = 0; i < 8; i++)
            mesh.Ellipsoid(Polar(i * 137f, TrunkRadius + 0.4f, 5f + i * (height - 10f) / 8f), new Vector3(1f, 0.22f, 0.7f), cap,
                turn: Up(i * 137f + 90f));
    });
}
