namespace Game;

/// <summary>The measurements of one stretch of the GrowObby course.</summary>
public sealed class GrowObby_Stage : CourseStage
{
    public AIWaypoint[] aiWaypoints => _aiWaypoints;

    public Vector3 startPointOffset => _startPointOffset;

    public Vector3 endPointOffset => _endPointOffset;

    public Bounds bounds => _bounds;
}
