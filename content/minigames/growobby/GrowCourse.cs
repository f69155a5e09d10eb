using Game;
using static Tumbletop.Content.GrowPieces;

namespace Tumbletop.Content;

/// <summary>
/// The one course of growing and shrinking: twelve checkpoints in the evening sky. Each size is brought in by itself,
/// a gap or a step for the large and a hole or a slit for the small, and the later stretches need a change on the way.
/// </summary>
internal static class GrowCourse
{
    public const int CheckpointCount = 12;

    /// <summary>How far below its checkpoints the scenery lies.</summary>
    private const float Depth = 18f;

    /// <summary>How much room a stretch takes round the line between its two checkpoints.</summary>
    private static readonly Vector3 s_reach = new(9f, 0f, 9f);

    public static Theme Theme => Themes.Sunset;

    /// <summary>Each stretch, with the turn that the course takes on the checkpoint before it.</summary>
    private static (float Turn, Action<Course> Lay)[] Stretches =>
    [
        (0f, c => c.Gap(1.2f).Pad(6f, 4f).GrowPad().Hop(GiantGap).Pad(6f, 6f).Hop(GiantGap).Pad(6f, 5f).Gap(1.5f)),
        (0f, c => c.Gap(1.2f).ShrinkPad().MouseHole().Pad(6f, 4f).Gap(1.2f)),
        (90f, c => c.Gap(1.2f).GrowPad(6f, 6f).Steps(2).Gap(1.5f)),
        (0f, c => c.Gap(1.2f).ShrinkPad().SlitWall().Gap(1f).SlitWall(slitAt: 1.5f).Gap(1.2f)),
        (-90f, c => c
            .Gap(1.2f).GrowPad().Hop(GiantGap, 0f, 2f).Disc(5f).Hop(GiantGap, 0.5f, -2f).Disc(5f).Hop(GiantGap, -0.5f).Disc(5f).Gap(1.8f)),
        (0f, c => c.Gap(1.2f).ShrinkPad().MouseHole(5f).Gap(1.2f).Pad(4f, 3f).MouseHole(5f).Gap(1.2f)),
        (-90f, c => c.Gap(1.2f).GrowPad().Hop(GiantGap).ShrinkPad(6f, 7f, lead: 2.5f).MouseHole().Pad(6f, 4f).Gap(1.2f)),
        (0f, c => c.Gap(1.2f).ShrinkPad().SlitWall().Pad(6f, 4f).GrowPad().Steps(1).Gap(1.5f)),
        (90f, c => c.Gap(1.2f).GrowPad().Steps(1).Hop(GiantGap).Pad(6f, 5f).ShrinkPad(6f, 6f).MouseHole(5f).Pad(6f, 4f).Gap(1.2f)),
        (0f, c => c
            .Gap(1.2f).ShrinkPad().SlitWall(slitAt: -1.5f).Pad(6f, 4f).GrowPad().Hop(GiantGap, 0f, 1.5f).Disc(5f)
            .Hop(GiantGap, 0f, -1.5f).Pad(6f, 5f).ShrinkPad(6f, 6f).MouseHole().Pad(6f, 4f).Gap(1.2f)),
        (90f, c => c
            .Gap(1.2f).GrowPad().Hop(GiantGap).Pad(6f, 5f).Steps(1).ShrinkPad(6f, 6f).MouseHole().Pad(6f, 3f)
            .SlitWall(slitAt: 1.5f).Pad(6f, 4f).GrowPad().Hop(GiantGap).Pad(6f, 5f).Gap(1.5f)),
    ];

    /// <summary>Lays the course from its first checkpoint at the origin, and gives its checkpoints in order.</summary>
    public static GrowObby_Checkpoint[] Lay(SceneObject root)
    {
        var course = new Course(root, Theme).GrowCheckpoint();
        foreach (var (turn, lay) in Stretches)
        {
            lay(course.Turn(turn));
            course.GrowCheckpoint();
        }

        var goal = course.Last;
        goal.Arch(Vector3.Forward * 1.5f, 7f, "YOU DID IT!");
        goal.Trophy(new Vector3(-2.6f, 0f, 2.6f));
        goal.Trophy(new Vector3(2.6f, 0f, 2.6f));

        var checkpoints = root.FindAllInChildren<GrowObby_Checkpoint>(includeInactive: true);
        if (checkpoints.Length != CheckpointCount)
            throw new InvalidOperationException($"The course has {checkpoints.Length} checkpoints, not {CheckpointCount}.");
        return checkpoints;
    }

    public static void Surround(SceneObject root, GrowObby_Checkpoint[] checkpoints) =>
        Scenery.Surround(root, Theme, Parts(checkpoints), Depth);

    /// <summary>The room that each stretch takes, for the scenery to keep clear of.</summary>
    private static Bounds[] Parts(GrowObby_Checkpoint[] checkpoints) =>
    [
        .. checkpoints.Zip(checkpoints.Skip(1), (from, to) => (A: from.Transform.Position, B: to.Transform.Position))
            .Select(leg => Bounds.FromMinMax(Vector3.Min(leg.A, leg.B) - s_reach, Vector3.Max(leg.A, leg.B) + s_reach)),
    ];

    extension(Course course)
    {
        /// <summary>Blocks too high for a normal jump, each a step up from the last, on a footing below the first.</summary>
        private Course Steps(int count)
        {
            var footing = course.Cursor.Y - 2f;
            return course.StandOn(footing).Repeat(count, _ => course.Hop(1f, GiantStep).Pad(6f, 5f)).StandOn(null);
        }
    }
}
