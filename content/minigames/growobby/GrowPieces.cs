using Game;
using static Tumbletop.Content.Models;

namespace Tumbletop.Content;

/// <summary>
/// The pieces of the course of growing and shrinking. What is only for the large is too far or too high for a normal
/// jump; what is only for the small is too low or too narrow for a normal body, and sits in a wall too tall to climb.
/// </summary>
internal static class GrowPieces
{
    /// <summary>A normal character is 1.7 tall, and the smallest 0.68.</summary>
    public const float HoleHeight = 1.1f;

    /// <summary>A normal character is 0.7 across, and the smallest 0.28.</summary>
    public const float SlitWidth = 0.6f;

    /// <summary>A normal jump carries about 3.3, and the largest about 6.6.</summary>
    public const float GiantGap = 5.4f;

    /// <summary>A normal jump rises about 2, and the largest about 4.</summary>
    public const float GiantStep = 3f;

    /// <summary>Higher than the largest jump reaches with its feet.</summary>
    private const float WallHeight = 6f;

    /// <summary>How far a wall reaches past the course on each side, too far to jump round.</summary>
    private const float WallOverhang = 3.5f;

    /// <summary>As wide as the rules' checkpoints.</summary>
    private const float CheckpointSize = 8f;

    private const float HoleWidth = 1.8f;
    private const float SlitWallDepth = 0.6f;
    private const float HintHeight = 5f;

    public static Material GrowPaint { get; } =
        new(Color.Hex(0x5FD068)) { Pattern = Pattern.Dots, SecondColor = Color.Hex(0x8CE88C), Glow = 0.1f };

    public static Material ShrinkPaint { get; } =
        new(Color.Hex(0x58B8F8)) { Pattern = Pattern.Dots, SecondColor = Color.Hex(0x9AD8FF), Glow = 0.1f };

    extension(Course course)
    {
        /// <summary>A checkpoint as wide as the rules expect, whose zone wakes when the course numbers it.</summary>
        public Course GrowCheckpoint() => course.Checkpoint(look =>
        {
            look.Trigger.IsActive = false;
            look.SceneObject.Add(new GrowObby_Checkpoint { _objTrigger = look.Trigger, _vfx = Effects.CheckpointConfetti, _sfx = Sfx.Checkpoint });
        }, CheckpointSize);

        /// <summary>A green pad on which the slider hints to grow, with a sign that says so.</summary>
        /// <param name="lead">How far in from the near edge the hint begins, so that nobody changes size in the air.</param>
        public Course GrowPad(float width = 6f, float length = 5f, float lead = 0f) => course.HintPad(width, length, lead, isUp: true);

        /// <summary>A blue pad on which the slider hints to shrink.</summary>
        public Course ShrinkPad(float width = 6f, float length = 5f, float lead = 0f) => course.HintPad(width, length, lead, isUp: false);

        /// <summary>A hole at the foot of a tall, thick wall, and the tunnel through it. The course goes on at its far end.</summary>
        public Course MouseHole(float length = 4f, float width = 6f)
        {
            var tunnel = course.PlaceOnRoute("Mouse hole", HoleWidth, length);
            var (paint, trim) = (course.Theme.Wall, course.NextPaint());
            var outer = width + WallOverhang * 2f;
            var side = (outer - HoleWidth) / 2f;
            tunnel.Block(Up(-PlainPieces.Thickness / 2f), new Vector3(outer, PlainPieces.Thickness, length), course.Theme.Ground);
            tunnel.Block(Up((HoleHeight + WallHeight) / 2f), new Vector3(outer, WallHeight - HoleHeight, length), paint);
            foreach (var x in (ReadOnlySpan<float>)[-1f, 1f])
                tunnel.Block(new Vector3(x * (HoleWidth + side) / 2f, HoleHeight / 2f, 0f), new Vector3(side, HoleHeight, length), paint);

            // A bright frame at each end, so that the way on can be seen from afar.
            foreach (var z in (ReadOnlySpan<float>)[-1f, 1f])
                tunnel.Model(HoleFrame(), trim, new Vector3(0f, 0f, z * (length / 2f + 0.1f)));
            tunnel.Prop(course.Theme.Props[0], new Vector3(-width / 2f, WallHeight, 0f), yaw: 180f, scale: 1.2f);
            tunnel.Prop(course.Theme.Props[2], new Vector3(width / 2f, WallHeight, 0f), yaw: 180f, scale: 1.2f);
            return course;
        }

