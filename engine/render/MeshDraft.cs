using System.Runtime.InteropServices;

namespace Tumbletop.Engine;

/// <summary>One level of detail of a mesh in the making. Vertices go in through the current placement and paint.</summary>
internal sealed class MeshDraft(bool isCoarse)
{
    /// <summary>A triangle whose doubled area, squared, is below this is left out.</summary>
    private const float Sliver = 1e-16f;

    [ThreadStatic]
    private static Scratch? s_scratch;

    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _triangles = [];
    private Matrix4x4 _placement;
    private Matrix4x4 _normalPlacement;
    private Color _color;
    private float _glow;
    private int _firstVertex;
    private int _firstIndex;

    public bool IsCoarse => isCoarse;

    public int IndexCount => _triangles.Count;

    /// <summary>Starts a part. Its vertices are numbered from 0.</summary>
    public void Begin(in Matrix4x4 placement, Color color, float glow)
    {
        (_placement, _color, _glow) = (placement, color, glow);
        (_firstVertex, _firstIndex) = (_vertices.Count, _triangles.Count);
        _normalPlacement = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
    }

    public int Vertex(Vector3 position, Vector3 normal)
    {
        _vertices.Add(new MeshVertex(Vector3.Transform(position, _placement), Turn(normal), _color, _glow));
        return _vertices.Count - 1 - _firstVertex;
    }

    /// <summary>
    /// Adds a triangle that faces the way its normals point, so that shapes and mirrors need not mind the order.
    /// </summary>
    public void Triangle(int a, int b, int c)
    {
        (a, b, c) = (a + _firstVertex, b + _firstVertex, c + _firstVertex);
        var face = FaceOf(a, b, c);
        if (face.LengthSquared() < Sliver)
            return;

        var isFlipped = Vector3.Dot(face, _vertices[a].Normal + _vertices[b].Normal + _vertices[c].Normal) < 0f;
        _triangles.AddRange([a, isFlipped ? c : b, isFlipped ? b : c]);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins vertices that were added row by row, from <paramref name="first"/> on, into a sheet.</summary>
    public void Sheet(int rows, int columns, bool wraps, int first = 0)
    {
        for (var row = 0; row < rows - 1; row++)
        {
            var (near, far) = (first + row * columns, first + (row + 1) * columns);
            for (var column = 0; column < (wraps ? columns : columns - 1); column++)
            {
                var next = (column + 1) % columns;
                Quad(near + column, near + next, far + next, far + column);
            }
        }
    }

    /// <summary>Adds a flat convex face.</summary>
    public void Face(Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        var first = _vertices.Count - _firstVertex;
        foreach (var corner in corners)
            Vertex(corner, normal);
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    public void Append(Mesh mesh, Vector3 patternScale)
    {
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            _vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, _placement),
                Normal = Turn(vertex.Normal),
                Color = vertex.Color * _color,
                Glow = vertex.Glow + _glow,
                PatternPosition = vertex.PatternPosition * patternScale,
            });
        }

        foreach (var index in mesh.Triangles)
            _triangles.Add(_firstVertex + index);
        if (_placement.GetDeterminant() < 0f)
            _triangles.Reverse(_firstIndex, mesh.Triangles.Length);
    }

    /// <summary>Gives each triangle of the current part corners of its own, so that it is lit as a flat facet.</summary>
    public void Facet()
    {
        List<MeshVertex> corners = [];
        for (var i = _firstIndex; i < _triangles.Count; i += 3)
        {
            var normal = Vector3.Normalize(FaceOf(_triangles[i], _triangles[i + 1], _triangles[i + 2]));
            for (var k = i; k < i + 3; k++)
            {
                corners.Add(_vertices[_triangles[k]] with { Normal = normal, PatternNormal = normal });
                _triangles[k] = _firstVertex + corners.Count - 1;
            }
        }
        CollectionsMarshal.SetCount(_vertices, _firstVertex);
        _vertices.AddRange(corners);
    }

    public void Repaint(Func<MeshVertex, Color> paint)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices)[_firstVertex..])
            vertex = vertex with { Color = paint(vertex) };
    }

    /// <summary>
    /// The mesh, in which corners that are alike in every way are one, such as the ring of them at a ball's pole. The
    /// vertex stage runs once for each corner, however many triangles share it.
    /// </summary>
    public Mesh ToMesh()
    {
        var scratch = s_scratch ??= new Scratch();
        try
        {
            scratch.Weld(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_triangles));
            var mesh = new Mesh();
            mesh.Set(CollectionsMarshal.AsSpan(scratch.Vertices), CollectionsMarshal.AsSpan(scratch.Triangles));
            return mesh;
        }
        finally
        {
            scratch.Clear();
        }
    }

    /// <summary>What welding needs while it works, kept for the next mesh so that building one leaves little behind.</summary>
    private sealed class Scratch
    {
        private readonly Dictionary<MeshVertex, int> _numbers = new(AlikeCorners.Instance);

        public List<MeshVertex> Vertices { get; } = [];

        public List<int> Triangles { get; } = [];

        public void Weld(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> triangles)
        {
            var renumbering = Triangles;
            foreach (ref readonly var vertex in vertices)
            {
                ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(_numbers, vertex, out var isKnown);
                if (!isKnown)
                {
                    number = Vertices.Count;
                    Vertices.Add(vertex);
                }
                renumbering.Add(number);
            }

            // The first part of the list maps old numbers to new; the triangles follow it, and then take its place.
            foreach (var index in triangles)
                renumbering.Add(renumbering[index]);
            renumbering.RemoveRange(0, vertices.Length);
        }

        public void Clear()
        {
            _numbers.Clear();
            Vertices.Clear();
            Triangles.Clear();
        }
    }

    /// <summary>Tells corners apart by every field, but hashes only where they are and which way they face, which is quick.</summary>
    private sealed class AlikeCorners : IEqualityComparer<MeshVertex>
    {
        public static readonly AlikeCorners Instance = new();

        public bool Equals(MeshVertex a, MeshVertex b) => a.Equals(b);

        public int GetHashCode(MeshVertex corner) =>
            HashCode.Combine(corner.Position.X, corner.Position.Y, corner.Position.Z, corner.Normal.Y);
    }

    private Vector3 Turn(Vector3 normal) => Vector3.TransformNormal(normal, _normalPlacement).Normalized();

    private Vector3 FaceOf(int a, int b, int c) =>
        Vector3.Cross(_vertices[b].Position - _vertices[a].Position, _vertices[c].Position - _vertices[a].Position);
}
