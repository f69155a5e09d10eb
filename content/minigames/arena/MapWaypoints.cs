using Game;

namespace Tumbletop.Content;

/// <summary>Hands the scene's waypoint list over to the paths of the map that it sits on, as the map is built.</summary>
internal sealed class MapWaypoints : Component
{
    protected override void OnAwake() => AIWaypointManager.Instance._waypoints = FindAllInChildren<AIWaypoint>();
}
