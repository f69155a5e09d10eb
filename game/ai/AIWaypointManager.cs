namespace Game;

/// <summary>The scene's waypoints, in course order.</summary>
public sealed class AIWaypointManager : MonoSingleton<AIWaypointManager>
{
    public AIWaypoint[] _waypoints { private get; set; } = [];

    public AIWaypoint[] waypoints => _waypoints;

    /// <summary>Whether the scene has a graph that a bot could be put on.</summary>
    public static bool HasWaypoints => HasInstance && Instance._waypoints.Length > 0;

    protected override bool _dontDestroyOnLoad => false;

    /// <summary>Collects the waypoints on and below this object.</summary>
    public void Construct() => _waypoints = FindAllInChildren<AIWaypoint>();

    public AIWaypoint GetNearestWaypoint(Vector3 position)
    {
        var nearest = _waypoints[0];
        var nearestDistance = float.PositiveInfinity;
        foreach (var waypoint in _waypoints)
        {
            var distance = Vector3.DistanceSquared(waypoint.Transform.Position, position);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (waypoint, distance);
        }
        return nearest;
    }

    /// <summary>The first waypoint that is at least as high as a position.</summary>
    public AIWaypoint? GetNearestWaypointY(Vector3 position) => Array.Find(_waypoints, waypoint => waypoint.Transform.Position.Y >= position.Y);
}
