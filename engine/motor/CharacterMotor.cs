namespace Tumbletop.Engine;

/// <summary>
/// Moves an upright capsule as its controller asks, in fixed steps: it slides along walls, climbs steps, keeps to the
/// ground and rides movers, whichever way is up. The object's origin is at the feet, and its scale plays no part.
/// </summary>
public sealed class CharacterMotor : Component
{
    /// <summary>The gap that the capsule keeps from every solid, the ground included.</summary>
    public const float Skin = 0.01f;

    private const float StepShareOfHeight = 0.25f;

    private readonly Locomotion _locomotion;
    private SteppedPose? _pose;
    private Footing _ground;
    private (bool Any, bool Stable) _lastReported;
    private Vector3 _rideVelocity;
    private Vector3? _moveTarget;
    private float _ungroundedFor;
    private bool _isStepping;

    public CharacterMotor()
    {
        _locomotion = new Locomotion(this);
        Capsule = new CapsuleCollider { Motor = this };
        SetCapsule(0.35f, 1.7f, 0.85f);
    }

    public ICharacterController? Controller { get; set; }

    /// <summary>What rays, overlaps and triggers find of the character, also while the motor is off.</summary>
    public CapsuleCollider Capsule { get; }

    public float Radius { get => Capsule.Radius; init => Capsule.Radius = value; }

    /// <summary>From tip to tip. Setting it stands the capsule on the object's origin.</summary>
    public float Height { get => Capsule.Height; init => SetCapsule(Radius, value, value / 2f); }

    /// <summary>How far the capsule's middle is above the object's origin.</summary>
    public float CenterHeight => Capsule.Center.Y;

    /// <summary>The highest step that is walked up, and the deepest that is walked down without a fall.</summary>
    public float StepHeight => Height * StepShareOfHeight;

    /// <summary>The steepest slope that is stable ground, in degrees.</summary>
    public float SlopeLimit { get; set; } = 55f;

    /// <summary>The layers that are solid to the capsule.</summary>
    public LayerMask CollisionMask { get; set; } = LayerMask.All;

    /// <summary>Whether solids stop the capsule.</summary>
    public bool SolvesMovement { get; set; } = true;

    /// <summary>Whether the capsule looks for ground and keeps to it.</summary>
    public bool SolvesGrounding { get; set; } = true;

    /// <summary>The position being worked out in the current step; the transform trails it a little.</summary>
    public Vector3 Position
    {
        get => _isStepping ? _locomotion.Position : Pose.Position;
        set
        {
            if (_isStepping)
                _locomotion.Position = value;
            else
                Teleport(value);
        }
    }

    public Quaternion Rotation => Pose.Rotation;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>The controller's own velocity, less what obstacles have taken from it.</summary>
    public Vector3 BaseVelocity
    {
        get => _locomotion.Velocity;
        set => _locomotion.Velocity = value.IsFinite() ? value : Vector3.Zero;
    }

    /// <summary>The velocity in the world, with that of a mover underfoot.</summary>
    public Vector3 Velocity => BaseVelocity + _rideVelocity;

    /// <summary>Whether anything is underfoot, even a slope too steep to stand on.</summary>
    public bool IsOnGround => _ground.Exists;

    public bool IsOnStableGround => _ground.IsStable;

    public bool WasOnGround { get; private set; }

    public bool WasOnStableGround { get; private set; }

    /// <summary>The normal of what is underfoot; in the air, the character's up.</summary>
    public Vector3 GroundNormal => IsOnGround ? _ground.Normal : Up;

    public Collider? GroundCollider => _ground.Hit.Collider;

    internal SteppedPose Pose
    {
        get
        {
            _pose ??= new SteppedPose(Transform);
            if (!_isStepping && _pose.FollowTransform())
                LoseFooting();
            return _pose;
        }
    }

    internal Convex Shape => ShapeAt(Position);

    public void SetCapsule(float radius, float height, float centerHeight) =>
        (Capsule.Radius, Capsule.Height, Capsule.Center) = (radius, height, Vector3.Up * centerHeight);

    /// <summary>Puts the character somewhere without passing through what lies between.</summary>
    /// <param name="rotation">Null keeps the rotation; one that is all zero or not a number counts as none.</param>
    /// <param name="bypassInterpolation">Whether the transform is there at once, or glides there until the next step.</param>
    public void Teleport(Vector3 position, Quaternion? rotation = null, bool bypassInterpolation = true)
    {
        var pose = Pose;
        (pose.Position, pose.Rotation) = (position.IsFinite() ? position : Position, rotation?.Normalized() ?? pose.Rotation);
        (_locomotion.Position, _moveTarget) = (pose.Position, null);
        if (bypassInterpolation || !IsActiveAndEnabled)
            pose.BeginStep();
        LoseFooting();

        Capsule.NoteChange();
        ColliderTree.CatchUp();
        foreach (var part in Capsule.Parts)
            part.ForgetTravel();
    }

    /// <summary>Has the next move go to a position in place of following the velocity. Solids still stop it.</summary>
    public void MoveTo(Vector3 position) => _moveTarget = position;

