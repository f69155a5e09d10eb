namespace Tumbletop.Engine;

/// <summary>Decides where a <see cref="PhysicsMover"/> goes.</summary>
public interface IMoverController
{
    /// <summary>Gives the mover's world pose at the end of this fixed step.</summary>
    void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime);
}
