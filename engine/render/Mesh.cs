using System.Buffers;
using System.Runtime.InteropServices;

namespace Tumbletop.Engine;

/// <summary>Triangles that face the side from which their corners run clockwise. It may be refilled at any time.</summary>
public sealed class Mesh
{
    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _triangles = [];

    public Mesh()
    {
    }

    public Mesh(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> triangles, ReadOnlySpan<Vector3> normals = default) =>
        Set(positions, triangles, normals);

    public ReadOnlySpan<MeshVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>Three vertex indices for each triangle.</summary>
    public ReadOnlySpan<int> Triangles => CollectionsMarshal.AsSpan(_triangles);

    public Bounds Bounds { get; private set; }

    /// <summary>Goes up with every change.</summary>
    public int Version { get; private set; }

    /// <summary>A stand-in of fewer triangles, for the distance.</summary>
    public Mesh? Coarse { get; internal set; }

    /// <summary>
    /// A stand-in of fewer triangles still, which only casts the shadow: round parts have as few sides as a shadow
    /// shows, and small ones are left out. Without it, <see cref="Coarse"/> casts the shadow.
    /// </summary>
    public Mesh? ShadowStandIn { get; internal set; }

    /// <summary>What casts the mesh's shadow.</summary>
    public Mesh ShadowCaster => ShadowStandIn ?? Coarse ?? this;

    /// <summary>How far the stand-in strays from the real surface.</summary>
    internal float CoarseError { get; set; }

    /// <summary>Refills the mesh with white vertices. Without normals, they are worked out from the triangles.</summary>
    public void Set(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> triangles, ReadOnlySpan<Vector3> normals = default)
    {
        _vertices.Clear();
        for (var i = 0; i < positions.Length; i++)
            _vertices.Add(new MeshVertex(positions[i], normals.IsEmpty ? Vector3.Zero : normals[i], Color.White));
        Finish(triangles);
        if (normals.IsEmpty)
            WorkOutNormals();
    }

    public void Set(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> triangles)
    {
        _vertices.Clear();
        _vertices.AddRange(vertices);
        Finish(triangles);
    }

    public void Clear() => Set(ReadOnlySpan<MeshVertex>.Empty, []);

    private void Finish(ReadOnlySpan<int> triangles)
    {
        _triangles.Clear();
        (Coarse, ShadowStandIn) = (null, null);
        Version++;

        var min = _vertices.Count == 0 ? Vector3.Zero : _vertices[0].Position;
        var max = min;
        foreach (ref readonly var vertex in Vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = Bounds.FromMinMax(min, max);

        // The graphics driver would read past its buffer.
        if (triangles.Length % 3 != 0 || triangles.ContainsAnyInRange(int.MinValue, -1)
            || triangles.ContainsAnyInRange(_vertices.Count, int.MaxValue))
            throw new ArgumentException("Each triangle needs three of the mesh's vertices.", nameof(triangles));
        _triangles.AddRange(triangles);
    }

    private void WorkOutNormals()
    {
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        var sums = ArrayPool<Vector3>.Shared.Rent(vertices.Length);
        try
        {
            var normals = sums.AsSpan(0, vertices.Length);
            normals.Clear();

            // Each triangle weighs by its area: the length of its cross product is twice that.
            for (var i = 0; i < _triangles.Count; i += 3)
            {
                var corners = Triangles.Slice(i, 3);
                var origin = vertices[corners[0]].Position;
                var normal = Vector3.Cross(vertices[corners[1]].Position - origin, vertices[corners[2]].Position - origin);
                foreach (var corner in corners)
                    normals[corner] += normal;
            }
            for (var i = 0; i < vertices.Length; i++)
                vertices[i] = new MeshVertex(vertices[i].Position, normals[i], vertices[i].Color);
        }
        finally
        {
            ArrayPool<Vector3>.Shared.Return(sums);
        }
    }
}
