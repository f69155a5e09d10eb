namespace Tumbletop.Engine;

/// <summary>A mass that forces push about the x-y plane. It collides with nothing.</summary>
public sealed class Body2D : Component
{
    public float Mass { get; init; } = 1f;

    public Vector2 Velocity { get; set; }

    public Vector2 Position => Transform.Position.AsVector2();

    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force) =>
        Velocity += force / Mass * (mode == ForceMode.Force ? Time.FixedDelta : 1f);

    protected override void OnFixedUpdate() => Transform.Position += new Vector3(Velocity * Time.FixedDelta, 0f);
}
