namespace Game;

/// <summary>Gives a climbing bot its one waypoint follower, once its brain has started.</summary>
public sealed class TheFloorIsLava_AI_Character : Component
{
    protected override void OnStart() => (Find<AIFollowWaypoint>() ?? SceneObject.Add<AIFollowWaypoint>()).Enabled = true;
}
