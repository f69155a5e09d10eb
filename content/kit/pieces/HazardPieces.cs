using Game;
using static Tumbletop.Content.Models;

namespace Tumbletop.Content;

/// <summary>The pieces that kill or shove. Each brings its own floor, with a safe place to stand between two dangers.</summary>
public static class HazardPieces
{
    private const float BarSize = 0.35f;
    private const float StripHeight = 0.04f;
    private const float StripRim = 0.2f;

    /// <summary>A jump carries 3.3, so this leaves room to land and take off again.</summary>
    private const float HurdleSpacing = 4f;
    private const float HurdleRunUp = 3f;
    private const float ObstacleSpacing = 3.6f;
    private const float HubRadius = 0.45f;
    private const float SwingLength = 4.4f;
    private const float SwingDegrees = 48f;

    /// <summary>
    /// Each obstacle of a row lags behind the one before by the time that it takes to run there. So one well-timed dash
    /// passes them all, and bots, who time nothing, have a chance.
    /// </summary>
    private const float Lag = ObstacleSpacing / 4.5f;

    /// <summary>A little under a runner's speed, so that one who follows the pacer of a row soon catches up with it.</summary>
    private const float PacerSpeed = 4f;

    /// <summary>How far behind the way onto the row the pacer sets off, so that it passes a bot that waits anywhere there.</summary>
    private const float PacerRunUp = 1f;

    /// <summary>How long the pacer stays at the far end, for a bot that keeps with it to go on from there.</summary>
    private const float PacerRest = 0.6f;

    /// <summary>
    /// Before it sets off again, the pacer goes back high over the row, where a bot that waits for it doesn't take its
    /// way back for a start.
    /// </summary>
    private const float PacerReturn = 0.2f;
    private const float PacerHeight = 8f;

    /// <summary>
    /// A jump with the spring carries 4.5, which came down on the second of two hurdles the usual way apart; this leaves
    /// room for it too. Bots can't allow for the spring, and in a race one that carried it died at a row of hurdles over
    /// and over.
    /// </summary>
    public const float SpringHurdleSpacing = 5.5f;

    extension(SceneObject parent)
    {
        /// <summary>A low bar that lies along x on the floor at a point.</summary>
        public SceneObject KillBar(Vector3 at, float length, float yaw = 0f) =>
            parent.Block(at + Up(BarSize / 2f), new Vector3(length, BarSize, BarSize), Materials.Hazard, Up(yaw)).Deadly();

        /// <summary>A deadly patch on the floor at a point.</summary>
        public SceneObject KillStrip(Vector3 at, float width, float length)
        {
            var size = new Vector3(width, 0.2f, length);
            var strip = parent.Block(at + Up(StripHeight - size.Y / 2f), size, Materials.Hazard);
            strip.Tag = GameConstants.tagKill;

            // Only the middle kills. That spares a runner's toes, and gives a bot time to jump once it has felt the rim.
            strip.Zone(Up(size.Y / 2f), Vector3.Max(size - new Vector3(StripRim, 0f, StripRim) * 2f, new Vector3(0.1f))).Deadly();
            return strip;
        }

        /// <summary>A pool of lava with the middle of its surface at a point.</summary>
        public SceneObject KillFloor(Vector3 at, float width, float length) =>
            parent.Block(at + Up(-0.5f), new Vector3(width, 1f, length), Materials.Lava).Deadly();
    }

    extension(Course course)
    {
        /// <summary>A runway with bars across it to jump.</summary>
        public Course KillBars(int count = 2, float width = 4f, float spacing = HurdleSpacing) => course.Hurdles(count, width, spacing, (pad, at) =>
        {
            pad.KillBar(at, width);
            pad.Model(PieceModels.BarEnds(width), at: at);
        });

        /// <summary>A runway with deadly strips across it to jump.</summary>
        public Course KillStrips(int count = 2, float width = 4f, float depth = 1f, float spacing = HurdleSpacing) =>
            course.Hurdles(count, width, spacing, (pad, at) => pad.KillStrip(at, width + 0.04f, depth));

        /// <summary>A disc with low bars that sweep round it, clockwise or, with a negative speed, the other way.</summary>
        public Course Sweeper(float diameter = 7f, float degreesPerSecond = 70f, int arms = 2)
        {
            var radius = diameter / 2f;
            course.Disc(diameter).Via(MathF.CopySign(radius / 2f, degreesPerSecond), 0f);
            course.Last.Drum(Up(0.35f), HubRadius, 0.7f, Materials.Metal);
            Clockwork.Rule spin = time => (Up(0.28f), Quaternion.Euler(0f, 90f + time * degreesPerSecond, 0f));
            Clockwork.AddTo(course.Last, "Sweeper", spin, rotor =>
            {
                rotor.Model(PieceModels.Beacon(), at: Up(0.4f));
                for (var arm = 0; arm < arms; arm++)
                {
                    var turn = Up(arm * 360f / arms);
                    var middle = Quaternion.Euler(turn) * Vector3.Forward * radius / 2f;
                    rotor.Block(middle, new(BarSize, BarSize, radius), Materials.Hazard, turn).Deadly();
                }
            });
            return course;
        }

        /// <summary>
        /// A walkway under deadly blocks that swing across it. Bots time nothing, so a pacer crosses it for them as a
        /// runner who times the swings would, under each block as it swings widest.
        /// </summary>
        public Course Swingers(int count = 2, float width = 2.6f, float period = 3f)
        {
            var walkway = course.LayRow(count, width, (pad, at, i) =>
            {
                var pivot = at + Up(SwingLength + 1f);
                pad.Model(PieceModels.Gantry(width / 2f, pivot.Y), at: at + Vector3.Forward * 0.9f);
                Clockwork.Rule swing = time => (pivot, Quaternion.Euler(0f, 0f, SwingDegrees * Sway(time, period, i)));
                Clockwork.AddTo(pad, "Swinger", swing, arm =>
                {
                    arm.Model(PieceModels.SwingArm(SwingLength));
                    arm.Block(Up(-SwingLength), new Vector3(1.5f, 1.5f, 1f), Materials.Hazard).Deadly();
                });
            });

            course.Pace(walkway, count, period);
            return course;
        }

