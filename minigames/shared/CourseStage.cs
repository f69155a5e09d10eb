namespace Game;

/// <summary>One obstacle of a course: the stretch from a checkpoint to the next, measured in its own frame.</summary>
public abstract class CourseStage : MonoCached
{
    /// <summary>The bots' path; they enter at the first waypoint.</summary>
    public AIWaypoint[] _aiWaypoints { protected get; init; } = [];
    public Vector3 _boundsExpandMax { get; init; }
    public Vector3 _boundsExpandMin { get; init; }
    public Vector3 _startPointOffset { protected get; init; }
    public Vector3 _endPointOffset { protected get; init; }
    public Bounds _bounds { protected get; init; }
}
