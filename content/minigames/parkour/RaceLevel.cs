using Game;

namespace Tumbletop.Content;

/// <summary>
/// The design of one race: a start line at the origin, a course with checkpoints and a short cut, and a finish arch.
/// Three runners set off side by side, so every way is wide enough for them to pass.
/// </summary>
/// <param name="Name">The name of its picture.</param>
public sealed record RaceLevel(string Name, string Title, Theme Theme)
{
    private const float SceneryDepth = 30f;

    /// <summary>Lays the way from the start line's far edge to the finish, with its checkpoints.</summary>
    public required Action<Course> Lay { get; init; }

    /// <summary>Where the level's picture is taken from.</summary>
    public required (Vector3 Eye, Vector3 Target) View { get; init; }

    public string PictureName => $"race/{Name}";

    public Template<ParkourRace_Level> Template => field ??= new(Title, root => Build(root).Level);

    /// <summary>Builds the level, and answers the course that it was laid with.</summary>
    public (ParkourRace_Level Level, Course Course) Build(SceneObject root)
    {
        var course = new Course(root.Child("Course"), Theme).StartLine();
        Lay(course);
        course.FinishArch();

        // A fallen bot is put back for a moment near the player, at a waypoint of the scene's list, before it returns to
        // its own checkpoint. The finish's waypoints stay off that list, or the moment would be enough to win.
        var finish = course.Last.Transform;
        foreach (var waypoint in course.Route.Waypoints.Where(waypoint => IsOn(finish, waypoint.Transform.Position)))
            waypoint.SceneObject.IsActive = false;
        Scenery.Surround(root, Theme, course.Bounds, SceneryDepth);
        return (root.Add<ParkourRace_Level>(), course);
    }

    private static bool IsOn(Transform pad, Vector3 point) =>
        pad.InverseTransformPoint(point) is var local && MathF.Abs(local.X) < RacePieces.FinishWidth / 2f
        && MathF.Abs(local.Z) < RacePieces.FinishLength / 2f;
}
