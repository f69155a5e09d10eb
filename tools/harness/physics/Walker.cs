/*
 * Moves a motor by a wished direction, a jump request and gravity that may pull toward a planet.
 * Spawn ties a walker and its motor together; callers then set Move or call Jump, and the motor's
 * callbacks turn that into rotation and velocity.
 */
namespace Tumbletop.Harness;

/// <summary>The plainest controller for a motor: the game's speeds, and none of its rules.</summary>
public sealed class Walker : Component, ICharacterController
{
    public const float Speed = 4.5f;
    public const float JumpSpeed = 11f;
    public const float Gravity = 30f;

    /// <summary>
    /// Kept until a velocity update on stable ground uses it up, so a jump asked for in the air
    /// happens on landing.
    /// </summary>
    private bool _wantsJump;

    /// <summary>
    /// Looked up on first use, since Spawn adds the walker before the motor exists.
    /// </summary>
    public CharacterMotor Motor => field ??= Get<CharacterMotor>();

    /// <summary>The way to go in the world; at length 1 it is full speed.</summary>
    public Vector3 Move { get; set; }

    /// <summary>What gravity pulls toward, if not straight down.</summary>
    public Transform? Planet { get; set; }

    private Vector3 Up => Planet is null ? Vector3.Up : (Motor.Position - Planet.Position).Normalized();

    public static Walker Spawn(Vector3 position, Transform? parent = null)
    {
        var body = new SceneObject("Walker", parent) { Layer = Content.Layers.Character, Transform = { Position = position } };
        var walker = body.Add<Walker>();
        body.Add(new CharacterMotor { Controller = walker });
        return walker;
    }

    public void Jump() => _wantsJump = true;

    /// <summary>
    /// Adds just the turn that brings the motor's up in line with gravity, and keeps the heading
    /// otherwise.
    /// </summary>
    public void UpdateRotation(ref Quaternion currentRotation, float deltaTime) =>
        currentRotation = Quaternion.FromTo(Motor.Up, Up) * currentRotation;

    public void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime)
    {
        if (!Motor.IsOnStableGround)
        {
            // Without input the sideways speed carries on in the air; with input it is replaced at
            // once. Speed along Up is kept either way, less gravity: 11 becomes 10.4 after 0.02 s.
            var level = Move == Vector3.Zero ? currentVelocity : Move * Speed;
            currentVelocity = level.ProjectOnPlane(Up) + currentVelocity.Project(Up) - Up * (Gravity * deltaTime);
            return;
        }

        currentVelocity = Motor.TangentToSurface(Move, Motor.GroundNormal) * (Move.Length() * Speed);
        if (!_wantsJump)
            return;
        _wantsJump = false;
        Motor.ForceUnground();
        // Speed along Up is removed first, so a jump while running uphill starts at 11 as well.
        currentVelocity = currentVelocity.ProjectOnPlane(Up) + Up * JumpSpeed;
    }
}
