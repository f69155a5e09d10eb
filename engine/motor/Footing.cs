namespace Tumbletop.Engine;

/// <summary>What a motor has underfoot; the default is thin air.</summary>
/// <param name="Hit">The touch, with the normal of the face that is stood on even where the capsule meets its edge.</param>
/// <param name="Drop">How far down the feet must go to stand on it; negative for a ledge above them.</param>
internal readonly record struct Footing(RayHit Hit, bool IsStable, float Drop)
{
    public bool Exists => Hit.Collider is not null;

    public Vector3 Normal => Hit.Normal;

    /// <summary>The mover that carries whoever stands here.</summary>
    public PhysicsMover? Mover => IsStable && Hit.Collider.IsActiveAndEnabled ? Hit.Collider.Mover : null;
}