        /// <summary>A thin, tall wall across a pad, with a slit from the floor up. The route goes through the slit.</summary>
        public Course SlitWall(float width = 6f, float length = 4f, float slitAt = 0f)
        {
            course.Pad(width, length);
            var pad = course.Last;
            var outer = width + WallOverhang * 2f;
            var (left, right) = (outer / 2f + slitAt - SlitWidth / 2f, outer / 2f - slitAt - SlitWidth / 2f);
            pad.Block(new Vector3(slitAt - SlitWidth / 2f - left / 2f, WallHeight / 2f, 0f), new Vector3(left, WallHeight, SlitWallDepth), course.Theme.Wall);
            pad.Block(new Vector3(slitAt + SlitWidth / 2f + right / 2f, WallHeight / 2f, 0f), new Vector3(right, WallHeight, SlitWallDepth), course.Theme.Wall);
            pad.Model(SlitGlow(), ShrinkPaint, new Vector3(slitAt, 0f, -SlitWallDepth / 2f - 0.02f));
            return course.Via(slitAt, -length / 2f + 0.9f).Via(slitAt, -SlitWallDepth).Via(slitAt, SlitWallDepth).Via(slitAt, length / 2f - 0.9f);
        }

        private Course HintPad(float width, float length, float lead, bool isUp)
        {
            course.Paint(isUp ? GrowPaint : ShrinkPaint).Pad(width, length).Paint(null);
            var pad = course.Last;
            pad.Zone(new Vector3(0f, HintHeight / 2f, lead / 2f), new Vector3(width, HintHeight, length - lead))
                .Add(new GrowObby_Tutorial { _isUp = isUp });
            pad.Signpost(new Vector3(width / 2f - 0.6f, 0f, lead - length / 2f + 0.7f), isUp ? "Grow big!" : "Shrink!", yaw: 20f);
            var bob = pad.Child("Hint arrow", new Vector3(0.7f - width / 2f, 2.2f, lead - length / 2f + 0.7f)).Child("Bob");
            bob.Add(new Drift(Up(0.25f), period: 1.6f));
            bob.Model(HintArrow(), isUp ? GrowPaint : ShrinkPaint, turn: new Vector3(0f, 0f, isUp ? 0f : 180f));
            return course;
        }
    }

    /// <summary>A bright frame round a hole, with the hole's bottom middle at the origin.</summary>
    private static Mesh HoleFrame() => Shared(null, mesh =>
    {
        const float Bar = 0.26f;
        mesh.Glow = 0.35f;
        mesh.Box(Up(HoleHeight + Bar / 2f), new Vector3(HoleWidth + Bar * 2f, Bar, Bar), Color.White);
        foreach (var x in (ReadOnlySpan<float>)[-1f, 1f])
            mesh.Box(new Vector3(x * (HoleWidth + Bar) / 2f, HoleHeight / 2f, 0f), new Vector3(Bar, HoleHeight, Bar), Color.White);
    });

    /// <summary>A fat arrow that points up and faces -z, 1.6 tall round its middle.</summary>
    private static Mesh HintArrow() => Shared(null, mesh =>
    {
        mesh.Glow = 0.5f;
        Vector2[] outline = [new(-0.3f, -0.8f), new(0.3f, -0.8f), new(0.3f, 0f), new(0.7f, 0f), new(0f, 0.8f), new(-0.7f, 0f), new(-0.3f, 0f)];
        mesh.Prism(default, outline, 0.3f, Color.White);
    });

    /// <summary>A glowing strip up the slit.</summary>
    private static Mesh SlitGlow() => Shared(null, mesh =>
    {
        mesh.Glow = 0.8f;
        foreach (var x in (ReadOnlySpan<float>)[-1f, 1f])
            mesh.Box(new Vector3(x * (SlitWidth / 2f + 0.08f), 1.6f, 0f), new Vector3(0.12f, 3.2f, 0.04f), Color.White, bevel: 0f);
    });
}
