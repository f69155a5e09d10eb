namespace Tumbletop.Engine;

/// <summary>
/// Decides how a motor moves. Each fixed step the motor calls <see cref="BeforeCharacterUpdate"/>, probes the ground,
/// calls <see cref="PostGroundingUpdate"/>, asks for a rotation and a velocity, moves, and calls <see
/// cref="AfterCharacterUpdate"/>.
/// </summary>
public interface ICharacterController
{
    void UpdateRotation(ref Quaternion currentRotation, float deltaTime);

    void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime);

    void BeforeCharacterUpdate(float deltaTime) { }

    void PostGroundingUpdate(float deltaTime) { }

    void AfterCharacterUpdate(float deltaTime) { }

    bool IsColliderValidForCollisions(Collider collider) => true;

    /// <summary>The step's ground probe has found something underfoot.</summary>
    void OnGroundHit(RayHit hit) { }

    /// <summary>The capsule has run into something.</summary>
    void OnMovementHit(RayHit hit) { }

    /// <summary>May overrule whether a surface can be stood on.</summary>
    void ProcessHitStabilityReport(RayHit hit, ref bool isStable) { }

    /// <summary>The capsule was found inside something, and is being pushed out.</summary>
    void OnDiscreteCollisionDetected(Collider collider) { }
}
