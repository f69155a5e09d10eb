using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Tumbletop.Engine;

/// <summary>
/// Hangs its object's body from the nearest body above it, by a ball joint at the object's origin. It holds while both
/// are loose. The swing is measured from the pose in which the joint woke.
/// </summary>
public sealed class RagdollJoint : Component
{
    private const float MaxSwing = 170f;

    private Constraint[] _constraints = [];
    private Vector3 _restAxisInParent;

    /// <summary>The way that the limb points, in its own frame.</summary>
    public Vector3 Axis { get; init; } = Vector3.Down;

    /// <summary>How far the limb may swing from its rest, in degrees.</summary>
    public float SwingLimit { get; init; } = 60f;

    /// <summary>How far it may turn about its axis either way, in degrees.</summary>
    public float TwistLimit { get; init; } = 25f;

    internal Body? Parent { get; private set; }

    /// <summary>Ties the two bodies together in the solver, which forgets the tie whenever either leaves it.</summary>
    internal void Tie(RigidBody limb)
    {
        if (!IsActiveAndEnabled || Parent?.Solved is not { } parent || _constraints is [{ IsValid: true }, ..])
            return;

        var (axis, rest) = (Transform.Rotation * Axis.Normalized(), Parent.Rotation * _restAxisInParent);
        var socket = BodyWorld.Solver.CreateConstraint<BallSocket>(parent, limb);
        var cone = BodyWorld.Solver.CreateConstraint<ConeLimit>(parent, limb);
        var twist = BodyWorld.Solver.CreateConstraint<TwistAngle>(parent, limb);
        socket.Initialize(Transform.Position);

        // A limb that was animated past its limit would be flung back, so the limit gives way instead.
        var swing = MathF.Min(MaxSwing, MathF.Max(SwingLimit, Vector3.Angle(rest, axis)));
        cone.Initialize(rest, axis, AngularLimit.FromDegree(0f, swing));
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
        _constraints = [socket, cone, twist];
    }

    protected override void OnAwake()
    {
        Parent = Transform.Parent?.FindInParents<Body>();
        if (Parent is not null)
            _restAxisInParent = Quaternion.Conjugate(Parent.Transform.Rotation) * (Transform.Rotation * Axis.Normalized());
    }

    protected override void OnDisable()
    {
        foreach (var constraint in _constraints.Where(constraint => constraint.IsValid))
            BodyWorld.Solver.Remove(constraint);
        _constraints = [];
    }
}
