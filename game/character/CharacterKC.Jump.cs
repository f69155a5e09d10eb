/*
 * Turns a jump wish and a fuel level into changes of velocity. UpdateVelocity runs JumpIfAllowed
 * and then RunJetPack on the velocity that walking or falling has left, and AfterCharacterUpdate
 * runs AgeJump. RequestJump only records the wish, so one made shortly before landing still
 * counts; AgeJump drops it once it is too old. _jetPackEnable and _jetPackHeld burn the same fuel,
 * which starts to refill only after the character has stood on stable ground.
 */
namespace Game;

public sealed partial class CharacterKC
{
    private const float TakeOffTime = 0.1f;
    private const float JumpLockOutTime = 0.2f;
    private const int JumpsInDoubleJump = 2;

    /// <summary>Thrust alone only cancels gravity. Climbing takes a lift, added to the velocity each step.</summary>
    private const float MostLift = 0.25f;
    private const float BoosterLift = 0.2f;

    /// <summary>The booster won't start on less, or holding its button would burn each drop as it came in.</summary>
    private const float IgnitionFuel = 0.3f;
    private const float PitchPerLift = -200f;
    private const float PitchRate = 5f;

    private bool _jumpRequested;
    private bool _jumpConsumed;
    private bool _jumpedThisFrame;
    private float _jumpTimeSinceRequested = float.PositiveInfinity;
    private float _jumpUpSpeedMultiple = 1f;
    private float _timeSinceLastAbleToJump;
    private int numJump;

    /// <summary>The lock-out after a jump, which keeps one long press from spending both halves of a double jump.</summary>
    private bool isX;
    private float _jetPackFuel;
    private bool _jetPackRefueling;
    private bool _jetPackEnable;
    private bool _jetPackHeld;

    public bool _jumpAllowedWhenSliding { private get; init; }
    public float _jumpUpSpeed { private get; set; } = 11f;
    public float _jumpScalableForwardSpeed { private get; init; }
    public float _jumpPreGroundingGraceTime { private get; init; } = 0.5f;
    public float _jumpPostGroundingGraceTime { private get; init; } = 0.5f;
    public float _jetpackPower { private get; init; } = 30f;
    public float _jetpackDuration { private get; init; } = 3f;
    public float _jetpackRefuelDuration { private get; init; } = 1f;
    public float _jetpackJumpMagnitude { private get; init; } = 0.3f;

    /// <summary>Shown on the player's second jump.</summary>
    public Template? _vfx { private get; init; }

    public float jumpUpSpeed { get => _jumpUpSpeed; set => _jumpUpSpeed = value; }

    public float jumpUpSpeedMultiple { get => _jumpUpSpeedMultiple; set => _jumpUpSpeedMultiple = value; }

    /// <summary>1 is a full tank; the fly carpet is given a hundred.</summary>
    public float jetPackFuel { get => _jetPackFuel; set => _jetPackFuel = value; }

    public bool jetPackEnable { get => _jetPackEnable; set => _jetPackEnable = value; }

    public bool isThrusting => (_jetPackEnable || _jetPackHeld) && _jetPackFuel > 0f;

    private bool IsOnJumpableGround => _jumpAllowedWhenSliding ? _motor.IsOnGround : _motor.IsOnStableGround;

    /// <summary>
    /// In the double-jump game only the count matters, so both jumps can be made in mid-air after
    /// walking off a ledge. Elsewhere a jump needs ground, or ground left no more than 0.5 seconds
    /// ago by default, and _jumpConsumed stops that grace time from giving a second jump.
    /// </summary>
    private bool MayJump => !isX && (FactoryMiniGame.IsCurrent(SceneNames.DoubleJump)
        ? numJump < JumpsInDoubleJump
        : !_jumpConsumed && (IsOnJumpableGround || _timeSinceLastAbleToJump <= _jumpPostGroundingGraceTime));

    private void RequestJump() => (_jumpRequested, _jumpTimeSinceRequested) = (true, 0f);

