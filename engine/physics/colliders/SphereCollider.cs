namespace Tumbletop.Engine;

/// <summary>A ball. It stays round under an uneven scale, of which the largest side counts.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Resize(ref field, value); }

    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    internal override Bounds LocalBounds => new(Center, new Vector3(Radius));

    public override Component Copy() => new SphereCollider { Center = Center, Radius = Radius, IsTrigger = IsTrigger };

    private protected override Convex WorldShape(int part)
    {
        var scale = Transform.WorldScale;
        return Convex.Sphere(Transform.TransformPoint(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