        /// <summary>A floor with tall deadly blocks that slide from side to side.</summary>
        public Course SlidingBlocks(int count = 2, float width = 6f, float period = 3.6f) =>
            course.Row(count, width, (pad, at, i) =>
            {
                var size = new Vector3(1.5f, 2.3f, 0.8f);
                var reach = Vector3.Right * (width - size.X) / 2f;
                pad.Model(Shapes.Box(new Vector3(width - 0.3f, 0.04f, 0.3f), bevel: 0f), Materials.Metal, at);
                Clockwork.AddTo(pad, "Sliding block", time => (at + reach * Sway(time, period, i), Quaternion.Identity), sled =>
                {
                    sled.Block(Up(size.Y / 2f), size, Materials.Hazard).Deadly();
                    sled.Model(PieceModels.Scowl(), at: new Vector3(0f, 1.5f, -size.Z / 2f));
                });
            });

        /// <summary>A ledge where rams come out of housings, on the left and the right in turn, and shove runners off.</summary>
        public Course Pushers(int count = 2, float width = 2.6f, float period = 3.2f) => course.Row(count, width, (pad, at, i) =>
        {
            var outward = i % 2 == 0 ? Vector3.Left : Vector3.Right;
            var size = new Vector3(width + 0.2f, 1.9f, 1.3f);
            var home = at + outward * (width + size.X) / 2f + Up(size.Y / 2f + 0.03f);
            var (housing, bulk) = (home + outward * 0.2f + Up(-0.15f), size + new Vector3(0f, 1f, 0.5f));
            pad.Barrier(housing, bulk).Model(PieceModels.Housing(bulk));
            Clockwork.Rule shove = time => (home - outward * width * Thrust(time, period, i), Quaternion.Identity);
            Clockwork.AddTo(pad, "Pusher", shove, ram =>
            {
                ram.Block(default, size, Materials.Mover);
                ram.Model(PieceModels.Bumper(), at: -outward * size.X / 2f);
            });
        });

        private Course Hurdles(int count, float width, float spacing, Action<SceneObject, Vector3> add)
        {
            var pad = course.Pad(width, (count - 1) * spacing + 2f * HurdleRunUp).Last;
            return course.Repeat(count, i => add(pad, Vector3.Forward * (i - (count - 1) / 2f) * spacing));
        }

        /// <summary>Lays the way over a row of swingers with a pacer that leads bots across at the safe moments.</summary>
        private void Pace(SceneObject pad, int count, float period)
        {
            var top = course.LastTop;
            var (first, far) = (FirstOf(count), FarEndOf(count));
            var entry = Quaternion.Conjugate(top.Rotation) * (course.Route.Ends[0].Position - top.Center);
            var start = entry.Z - PacerRunUp;

            // The pacer reaches each block about when it swings widest, at a quarter period give or take half periods,
            // and sets off again a whole number of periods later.
            var late = Enumerable.Range(0, count).Average(i => (first + i * ObstacleSpacing - start) / PacerSpeed - i * Lag);
            var setOff = period / 4f - late;
            var lap = period * MathF.Ceiling(((far - start) / PacerSpeed + PacerRest + PacerReturn) / period);
            Clockwork.Rule pace = time => Maths.Wrap(time - setOff, lap) is var since && since < lap - PacerReturn
                ? (new Vector3(entry.X, 0f, MathF.Min(start + since * PacerSpeed, far)), Quaternion.Identity)
                : (new Vector3(entry.X, PacerHeight, start), Quaternion.Identity);
            var pacer = Clockwork.AddTo(pad, "Pacer", pace, _ => { });
            course.Route.Pace(pacer.Transform, top.Center + top.Rotation * new Vector3(entry.X, 0f, far));
        }

        private Course Row(int count, float width, Action<SceneObject, Vector3, int> add)
        {
            course.LayRow(count, width, add);
            return course.Via(0f, FarEndOf(count));
        }

        /// <summary>A walkway with obstacles along it, which answers the walkway. The route comes as far as onto it.</summary>
        private SceneObject LayRow(int count, float width, Action<SceneObject, Vector3, int> add)
        {
            var pad = course.Pad(width, count * ObstacleSpacing + 1.8f).Last;
            course.Repeat(count, i => add(pad, Vector3.Forward * (FirstOf(count) + i * ObstacleSpacing), i));
            return pad;
        }
    }

    /// <summary>Where along its walkway the first obstacle of a row stands, from the middle.</summary>
    private static float FirstOf(int count) => -(count - 1) / 2f * ObstacleSpacing;

    /// <summary>Where along its walkway the way over a row comes out, half a spacing past its last obstacle.</summary>
    private static float FarEndOf(int count) => ObstacleSpacing / 2f - FirstOf(count);

    /// <summary>From -1 to 1 and back in each period.</summary>
    private static float Wave(float time, float period, int index) => float.SinPi(2f * (time - index * Lag) / period);

    /// <summary>A wave that every other obstacle follows the other way round.</summary>
    private static float Sway(float time, float period, int index) => Wave(time, period, index) * (index % 2 == 0 ? 1f : -1f);

    /// <summary>From 0 to 1 and back in half of each period, and at rest in the other.</summary>
    private static float Thrust(float time, float period, int index) => MathF.Pow(MathF.Max(0f, Wave(time, period, index)), 2f);
}
