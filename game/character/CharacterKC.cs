/*
 * Turns the inputs of a player or a bot into a rotation and a velocity for the motor. SetInputs
 * stores the move and look directions, and the motor's callbacks use them according to the state.
 * BeforeCharacterUpdate can switch between Default and Climbing, so it has to run ahead of
 * UpdateRotation and UpdateVelocity. AfterCharacterUpdate has to follow them, since it ages the
 * jump that UpdateVelocity may have made. Pushes from outside wait in _internalVelocityAdd until a
 * step in the default state uses them.
 */
namespace Game;

/// <summary>
/// How every character moves. The motor asks it once per physics step for a rotation and a velocity. This file has
/// the input, turning and walking; jumps and the jet pack, and ladders, have files of their own.
/// </summary>
public sealed partial class CharacterKC : MonoCached, ICharacterController
{
    /// <summary>What a spring item multiplies the take-off speed or the top speed by.</summary>
    private const float SpringBonus = 1.5f;

    private readonly StateMachine<State> _stateMachine = new();
    private Vector3 _moveInputVector;
    private Vector3 _lookInputVector;
    private Vector3 _internalVelocityAdd;
    private CharacterSfx? _sfx;
    private CharacterAnimator? _animator;
    private Character? _character;

    /// <summary>
    /// Runs before OnAwake subscribes to state changes, so the handler is not called while the
    /// motor is still unset.
    /// </summary>
    public CharacterKC()
    {
        _stateMachine.AddState(State.Default);
        _stateMachine.AddState(State.Climbing);
        _stateMachine.CurrentState = State.Default;
    }

    public enum State
    {
        Default = 0,
        Climbing = 1,
    }

    public enum OrientationMethod
    {
        TowardsCamera = 0,
        TowardsMovement = 1,
    }

    public enum OrientationBonusMethod
    {
        None = 0,
        TowardsGravity = 1,
        TowardsGroundSlopeAndGravity = 2,
    }

    public required CharacterMotor _motor { private get; init; }
    public float _stableMoveSpeedMax { private get; set; } = 4.5f;
    public float _stableMoveSharpness { private get; init; } = 1000f;
    public OrientationMethod _orientationMethod { private get; init; } = OrientationMethod.TowardsMovement;
    public OrientationBonusMethod _orientationBonusMethod { private get; init; } = OrientationBonusMethod.TowardsGravity;
    public float _orientationSharpness { private get; init; } = 10f;
    public float _orientationBonusSharpness { private get; init; } = 10f;
    public float _airMoveSpeedMax { private get; set; } = 4.5f;
    public float _airAccelerationSpeed { private get; init; } = 1000f;
    public float _airDrag { private get; init; } = 0.1f;
    public Collider[] _ignoredColliders { private get; init; } = [];
    public Vector3 _gravity { private get; set; } = new(0f, -30f, 0f);
    public Transform? _meshRoot { get; init; }

    public CharacterMotor motor => _motor;

    public float stableMoveSpeedMax { get => _stableMoveSpeedMax; set => _stableMoveSpeedMax = value; }

    public float airMoveSpeedMax { get => _airMoveSpeedMax; set => _airMoveSpeedMax = value; }

    public Vector3 gravity { get => _gravity; set => _gravity = value; }

    public State stateCurrent { get => _stateMachine.CurrentState; set => _stateMachine.CurrentState = value; }

    public void SetInputs(CharacterKCInputPlayer inputs)
    {
        // Keeps diagonals from being faster: (1, 0, 1) is about 1.41 long and is cut to 1, while a
        // half-pushed stick stays at a half.
        var move = new Vector3(inputs.moveAxisRight, 0f, inputs.moveAxisForward).ClampLength(1f);
        var cameraPlanar = (inputs.cameraRotation * Vector3.Forward).ProjectOnPlane(_motor.Up).Normalized();
        // A camera that looks straight up or down has no forward on this plane, so its up vector
        // gives the heading instead.
        if (cameraPlanar == Vector3.Zero)
            cameraPlanar = (inputs.cameraRotation * Vector3.Up).ProjectOnPlane(_motor.Up).Normalized();

        _moveInputVector = Quaternion.Look(cameraPlanar, _motor.Up) * move;
        _lookInputVector = _orientationMethod == OrientationMethod.TowardsCamera ? cameraPlanar : _moveInputVector.Normalized();
        // Starting takes more than 0.3 of fuel, but a booster that is already running goes on down
        // to 0. At 0.2 a held one keeps burning, while a fresh press does not start it.
        _jetPackHeld = inputs.jetpackDown && _jetPackFuel > (_jetPackHeld ? 0f : IgnitionFuel);
        if (inputs.jumpDown)
            RequestJump();
    }

