using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tumbletop.Engine;

internal enum ConvexKind
{
    Segment,
    Box,
    Hull,
}

/// <summary>
/// A convex solid in the world: a core, and a radius around it. Spheres and capsules are a segment with a radius, which
/// gives their distances a clear direction even while their surfaces touch or overlap.
/// </summary>
internal readonly record struct Convex : ISupportMappable
{
    public ConvexKind Kind { get; private init; }

    public Vector3 Center { get; init; }

    /// <summary>For a segment, the way from its centre to one end. For the others, half their size.</summary>
    public Vector3 Half { get; private init; }

    public float Radius { get; init; }

    /// <summary>How a box is turned.</summary>
    public Quaternion Rotation { get; private init; }

    /// <summary>A hull's corners, from its centre.</summary>
    public Vector3[] Corners { get; private init; }

    public Bounds Bounds => Kind == ConvexKind.Box
        ? new Bounds(Vector3.Zero, Half).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)) with { Center = Center }
        : new Bounds(Center, Vector3.Abs(Half) + new Vector3(Radius));

    public int CornerCount => Kind switch { ConvexKind.Segment => 2, ConvexKind.Box => 8, _ => Corners.Length };

    public static Convex Sphere(Vector3 center, float radius) => Capsule(center, Vector3.Zero, radius);

    public static Convex Capsule(Vector3 center, Vector3 toEnd, float radius) =>
        new() { Center = center, Half = toEnd, Radius = radius };

    public static Convex Box(Vector3 center, Vector3 half, Quaternion rotation) =>
        new() { Kind = ConvexKind.Box, Center = center, Half = half, Rotation = rotation };

    /// <summary>The hull of some world points. It takes the array over.</summary>
    public static Convex Hull(Vector3[] points)
    {
        var center = Vector3.Zero;
        foreach (var point in points)
            center += point / points.Length;

        var half = Vector3.Zero;
        foreach (ref var point in points.AsSpan())
        {
            point -= center;
            half = Vector3.Max(half, Vector3.Abs(point));
        }
        return new Convex { Kind = ConvexKind.Hull, Center = center, Half = half, Corners = points };
    }

    /// <summary>A corner of the core, in the world.</summary>
    public Vector3 Corner(int index) => Center + Kind switch
    {
        ConvexKind.Segment => index == 0 ? Half : -Half,
        ConvexKind.Box => Rotation * (Half * (new Vector3(index & 1, index >> 1 & 1, index >> 2) * 2f - Vector3.One)),
        _ => Corners[index],
    };

    public Convex Moved(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>The farthest point along a direction, from the centre: small numbers keep the solver precise far out.</summary>
    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        result = Radius > 0f ? FarthestOfCore(along) + along.Normalized() * Radius : FarthestOfCore(along);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private Vector3 FarthestOfCore(Vector3 along)
    {
        if (Kind == ConvexKind.Segment)
            return Vector3.Dot(along, Half) < 0f ? -Half : Half;
        if (Kind == ConvexKind.Box)
            return Rotation * Vector3.CopySign(Half, Quaternion.Conjugate(Rotation) * along);

        var (best, bestReach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var corner in Corners)
        {
            if (Vector3.Dot(corner, along) is var reach && reach > bestReach)
                (best, bestReach) = (corner, reach);
        }
        return best;
    }
}
