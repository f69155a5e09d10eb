using Game;
using static Tumbletop.Content.Models;

namespace Tumbletop.Content;

/// <summary>The design of the stretch between two checkpoints.</summary>
/// <param name="Lay">
/// Lays the pieces from the checkpoint's far edge. It has to end facing the way it began, where the landing is to begin.
/// </param>
public sealed record ObbyStage(string Name, Action<Course> Lay)
{
    private const float LandingWidth = 4f;
    private const float LandingLength = 3f;
    private const float IsletClearance = 5.5f;
    private const float IsletStagger = 3f;

    private static readonly Vector3 s_botEntry = new(0f, 0f, -1.4f);
    private static readonly Vector3 s_signSpot = new(3.4f, 0f, -0.7f);

    /// <summary>The quarter turn that the world takes at the checkpoint before it.</summary>
    public Direction Turn { get; init; }

    /// <summary>What a signpost at its start says about something new.</summary>
    public string? Hint { get; init; }

    /// <summary>A giant that stands beside it, on the outside of its bends.</summary>
    public Func<Mesh>? Sight { get; init; }

    public Template<EasyObby_Stage> TemplateFor(ObbyWorld world) => new(Name, root =>
    {
        var course = new Course(root, world.Theme);
        course.Route.StepOnto(new Footprint(s_botEntry, 0f, 0f, 0f));
        Lay(course);
        if (course.Heading % 360f != 0f)
            throw new InvalidOperationException($"The stage {Name} ends at {course.Heading} degrees to its checkpoint.");

        // The route has to end short of the next checkpoint: a bot that is already on it would make for the one after.
        course.StandOn(null).Paint(world.Theme.Ground);
        if (this == world.Stages[^1])
            course.WorldPortal();
        else
            course.Pad(LandingWidth, LandingLength);

        if ((this == world.Stages[0] ? $"Welcome to {world.Title}!" : Hint) is { } words)
            root.Signpost(s_signSpot, words, yaw: 18f);
        AddIslets(course, world, Array.IndexOf(world.Stages, this));

        // The generator measures both offsets from half the stage's depth further in.
        var halfDepth = Vector3.Forward * course.Bounds.Extents.Z;
        return root.Add(new EasyObby_Stage
        {
            _aiWaypoints = [.. course.Route.Waypoints],
            _bounds = course.Bounds,
            _startPointOffset = halfDepth,
            _endPointOffset = course.Cursor - halfDepth,
        });
    });

    /// <summary>
    /// They lie out of a jump's reach, one on each side. Where the world turns, the neighbouring stage comes round on the
    /// inner side of the bend, so the islet on that side keeps to the far end, and is left out between two such bends.
    /// </summary>
    private void AddIslets(Course course, ObbyWorld world, int index)
    {
        var (bounds, props) = (course.Bounds, course.Theme.Props);
        var next = index + 1 < world.Stages.Length ? world.Stages[index + 1].Turn : Direction.Foward;
        var (innerAtStart, innerAtEnd) = (SideOf(Turn), SideOf(next));
        var sightSide = innerAtStart != 0f ? -innerAtStart : innerAtEnd != 0f ? -innerAtEnd : index % 2 * 2f - 1f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            if (side == innerAtStart && side == innerAtEnd)
                continue;

            var sight = side == sightSide ? Sight?.Invoke() : null;
            var radius = sight is null ? 3.2f : 5f;
            var reach = MathF.Max(0f, bounds.Extents.Z - radius);
            var along = side == innerAtStart ? reach : side == innerAtEnd ? -reach : side * sightSide * IsletStagger;
            var offset = new Vector3(side * (bounds.Extents.X + IsletClearance + radius), -1.5f, along);
            var islet = course.Root.Child("Islet", bounds.Center + offset);
            islet.Prop(course.Theme.Landscape.Island, default, yaw: index * 47f, scale: radius);
            islet.Prop(sight ?? props[index % props.Count], default, yaw: 180f + side * 35f, scale: ScaleOf(sight, radius));
            for (var i = 1; i <= 2; i++)
            {
                var spot = Quaternion.Euler(Up(180f + side * (i * 75f - 55f))) * Vector3.Forward * radius * 0.72f;
                islet.Prop(props[(index + i + (int)side + 1) % props.Count], spot, yaw: 180f, scale: 0.65f);
            }

            // Shared meshes are drawn in batches already; merging would only copy them.
            islet.Dynamic();
        }
    }

    /// <summary>The side of the course, -1 for the left and 1 for the right, on which a turn puts the inside of its bend.</summary>
    private static float SideOf(Direction turn) => turn switch { Direction.Left => -1f, Direction.Right => 1f, _ => 0f };

    private static float ScaleOf(Mesh? sight, float radius) => sight?.Bounds.Size is { } size
        ? MathF.Min(radius * 2.4f / size.Y, radius * 1.7f / MathF.Max(size.X, size.Z))
        : 1.4f;
}