    public void SetInputs(CharacterKCInputAI inputs)
    {
        (_moveInputVector, _lookInputVector) = (inputs.moveVector, inputs.lookVector);
        if (!inputs.jump)
        {
            // A bot's request ends with its first input without a jump, while a player's waits out
            // the grace time.
            _jumpRequested = false;
            return;
        }

        RequestJump();
        FindInParents<AI>()?.ResetJump();
    }

    /// <summary>Adds to the velocity once, in the next step. A climber is not pushed.</summary>
    public void AddVelocity(Vector3 velocity)
    {
        if (stateCurrent == State.Default)
            _internalVelocityAdd += velocity;
    }

    /// <summary>Replaces what will be added in the next step, in any state.</summary>
    public void AddVelocityHit(Vector3 velocity) => _internalVelocityAdd = velocity;

    public void BeforeCharacterUpdate(float deltaTime)
    {
        if (stateCurrent == State.Climbing)
            WatchLadderEnds();
        else
            LookForLadder();
    }

    /// <summary>
    /// Sets the jumping pose only when the footing changes, so walking off a ledge shows it as
    /// well. With _jetPackEnable set, the character leaves the ground without it.
    /// </summary>
    public void PostGroundingUpdate(float deltaTime)
    {
        if (_motor.IsOnStableGround && !_motor.WasOnStableGround)
        {
            _animator?.SetJumping(false);
            _animator?.SetJumpingDouble(false);
        }
        else if (!_motor.IsOnStableGround && _motor.WasOnStableGround && !_jetPackEnable)
        {
            _animator?.SetJumping(true);
        }
    }

    public void UpdateRotation(ref Quaternion currentRotation, float deltaTime)
    {
        if (stateCurrent == State.Climbing)
        {
            currentRotation = FaceLadder(deltaTime);
            return;
        }

        // The look direction is zero when a character that turns towards its movement stands
        // still; it then keeps its present facing.
        if (_lookInputVector != Vector3.Zero && _orientationSharpness > 0f)
        {
            var facing = Vector3.Slerp(_motor.Forward, _lookInputVector, Maths.Smoothing(_orientationSharpness, deltaTime));
            currentRotation = Quaternion.Look(facing, _motor.Up);
        }
        Tilt(ref currentRotation, Maths.Smoothing(_orientationBonusSharpness, deltaTime));
    }

