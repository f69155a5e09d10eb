using Jitter2.Dynamics;

namespace Tumbletop.Engine;

/// <summary>Moves the colliders on and below its object in fixed steps, and carries whatever stands on them.</summary>
public sealed class PhysicsMover : Component
{
    private RigidBody? _solved;
    private (Vector3 Position, Quaternion Rotation) _from;
    private (Vector3 Position, Quaternion Rotation) _to;

    public IMoverController? Controller { get; set; }

    /// <summary>Where the last fixed step left the mover; its transform trails this a little.</summary>
    public Vector3 Position => Pose.Position;

    public Quaternion Rotation => Pose.Rotation;

    internal SteppedPose Pose
    {
        get
        {
            (field ??= new SteppedPose(Transform)).FollowTransform();
            return field;
        }
    }

    /// <summary>The turn that this step has made.</summary>
    internal Quaternion Turn { get; private set; } = Quaternion.Identity;

    /// <summary>This step's motion as a body of the solver, made only once a loose body comes near.</summary>
    internal RigidBody? Solved
    {
        get
        {
            if (!IsActiveAndEnabled)
                return null;

            _solved ??= BodyWorld.Solver.CreateRigidBody();
            (_solved.MotionType, _solved.Position, _solved.Orientation) = (MotionType.Kinematic, _to.Position, _to.Rotation);
            _solved.Velocity = (_to.Position - _from.Position) / Time.FixedDelta;
            _solved.AngularVelocity = new Vector3(Turn.X, Turn.Y, Turn.Z) * MathF.CopySign(2f / Time.FixedDelta, Turn.W);
            return _solved;
        }
    }

    /// <summary>How far this step has taken a point that rides along.</summary>
    internal Vector3 Carry(Vector3 point)
    {
        var arm = point - _from.Position;
        return IsActiveAndEnabled ? _to.Position - _from.Position + (Turn * arm - arm) : Vector3.Zero;
    }

    internal void Step()
    {
        var pose = Pose;
        _to = _from = (pose.Position, pose.Rotation);
        if (Controller is not null)
        {
            Controller.UpdateMovement(out var position, out var rotation, Time.FixedDelta);
            _to = (position, rotation.Normalized());
        }

        Turn = _to.Rotation == _from.Rotation
            ? Quaternion.Identity
            : (_to.Rotation * Quaternion.Conjugate(_from.Rotation)).Normalized();
        (pose.Position, pose.Rotation) = _to;
        pose.Show();
    }

    protected override void OnAwake() => Collider.RebindBelow(this);

    protected override void OnEnable() => Simulation.Movers.Add(this);

    protected override void OnDisable()
    {
        Simulation.Movers.Remove(this);
        Pose.JumpTo(Position, Rotation);
        (_from, Turn) = (_to, Quaternion.Identity);
        if (_solved is not null)
            BodyWorld.Solver.Remove(_solved);
        _solved = null;
    }
}
