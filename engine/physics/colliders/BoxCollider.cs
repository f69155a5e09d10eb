/*
 * Gives the collider tree a turned box, rebuilt from the transform after a move or a resize.
 */
namespace Tumbletop.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Resize(ref field, value); }

    public Vector3 Size { get; set => Resize(ref field, value); } = Vector3.One;

    /// <summary>
    /// Extents are half the size with signs dropped, so (2, -4, 6) gives (1, 2, 3).
    /// </summary>
    internal override Bounds LocalBounds => new(Center, Vector3.Abs(Size) / 2f);

    public override Component Copy() => new BoxCollider { Center = Center, Size = Size, IsTrigger = IsTrigger };

    /// <summary>
    /// The scale stretches the extents along the box's own axes, before the rotation turns them.
    /// </summary>
    private protected override Convex WorldShape(int part) =>
        Convex.Box(Transform.TransformPoint(Center), LocalBounds.Extents * Transform.WorldScale, Transform.Rotation);
}
