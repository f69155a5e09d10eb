using System.Runtime.InteropServices;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tumbletop.Engine;

/// <summary>
/// Lets its object fall, bounce and tumble, with the colliders on and below it. While it is kinematic it is moved only
/// by its transform and costs nothing, but its colliders still report triggers.
/// </summary>
public sealed class Body : Component
{
    /// <summary>
    /// In radians per second. A blow far from a light limb would otherwise spin it faster than a joint can hold.
    /// </summary>
    private const float MaxSpin = 14f;
    private const float Friction = 0.7f;
    private const float Bounciness = 0.2f;
    private const float SpinLossPerStep = 0.02f;

    /// <summary>Every body resists turning as a ball of its size would. Even inertia is what keeps thin limbs calm.</summary>
    private const float BallInertia = 0.4f;
    private const float MinRadius = 0.45f;

    /// <summary>Refilled at each weighing rather than rebuilt, since a ragdoll is weighed anew each time it falls.</summary>
    private readonly List<Collider> _colliders = [];
    private Vector3 _centerOffset;
    private float _inertia;
    private bool _isLoose;

    public float Mass { get; init; } = 1f;

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            RefreshLooseness();
        }
    }

    public bool UsesGravity { get; set; } = true;

    public FrozenAxes Frozen { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians per second.</summary>
    public Vector3 AngularVelocity { get; set => field = value.ClampLength(MaxSpin); }

    /// <summary>In the object's own frame; unless it is set, the middle of the colliders.</summary>
    public Vector3? CenterOfMass { get; set; }

    /// <summary>Where the last fixed step left the body; its transform trails this a little.</summary>
    public Vector3 Position => _isLoose ? Pose.Position : Transform.Position;

    public Quaternion Rotation => _isLoose ? Pose.Rotation : Transform.Rotation;

    /// <summary>The solver's twin of this body, from its first step as a loose one.</summary>
    internal RigidBody? Solved { get; private set; }

    /// <summary>The body at the top of this one's chain of joints. The limbs of one figure pass through each other.</summary>
    internal Body Figure => Find<RagdollJoint>()?.Parent is { } parent ? parent.Figure : this;

    internal bool IsLoose => _isLoose;

    internal ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(_colliders);

    internal SteppedPose Pose
    {
        get
        {
            (field ??= new SteppedPose(Transform, ignoresParent: true)).FollowTransform();
            return field;
        }
    }

    private Vector3 WorldCenter => Position + Rotation * _centerOffset;

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    public void AddImpulseAt(Vector3 impulse, Vector3 point)
    {
        Weigh();
        AddImpulse(impulse);
        AddTorque(Vector3.Cross(point - WorldCenter, impulse), ForceMode.Impulse);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        Weigh();
        if (!IsKinematic)
            AngularVelocity += torque / _inertia * (mode == ForceMode.Force ? Time.FixedDelta : 1f);
    }

    /// <summary>Pushes the body away from a point for one step, with a force that fades to nothing at the radius.</summary>
    public void AddExplosion(float force, Vector3 center, float radius)
    {
        Weigh();
        var away = WorldCenter - center;
        var share = 1f - Maths.InverseLerp(0f, radius, away.Length());
        AddImpulse((away == Vector3.Zero ? Vector3.Up : away.Normalized()) * force * share * Time.FixedDelta);
    }

    /// <summary>Turns the body to a rotation over the current step.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        if (_isLoose)
            Pose.Rotation = rotation.Normalized();
        else
            Transform.Rotation = rotation;
    }

    public override Component Copy() => new Body
    {
        Mass = Mass,
        IsKinematic = IsKinematic,
        UsesGravity = UsesGravity,
        Frozen = Frozen,
        CenterOfMass = CenterOfMass,
    };

    internal void WriteToSolver()
    {
        if (Solved is null)
        {
            Weigh();
            Solved = BodyWorld.Solver.CreateRigidBody();
            Solved.SetMassInertia(new JSymmetricMatrix(_inertia, 0f, 0f, _inertia, 0f, _inertia), Mass);
            (Solved.Friction, Solved.Restitution, Solved.Damping) = (Friction, Bounciness, (0f, SpinLossPerStep));
        }
        if (Solved.AllowedMotion != (MotionAxes)(FrozenAxes.All & ~Frozen))
            Solved.AllowedMotion = (MotionAxes)(FrozenAxes.All & ~Frozen);

        (Solved.Position, Solved.Orientation, Solved.AffectedByGravity) = (WorldCenter, Rotation, UsesGravity);
        (Solved.Velocity, Solved.AngularVelocity) = (Velocity, AngularVelocity);
    }

    internal void ReadFromSolver()
    {
        var pose = Pose;
        (Velocity, AngularVelocity, pose.Rotation) = (Solved!.Velocity, Solved.AngularVelocity, Solved.Orientation);
        pose.Position = (Vector3)Solved.Position - pose.Rotation * _centerOffset;
        pose.Show();
    }

    protected override void OnAwake() => BodyWorld.Prepare();

    protected override void OnEnable() => OnSwitched();

    protected override void OnDisable() => OnSwitched();

    private protected override void OnParentChanged(bool keptWorldPose) => BodyWorld.NoteNewOrder();

    private void OnSwitched()
    {
        Collider.RebindBelow(this);
        RefreshLooseness();
    }

    private void RefreshLooseness()
    {
        if (_isLoose == (IsActiveAndEnabled && !IsKinematic))
            return;

        _isLoose = !_isLoose;
        if (_isLoose)
        {
            Pose.JumpTo(Transform.Position, Transform.Rotation);
            BodyWorld.Add(this);
            return;
        }

        BodyWorld.Remove(this);
        (Solved, Velocity, AngularVelocity) = (null, Vector3.Zero, Vector3.Zero);
    }

    /// <summary>Works out the centre and the inertia from the colliders. Once the solver has the body, they are fixed.</summary>
    private void Weigh()
    {
        if (Solved is not null)
            return;

        _colliders.Clear();
        CollectInChildren(_colliders, includeInactive: true);
        Bounds? solids = null;
        for (var i = _colliders.Count - 1; i >= 0; i--)
        {
            if (_colliders[i].FindInParents<Body>() != this)
                _colliders.RemoveAt(i);
            else if (!_colliders[i].IsTrigger)
                solids = solids?.Union(_colliders[i].Bounds) ?? _colliders[i].Bounds;
        }
        var bounds = solids ?? new Bounds(Transform.Position, Vector3.Zero);
        var center = CenterOfMass is { } local ? Transform.TransformPoint(local) : bounds.Center;
        var radius = MathF.Max(MinRadius, bounds.Extents.Length());
        _centerOffset = Quaternion.Conjugate(Transform.Rotation) * (center - Transform.Position);
        _inertia = BallInertia * Mass * radius * radius;
    }
}
