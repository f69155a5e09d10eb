using Game;
using static Tumbletop.Content.Models;

namespace Tumbletop.Content;

/// <summary>The pieces that only a race has: its start line, its checkpoints, its finish and its short cuts.</summary>
public static class RacePieces
{
    /// <summary>What the first waypoint of a short cut is called, and the waypoint that it is cut off from.</summary>
    public const string ShortCutName = "Short cut";
    public const string ForkName = "Fork";

    private const float StartWidth = 8f;
    private const float StartLength = 8f;
    private const float CheckpointSize = 6f;
    public const float FinishWidth = 8f;
    public const float FinishLength = 7f;
    private const float StripeDepth = 0.6f;
    private const float BendHop = 1.2f;
    private const float BendLanding = 5f;

    /// <summary>A lift takes all three runners abreast.</summary>
    private const float LiftSize = 5f;
    private const float LiftGap = 0.5f;

    /// <summary>
    /// How long a lift waits at each stop: long enough that a runner a little way behind boards the same one, and that
    /// one who comes while it waits need not guess whether it is about to leave.
    /// </summary>
    private const float LiftDwell = 2f;

    /// <summary>
    /// How far the start arch stands sunk into its pad. Its banner hangs lower, so that the camera behind the runners
    /// sees it under the progress strip and the level's number, and its lowest balloons are hidden in the pad.
    /// </summary>
    private const float StartArchSink = 1.8f;

    extension(Course course)
    {
        /// <summary>The pad that all three runners stand on for the count-down, with an arch to run through.</summary>
        public Course StartLine()
        {
            var pad = course.PlaceOnRoute("Start line", StartWidth, StartLength);
            var depth = course.DepthOfLast;
            pad.Block(Up(-depth / 2f), new Vector3(StartWidth, depth, StartLength), course.Theme.Ground);
            pad.Model(Shapes.Box(new Vector3(StartWidth - 0.4f, 0.04f, StripeDepth)), Materials.Finish, new Vector3(0f, 0.02f, 1.2f));
            pad.Arch(new Vector3(0f, -StartArchSink, StartLength / 2f - 0.8f), StartWidth - 0.6f, "GO!");
            pad.Add(new ParkourRace_Checkpoint());

            // The bots set off for the front of the line, so that a player who waits in the middle holds nobody up.
            course.Route.Waypoints[^1].Transform.Position = pad.Transform.TransformPoint(new Vector3(0f, 0f, StartLength / 2f - 1f));
            return course;
        }

        /// <summary>A lift that waits for the runners, between two gaps.</summary>
        public Course RaceLift(float rise) => course.Gap(LiftGap).Lift(rise, LiftSize, LiftDwell).Gap(LiftGap);

        /// <summary>A stop on the way, where a runner who falls comes back.</summary>
        public Course RaceCheckpoint() => course.Checkpoint(look =>
            look.SceneObject.Add(new ParkourRace_Checkpoint { _vfx = Effects.CheckpointConfetti, _sfx = Sfx.Checkpoint }), CheckpointSize);

        /// <summary>The chequered pad under the finish arch. Whoever gets here first has won.</summary>
        public Course FinishArch() => course.FinishLine(FinishWidth, FinishLength)
            .With(pad => pad.Add(new ParkourRace_Checkpoint { _vfx = Effects.WinConfetti, _sfx = Sfx.Win }));

        /// <summary>
        /// Bends out to one side, on a leg out and a leg back that each end on a landing, and comes back to the heading that
        /// it set off in: the long way round for <see cref="ShortCut"/>.
        /// </summary>
        public Course Bend(float degrees, Action<Course> leg)
        {
            course.Turn(degrees);
            leg(course);
            course.Hop(BendHop).Pad(BendLanding, BendLanding).Turn(-2f * degrees);
            leg(course);
            return course.Hop(BendHop).Pad(BendLanding, BendLanding).Turn(degrees).Hop(BendHop);
        }

        /// <summary>
        /// Lays a safe way that bends aside, and a line of small stones straight across to where it comes back. The bots
        /// keep to the safe way, so the short cut is the player's gamble: a runner only ends up on it by choice or by a fall.
        /// </summary>
        public Course ShortCut(Action<Course> safe, float stone = 1.6f, float hop = 2.1f)
        {
            var (forks, from) = (course.Route.Ends.Select(end => end.Waypoint).ToArray(), course.Cursor);
            var (to, first, last) = (from, 0, 0);
            course.Fork(
                way =>
                {
                    safe(way);
                    to = way.Cursor;
                },
                way =>
                {
                    first = way.Route.Waypoints.Count;
                    Stones(way, from, to, stone, hop);
                    last = way.Route.Waypoints.Count;
                });

            var gamble = course.Route.Waypoints.Skip(first).Take(last - first).ToList();
            gamble[0].SceneObject.Name = ShortCutName;
            foreach (var fork in forks)
            {
                fork.SceneObject.Name = ForkName;
                fork.SetNext([.. fork.next.Where(next => !gamble.Contains(next))]);
            }
            return course;
        }
    }

    /// <summary>Discs in a straight line between two edges, none more than a hop from the last.</summary>
    private static void Stones(Course course, Vector3 from, Vector3 to, float size, float hop)
    {
        var way = to - from;
        var count = Math.Max(1, (int)MathF.Ceiling(way.Flat().Length() / (hop + size / 2f)) - 1);
        var heading = MathF.Atan2(way.X, way.Z) * Maths.RadToDeg;
        for (var i = 1; i <= count; i++)
            course.At(from + way * i / (count + 1), heading).Disc(size);
    }
}
