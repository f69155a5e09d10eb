/*
 * Takes a character up and down a ladder. In the default state, LookForLadder runs before each
 * step and starts a climb when the input pushes towards a ladder just ahead. While climbing,
 * WatchLadderEnds checks for the foot and the top, and Climb works through Enter, Middle and Exit:
 * the first and last slide the motor to a point and return no velocity, while the middle one
 * returns a velocity along the ladder.
 */
namespace Game;

public sealed partial class CharacterKC
{
    /// <summary>How far beyond the capsule a ladder is noticed, and how far past its top a climber steps off.</summary>
    private const float LadderReach = 0.1f;
    private const float LadderEnterTolerance = 0.01f;
    private const float LadderExitTolerance = 0.1f;
    private const float LadderTurnRadiansPerSecond = 10f;

    private Ladder? _ladder;
    private Vector3 _ladderClimbDirection;
    /// <summary>
    /// Kept in the ladder's own space, so the point follows a ladder that moves.
    /// </summary>
    private Vector3 _ladderClimbLocalPoint;
    private StateClimb _stateClimb;

    public enum StateClimb
    {
        Enter = 0,
        Middle = 1,
        Exit = 2,
    }

    public float _ladderClimbSpeed { private get; init; } = 5f;
    public float _ladderClimbPadding { private get; init; } = 0.2f;
    public float _ladderEnterSpeed { private get; init; } = 15f;
    public float _ladderExitSpeed { private get; init; } = 15f;

    private void LookForLadder()
    {
        var reach = _motor.Radius + LadderReach;
        if (!Physics.Raycast(_motor.Position, _motor.Forward, reach, FactoryConfig.layerMaskLadder, out var hit)
            || hit.Collider.Find<Ladder>() is not { } ladder)
        {
            return;
        }

        _ladder = ladder;
        _ladderClimbDirection = -hit.Normal.Flat();
        _ladderClimbLocalPoint = ladder.Transform.InverseTransformPoint(hit.Point + hit.Normal * _ladderClimbPadding);
        if (Vector3.Dot(_moveInputVector, _ladderClimbDirection) > 0f)
            (stateCurrent, _stateClimb) = (State.Climbing, StateClimb.Enter);
    }

    private void WatchLadderEnds()
    {
        if (!_ladder.IsAlive())
        {
            stateCurrent = State.Default;
            return;
        }
        // Enter and Exit place the motor themselves, and a check of the ends could cut them short.
        if (_stateClimb != StateClimb.Middle)
            return;

        var height = _ladder.Transform.InverseTransformPoint(_motor.Position).Y;
        _animator?.SetClimbY(height);
        if (height <= 0f)
        {
            stateCurrent = State.Default;
        }
        else if (height > _ladder.height)
        {
            _stateClimb = StateClimb.Exit;
            _animator?.SetJumping(false);
            _animator?.SetClimbing(false);
        }
    }

    private Quaternion FaceLadder(float deltaTime) =>
        Quaternion.Look(Vector3.RotateTowards(_motor.Forward, _ladderClimbDirection, LadderTurnRadiansPerSecond * deltaTime).Flat());

    /// <summary>One step on the ladder; returns the velocity. Getting on and off moves the motor directly.</summary>
    private Vector3 Climb(float deltaTime)
    {
        var ladder = _ladder!.Transform;
        if (_jumpRequested)
        {
            // Cleared here because JumpIfAllowed does not run during a climb. Left set, the
            // request could cause another jump once the state is Default.
            _jumpRequested = false;
            _animator?.SetJumping(true);
            stateCurrent = State.Default;
            return -ladder.Forward * _stableMoveSpeedMax;
        }

        switch (_stateClimb)
        {
            case StateClimb.Enter:
                var height = Math.Clamp(_motor.Position.Y, ladder.Position.Y, ladder.Position.Y + _ladder.height);
                var start = ladder.TransformPoint(_ladderClimbLocalPoint) with { Y = height };
                if (Approach(start, _ladderEnterSpeed) <= LadderEnterTolerance)
                    _stateClimb = StateClimb.Middle;
                return Vector3.Zero;

            case StateClimb.Middle:
                // The part of the input that lies along the character's own forward. As it faces
                // the ladder, pushing towards the ladder climbs, pulling back descends and pushing
                // sideways does nothing.
                var forwardInput = transformCached.InverseTransformPoint(transformCached.Position + _moveInputVector).Z;
                return Vector3.Up * forwardInput * _ladderClimbSpeed * Maths.Smoothing(_stableMoveSharpness, deltaTime);

            default:
                _ladderClimbLocalPoint.Y = _ladder.height;
                // Undoes the padding and goes on by the reach: from 0.2 in front of the ladder's
                // face, 0.3 inwards ends 0.1 past it.
                var top = ladder.TransformPoint(_ladderClimbLocalPoint) + _ladderClimbDirection * (_ladderClimbPadding + LadderReach);
                if (Approach(top, _ladderExitSpeed) <= LadderExitTolerance)
                    stateCurrent = State.Default;
                return Vector3.Zero;
        }
    }

    /// <summary>Closes in on a point, and returns how far off it was before.</summary>
    private float Approach(Vector3 target, float rate)
    {
        var position = _motor.Position;
        // Covers a share of the gap that is left, so it slows down near the end and callers need a
        // tolerance. At a rate of 15 and a frame of 0.02 the share is 0.3: a gap of 1 shrinks to
        // 0.7, and 1 is returned.
        _motor.MoveTo(Vector3.Lerp(position, target, Maths.Clamp01(rate * Time.Delta)));
        return Vector3.Distance(position, target);
    }
}
