/*
 * Sends a character motor wandering without a player. OnAwake makes this component the motor's
 * controller, so the motor gets its heading and speed from the callbacks here.
 * BeforeCharacterUpdate settles the goal, and UpdateRotation and UpdateVelocity both steer by it
 * through Way. OnUpdate only reports the motor's state to the animator.
 */
using Game;

namespace Tumbletop.Harness;

/// <summary>Runs a motor from one random spot near the origin to the next, with a hop now and then.</summary>
internal sealed class Wanderer : Component, ICharacterController
{
    public const float Range = 12f;

    private const float Speed = 5f;
    private const float JumpSpeed = 10f;
    private const float Gravity = 30f;
    private const float HopsPerSecond = 0.3f;
    private const float Patience = 3f;

    private Vector3 _goal;
    private float _giveUpTime;

    public required CharacterMotor _motor { private get; init; }

    public required Animator _animator { private get; init; }

    /// <summary>
    /// Height is dropped, so a hop neither delays arrival nor tilts the figure.
    /// </summary>
    private Vector3 Way => (_goal - _motor.Position) with { Y = 0f };

    public static Vector3 RandomSpot() => new(Rng.Range(-Range, Range), 0f, Rng.Range(-Range, Range));

    public void BeforeCharacterUpdate(float deltaTime)
    {
        // The time limit frees a wanderer that is stuck against something and would never come
        // within 1 unit.
        if (Way.Length() < 1f || Time.Now > _giveUpTime)
            (_goal, _giveUpTime) = (RandomSpot(), Time.Now + Patience);
    }

    public void UpdateRotation(ref Quaternion currentRotation, float deltaTime) => currentRotation = Quaternion.Look(Way);

    public void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime)
    {
        var rise = _motor.IsOnStableGround ? 0f : currentVelocity.Y - Gravity * deltaTime;
        // Scaling by the step keeps the rate independent of its length: a step of 0.02 s hops with
        // a chance of 0.006.
        if (_motor.IsOnStableGround && Rng.Value < HopsPerSecond * deltaTime)
        {
            _motor.ForceUnground();
            rise = JumpSpeed;
        }
        currentVelocity = (Way.Normalized() * Speed) with { Y = rise };
    }

    protected override void OnAwake() => _motor.Controller = this;

    protected override void OnUpdate()
    {
        _animator.SetFloat(HashDictionary.velocityZ, 1f);
        _animator.SetBool(HashDictionary.jumping, !_motor.IsOnStableGround);
    }
}
