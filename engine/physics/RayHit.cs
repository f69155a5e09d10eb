namespace Tumbletop.Engine;

/// <summary>Where a ray or a moving shape met a collider, and how far it had come.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
