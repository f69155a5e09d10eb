namespace Game;

/// <summary>
/// Keeps the orbit rig's follow point on its target, and scales the orbits with the character. A target with a motor is
/// the figure that the camera keeps out of; a ragdoll's part is not.
/// </summary>
public sealed class CameraThirdPerson : MonoBase
{
    private Orbit[] _orbitOrigin = [];
    private Vector3 _followOffsetOrigin;

    public required OrbitRig _orbitRig { private get; init; }

    /// <summary>The point that the rig follows.</summary>
    public required Transform _followTransform { private get; init; }
    public required Transform _followTarget { private get; set; }
    public Vector3 _followOffset { private get; set; }

    public void UpdateInput(float x, float y, float z) => _orbitRig.AxisInput = new Vector2(x, y);

    public void SetTarget(Transform target) => (_followTarget, _orbitRig.Figure) = (target, target.Find<CharacterMotor>());

    public void Zoom(float zoom)
    {
        if (_orbitOrigin.Length == 0)
            return;

        for (var i = 0; i < _orbitOrigin.Length; i++)
            _orbitRig.Orbits[i] = new Orbit(_orbitOrigin[i].Height * zoom, _orbitOrigin[i].Radius * zoom);
        _followOffset = _followOffsetOrigin * zoom;
    }

    /// <summary>Snaps the camera to a pose in the next frame, when the follow point has caught up with its target.</summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) => Invoke(() => _orbitRig.ForcePose(position, rotation), 0f);

    protected override void OnStart()
    {
        (_orbitOrigin, _followOffsetOrigin) = ([.. _orbitRig.Orbits], _followOffset);
        SetTarget(_followTarget);
    }

    protected override void LateTick()
    {
        if (_followTarget.IsAlive())
            _followTransform.SetPose(_followTarget.TransformPoint(_followOffset), _followTarget.Rotation);
    }
}
