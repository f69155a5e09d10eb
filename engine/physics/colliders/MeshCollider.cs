namespace Tumbletop.Engine;

/// <summary>
/// Any other shape: the convex hull of some points, or a mesh's own triangles. Triangles are a hollow shell, solid from
/// both sides, and each is a piece to test, so prefer a hull where one will do.
/// </summary>
public sealed class MeshCollider : Collider
{
    private readonly Vector3[] _points;
    private readonly int[]? _triangles;

    /// <summary>The convex hull of some points.</summary>
    public MeshCollider(ReadOnlySpan<Vector3> points) : this(points.ToArray(), null)
    {
    }

    /// <summary>A mesh as it is now; later changes to it are not followed.</summary>
    public MeshCollider(Mesh mesh, bool isConvex = true) : this(PointsOf(mesh), isConvex ? null : mesh.Triangles.ToArray())
    {
    }

    private MeshCollider(Vector3[] points, int[]? triangles)
    {
        (_points, _triangles) = (triangles is null ? [.. points.Distinct()] : points, triangles);
        if (points.Length > 0)
            LocalBounds = Bounds.FromMinMax(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }

    internal override Bounds LocalBounds { get; }

    private protected override int PartCount => _triangles?.Length / 3 ?? Math.Min(_points.Length, 1);

    public override Component Copy() => new MeshCollider(_points, _triangles) { IsTrigger = IsTrigger };

    private protected override Convex WorldShape(int part)
    {
        var corners = Parts[part].Shape.Corners ?? new Vector3[_triangles is null ? _points.Length : 3];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Transform.TransformPoint(_points[_triangles?[part * 3 + i] ?? i]);
        return Convex.Hull(corners);
    }

    private static Vector3[] PointsOf(Mesh mesh) => [.. mesh.Vertices.ToArray().Select(vertex => vertex.Position)];
}