    private void JumpIfAllowed(ref Vector3 velocity, float deltaTime)
    {
        // Cleared before the early return, so AgeJump sees true only when the jump was made in
        // this same step.
        _jumpedThisFrame = false;
        _jumpTimeSinceRequested += deltaTime;
        if (!_jumpRequested || !MayJump)
            return;

        if (++numJump == JumpsInDoubleJump)
        {
            _animator?.SetJumpingDouble(true);
            if (_character is { isPlayer: true })
                _vfx?.Create(transformCached.Position + Vector3.Up, transformCached.Rotation);
        }

        // A press during the lock-out is not lost: the request stays, and can still fire
        // afterwards if its own grace time has not run out.
        isX = true;
        Tween.UnscaledDelay(this, JumpLockOutTime, () => isX = false);

        // Ground too steep to stand on is jumped from along its normal, away from the slope.
        var direction = _motor.IsOnGround && !_motor.IsOnStableGround ? _motor.GroundNormal : _motor.Up;
        _motor.ForceUnground(TakeOffTime);
        var speed = _jumpUpSpeed * (Holds(ItemType.Spring) ? SpringBonus : 1f) * _jumpUpSpeedMultiple;
        // Takes out the vertical speed before the take-off is added, so a late jump is not weaker:
        // falling at 6 with a speed of 11 straight up gives -6 + 11 + 6 = 11.
        velocity += direction * speed - velocity.Project(_motor.Up);
        velocity += _moveInputVector * _jumpScalableForwardSpeed;

        (_jumpRequested, _jumpConsumed, _jumpedThisFrame) = (false, true, true);
        _sfx?.PlayJump();
    }

    private void AgeJump(float deltaTime)
    {
        if (_jumpTimeSinceRequested > _jumpPreGroundingGraceTime)
            _jumpRequested = false;

        if (IsOnJumpableGround)
        {
            // Ground gives the jump back, except in the step of the jump itself, when the motor
            // may still report the ground just left.
            _jumpConsumed &= _jumpedThisFrame;
            _timeSinceLastAbleToJump = 0f;
        }
        else
        {
            _timeSinceLastAbleToJump += deltaTime;
        }
    }

    /// <summary>
    /// Refuelling starts on stable ground but then goes on in the air until the next thrust. From
    /// empty it takes 1 second by default, and the clamp cuts a tank above 1 down to 1.
    /// </summary>
    private void RunJetPack(ref Vector3 velocity, float deltaTime)
    {
        if (isThrusting)
            Thrust(ref velocity, deltaTime);
        else if (_jetPackRefueling)
            _jetPackFuel = Maths.Clamp01(_jetPackFuel + deltaTime / _jetpackRefuelDuration);
        else if (_motor.IsOnStableGround)
            _jetPackRefueling = true;
    }

    private void Thrust(ref Vector3 velocity, float deltaTime)
    {
        var up = _motor.Up;
        if (_motor.IsOnStableGround)
            velocity += up * _jumpUpSpeed * _jetpackJumpMagnitude - velocity.Project(up);

        _motor.ForceUnground(TakeOffTime);
        _jetPackRefueling = false;
        velocity += (up * _jetpackPower - velocity.Project(up)) * deltaTime;

        // OnUpdate leaves this value alone off stable ground, so the 0 lasts for the flight.
        _animator?.SetVelocityZ(0f);
        velocity += _jetPackEnable ? Vector3.Up * SteerByDrag() : up * BoosterLift;
        // A full tank lasts 3 seconds by default. The last step may take it a little below 0,
        // which isThrusting reads as empty.
        _jetPackFuel -= deltaTime / _jetpackDuration;
    }

    /// <summary>Pitches the skin the way that the player drags, and returns the lift that goes with it.</summary>
    private float SteerByDrag()
    {
        if (!Player.HasInstance || FindInChildren<CharacterSkin>() is not { } skin)
            return 0f;

        // A drag of 0.25 or more lifts by 0.25 and turns the skin towards -200 * 0.25 = -50
        // degrees; with no drag it levels out again.
        var lift = Math.Clamp(Player.Instance.control.delta.Y, -MostLift, MostLift);
        skin.Transform.SetLocalRotationX(Maths.LerpAngle(skin.Transform.LocalEulerAngles.X, PitchPerLift * lift, PitchRate * Time.Delta));
        return lift;
    }
}
