namespace Tumbletop.Engine;

/// <summary>A rod with round ends. It stays round under an uneven scale, of which the larger side counts.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Resize(ref field, value); }

    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    /// <summary>The length from tip to tip.</summary>
    public float Height { get; set => Resize(ref field, value); } = 2f;

    /// <summary>Which of its object's three axes it lies along.</summary>
    public Vector3 Axis { get; set => Resize(ref field, Vector3.Abs(value.Normalized())); } = Vector3.Up;

    internal override Bounds LocalBounds => new(Center, Vector3.Max(Axis * Height / 2f, new Vector3(Radius)));

    public override Component Copy() =>
        new CapsuleCollider { Center = Center, Radius = Radius, Height = Height, Axis = Axis, IsTrigger = IsTrigger };

    private protected override Convex WorldShape(int part)
    {
        var scale = Transform.WorldScale;
        if (Motor is not null)
            return Motor.Shape;

        var across = scale * (Vector3.One - Axis);
        var radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        var reach = MathF.Max(0f, Height * (scale * Axis).Length() / 2f - radius);
        return Convex.Capsule(Transform.TransformPoint(Center), Transform.Rotation * Axis * reach, radius);
    }
}