    /// <summary>Lets go of the ground for a while, so that a jump is not pulled back onto it.</summary>
    public void ForceUnground(float seconds = 0.1f) => _ungroundedFor = MathF.Max(seconds, Time.FixedDelta);

    /// <summary>The unit direction along a surface that, seen from above, points the same way as a given one.</summary>
    public Vector3 TangentToSurface(Vector3 direction, Vector3 normal) =>
        Vector3.Cross(normal, Vector3.Cross(direction, Up)).Normalized();

    internal Convex ShapeAt(Vector3 position)
    {
        var up = Up;
        return Convex.Capsule(position + up * CenterHeight, up * MathF.Max(0f, Height / 2f - Radius), Radius);
    }

    internal bool CollidesWith(Collider collider) =>
        CollisionMask.Contains(collider.SceneObject.Layer) && Physics.LayersCollide(this, collider)
        && !collider.Transform.IsWithin(Transform) && Controller?.IsColliderValidForCollisions(collider) != false;

    internal void Step()
    {
        var pose = Pose;
        (_locomotion.Position, _isStepping) = (pose.Position, true);
        try
        {
            Controller?.BeforeCharacterUpdate(Time.FixedDelta);
            FindGround(pose);
            Controller?.PostGroundingUpdate(Time.FixedDelta);

            var (rotation, velocity) = (pose.Rotation, BaseVelocity);
            Controller?.UpdateRotation(ref rotation, Time.FixedDelta);
            pose.Rotation = rotation.Normalized();
            Controller?.UpdateVelocity(ref velocity, Time.FixedDelta);
            BaseVelocity = velocity;

            Move();
            Controller?.AfterCharacterUpdate(Time.FixedDelta);
        }
        finally
        {
            (pose.Position, _isStepping) = (_locomotion.Position, false);
            pose.Show();
        }
    }

    protected override void OnAwake() => SceneObject.Add(Capsule);

    protected override void OnEnable()
    {
        Simulation.Motors.Add(this);

        // Lava that rose around a frozen character must get its say once the character is back.
        Contacts.Restart(Capsule);
    }

    protected override void OnDisable()
    {
        Simulation.Motors.Remove(this);
        Pose.JumpTo(Position, Rotation);
        (BaseVelocity, _rideVelocity, _moveTarget, _ungroundedFor) = (Vector3.Zero, Vector3.Zero, null, 0f);
        _locomotion.Footing = default;
    }

    protected override void OnDestroy() => Capsule.Destroy();

    private void LoseFooting() => (_ground, _locomotion.Footing, _rideVelocity) = (default, default, Vector3.Zero);

    private void FindGround(SteppedPose pose)
    {
        RefreshMayLand();
        _ungroundedFor -= Time.FixedDelta;

        ColliderTree.CatchUp();
        var mover = _locomotion.Footing.Mover;
        var ride = mover?.Carry(Position) ?? Vector3.Zero;
        _locomotion.LookAround(ride.Length());
        if (mover is not null)
        {
            _locomotion.Ride(mover, ride);
            var facing = (mover.Turn * Forward).ProjectOnPlane(Up);
            pose.Rotation = mover.Turn.IsIdentity ? pose.Rotation : Quaternion.Look(facing, Up);
        }
        _rideVelocity = ride / Time.FixedDelta;

        if (SolvesMovement)
            _locomotion.LeaveSolids();
        _locomotion.Settle();
        KeepMomentum();

        _ground = _locomotion.Footing;
        (WasOnGround, WasOnStableGround) = _lastReported;
        _lastReported = (IsOnGround, IsOnStableGround);
        if (IsOnGround)
            Controller?.OnGroundHit(_ground.Hit);
    }

    private void Move()
    {
        RefreshMayLand();
        var ownVelocity = BaseVelocity;
        if (_moveTarget is { } target)
            BaseVelocity = (target - Position) / Time.FixedDelta;

        var way = BaseVelocity * Time.FixedDelta;
        _locomotion.LookAround(way.Length());
        if (SolvesMovement)
        {
            _locomotion.Move(Time.FixedDelta);
            _locomotion.GiveWay();
        }
        else
        {
            _locomotion.Position += way;
        }

        if (_moveTarget is not null)
            (BaseVelocity, _moveTarget) = (ownVelocity, null);
        _locomotion.Settle();
        _locomotion.NoteTouches();
        KeepMomentum();
    }

    private void RefreshMayLand()
    {
        _locomotion.MayLand = SolvesGrounding && _ungroundedFor <= Time.Tolerance;
        if (!_locomotion.MayLand)
            _locomotion.Footing = default;
    }

    /// <summary>Whoever leaves a mover takes its speed along, but a sinking lift takes nothing off a jump.</summary>
    private void KeepMomentum()
    {
        if (_locomotion.Footing.IsStable)
            return;
        BaseVelocity += _rideVelocity - Up * MathF.Min(0f, Vector3.Dot(_rideVelocity, Up));
        _rideVelocity = Vector3.Zero;
    }
}
