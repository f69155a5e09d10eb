namespace Game;

/// <summary>Notes where a climber last stood, and brings a bot that has missed the ground floor back to the player.</summary>
public sealed class TowerOfHell_Character_TransformCheck : Component
{
    private Character _character = null!;

    /// <summary>Raised every frame that the character stands on stable ground.</summary>
    public event Action<TowerOfHell_Character_TransformCheck>? eventTransformStable;

    public Vector3 lastStablePosition { get; private set; }

    public Quaternion lastStableRotation { get; private set; } = Quaternion.Identity;

    protected override void OnAwake() => _character = Get<Character>();

    protected override void OnUpdate()
    {
        if (_character.StandsSafely())
        {
            (lastStablePosition, lastStableRotation) = (Transform.Position, Transform.Rotation);
            eventTransformStable?.Invoke(this);
        }

        if (_character.isPlayer || !TowerOfHell_Helper.IsBelowGround(Transform.Position) || !AIWaypointManager.HasWaypoints)
            return;

        var waypoint = AIWaypointManager.Instance.waypoints[_character.RandomIndexWaypointSpawn()];
        _character.Revive(waypoint.Transform.Position, Quaternion.Identity);
    }
}