    public void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime)
    {
        if (stateCurrent == State.Climbing)
        {
            currentVelocity = Climb(deltaTime);
            return;
        }

        if (_motor.IsOnStableGround)
            Walk(ref currentVelocity, deltaTime);
        else
            Fall(ref currentVelocity, deltaTime);
        // Has to follow Walk, which resets numJump, and Fall, whose gravity would otherwise eat
        // into the take-off speed.
        JumpIfAllowed(ref currentVelocity, deltaTime);
        RunJetPack(ref currentVelocity, deltaTime);

        // Added last, because a jump takes out the vertical speed it finds and would take the
        // upward part of a push with it. A hit during a climb waits for the first step in the
        // default state.
        currentVelocity += _internalVelocityAdd;
        _internalVelocityAdd = Vector3.Zero;
    }

    public void AfterCharacterUpdate(float deltaTime)
    {
        // The jump timers stand still during a climb, so a request made just before it is still
        // there for Climb to use.
        if (stateCurrent == State.Default)
            AgeJump(deltaTime);
    }

    public bool IsColliderValidForCollisions(Collider collider) => Array.IndexOf(_ignoredColliders, collider) < 0;

    protected override void OnAwake()
    {
        (_animator, _sfx, _character) = (Find<CharacterAnimator>(), Find<CharacterSfx>(), Find<Character>());
        _stateMachine.OnStateChanged += StateMachine_OnStateChanged;
        stateCurrent = State.Default;
        _motor.Controller = this;
    }

    protected override void OnUpdate()
    {
        if (!_motor.IsOnStableGround)
            return;

        var forwardSpeed = transformCached.InverseTransformPoint(transformCached.Position + _motor.BaseVelocity).Z;
        // Maps the speed range to -1 to 1: with a top speed of 4.5, moving forward at 2.25 gives
        // 0.75 * 2 - 1 = 0.5, and standing still gives 0.
        _animator?.SetVelocityZ(Maths.InverseLerp(-_stableMoveSpeedMax, _stableMoveSpeedMax, forwardSpeed) * 2f - 1f);
    }

    private bool Holds(ItemType item) => _character?.slap?.itemType == item;

    private void StateMachine_OnStateChanged()
    {
        var isClimbing = stateCurrent == State.Climbing;
        _animator?.SetClimbing(isClimbing);
        // Climb steers the motor along the ladder itself, and solving collisions or grounding
        // could pull it off that path.
        _motor.SolvesMovement = _motor.SolvesGrounding = !isClimbing;
    }

    private void Tilt(ref Quaternion rotation, float blend)
    {
        var up = rotation * Vector3.Up;
        if (_orientationBonusMethod == OrientationBonusMethod.TowardsGroundSlopeAndGravity && _motor.IsOnStableGround)
        {
            // Turning about the centre of the capsule's lower end keeps it on the ground.
            var pivot = _motor.Position + up * _motor.Radius;
            rotation = Quaternion.FromTo(up, Vector3.Slerp(_motor.Up, _motor.GroundNormal, blend)) * rotation;
            _motor.Position = pivot + rotation * Vector3.Down * _motor.Radius;
            return;
        }

        // The slope method also ends up here when off stable ground, so a character that leaves a
        // slope rights itself against gravity.
        var upright = _orientationBonusMethod == OrientationBonusMethod.None ? Vector3.Up : -_gravity.Normalized();
        rotation = Quaternion.FromTo(up, Vector3.Slerp(up, upright, blend)) * rotation;
    }

    private void Walk(ref Vector3 velocity, float deltaTime)
    {
        numJump = 0;
        var normal = _motor.GroundNormal;
        // Aims the present speed along the ground without losing any, so walking on to a slope
        // does not slow the character.
        velocity = _motor.TangentToSurface(velocity, normal) * velocity.Length();

        // Lays the input along the slope and gives it back its length, so a half-pushed stick asks
        // for half the top speed uphill as on the flat.
        var input = Vector3.Cross(normal, Vector3.Cross(_moveInputVector, _motor.Up)).Normalized() * _moveInputVector.Length();
        var isSpedUp = Holds(ItemType.SpringSpeed) && FactoryMiniGame.IsCurrent(SceneNames.LuckyBlock);
        var topSpeed = _stableMoveSpeedMax * (isSpedUp ? SpringBonus : 1f);
        velocity = Vector3.Lerp(velocity, input * topSpeed, Maths.Smoothing(_stableMoveSharpness, deltaTime));
    }

    private void Fall(ref Vector3 velocity, float deltaTime)
    {
        if (_moveInputVector != Vector3.Zero)
        {
            var planar = velocity.ProjectOnPlane(_motor.Up);
            // The change that brings the level speed to at most the air maximum. With a maximum of
            // 4.5, pushing forward adds nothing at 4.5 and takes off 5.5 at 10. Without input this
            // is skipped, and only drag slows the level speed.
            var added = (planar + _moveInputVector * _airAccelerationSpeed * deltaTime).ClampLength(_airMoveSpeedMax) - planar;

            // Pushing into a slope that is too steep to stand on must not climb it.
            if (_motor.IsOnGround && Vector3.Dot(velocity + added, added) > 0f)
                added = added.ProjectOnPlane(Vector3.Cross(Vector3.Cross(_motor.Up, _motor.GroundNormal), _motor.Up).Normalized());
            velocity += added;
        }

        velocity += _gravity * deltaTime;
        // Dividing cannot turn the velocity round, however long the step. With gravity at 30 and
        // drag at 0.1, a fall levels off at 30 / 0.1 = 300.
        velocity /= 1f + _airDrag * deltaTime;
    }
}
