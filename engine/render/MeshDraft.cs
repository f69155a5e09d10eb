using System.Buffers;
using System.Runtime.InteropServices;

namespace Tumbletop.Engine;

/// <summary>
/// One level of detail of a mesh in the making. Vertices go in through the current placement and paint. Drafts are
/// rented and handed back once their mesh is made, so that their lists, grown to the size of the largest mesh so far,
/// serve the next one instead of growing anew and leaving the old arrays behind.
/// </summary>
internal sealed class MeshDraft
{
    /// <summary>A triangle whose doubled area, squared, is below this is left out.</summary>
    private const float Sliver = 1e-16f;

    [ThreadStatic]
    private static Stack<MeshDraft>? s_spares;

    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _triangles = [];

    /// <summary>Where each part's vertices and indices begin.</summary>
    private readonly List<(int Vertex, int Index)> _parts = [];
    private Matrix4x4 _placement;
    private Matrix4x4 _normalPlacement;
    private Color _color;
    private float _glow;
    private int _firstVertex;
    private int _firstIndex;

    private MeshDraft()
    {
    }

    /// <summary>Whether it is a stand-in, which follows the coarse rules.</summary>
    public bool IsCoarse { get; private set; }

    /// <summary>Whether it only casts a shadow, which follows the shadow's rules on top of the coarse ones.</summary>
    public bool IsForShadow { get; private set; }

    public int IndexCount => _triangles.Count;

    /// <summary>An empty draft, from those handed back on this thread if there is one.</summary>
    public static MeshDraft Rent(bool isCoarse, bool isForShadow = false)
    {
        var draft = s_spares?.TryPop(out var spare) == true ? spare : new MeshDraft();
        (draft.IsCoarse, draft.IsForShadow) = (isCoarse || isForShadow, isForShadow);
        return draft;
    }

    /// <summary>Lets go of the drafts handed back on this thread, and of the room that the largest meshes so far gave them.</summary>
    public static void DropSpares() => s_spares = null;

    /// <summary>Empties the draft and keeps it, and its lists' room, for the next mesh. It must not be used after.</summary>
    public void Return()
    {
        _vertices.Clear();
        _triangles.Clear();
        _parts.Clear();
        (_firstVertex, _firstIndex) = (0, 0);
        (s_spares ??= []).Push(this);
    }

    /// <summary>Makes room for this many more vertices and indices at once, which growing step by step would not leave.</summary>
    public void Reserve(int vertices, int indices)
    {
        if (_vertices.Capacity < _vertices.Count + vertices)
            _vertices.Capacity = _vertices.Count + vertices;
        if (_triangles.Capacity < _triangles.Count + indices)
            _triangles.Capacity = _triangles.Count + indices;
    }

    /// <summary>Starts a part. Its vertices are numbered from 0.</summary>
    public void Begin(in Matrix4x4 placement, Color color, float glow)
    {
        (_placement, _color, _glow) = (placement, color, glow);
        (_firstVertex, _firstIndex) = (_vertices.Count, _triangles.Count);
        _parts.Add((_firstVertex, _firstIndex));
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
        _triangles.Add(a);
        _triangles.Add(isFlipped ? c : b);
        _triangles.Add(isFlipped ? b : c);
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
        // The corners go after the part's old vertices, which then make way for them.
        var end = _vertices.Count;
        for (var i = _firstIndex; i < _triangles.Count; i += 3)
        {
            var normal = Vector3.Normalize(FaceOf(_triangles[i], _triangles[i + 1], _triangles[i + 2]));
            for (var k = i; k < i + 3; k++)
            {
                _vertices.Add(_vertices[_triangles[k]] with { Normal = normal, PatternNormal = normal });
                _triangles[k] = _firstVertex + _vertices.Count - 1 - end;
            }
        }
        _vertices.RemoveRange(_firstVertex, end - _firstVertex);
    }

    public void Repaint(Func<MeshVertex, Color> paint)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices)[_firstVertex..])
            vertex = vertex with { Color = paint(vertex) };
    }

    /// <summary>Takes the current part out again if no side of the box around it reaches the given size.</summary>
    public void LeaveOutIfSmallerThan(float size)
    {
        var vertices = CollectionsMarshal.AsSpan(_vertices)[_firstVertex..];
        if (vertices.IsEmpty)
            return;

        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        var extent = max - min;
        if (MathF.Max(extent.X, MathF.Max(extent.Y, extent.Z)) >= size)
            return;

        _vertices.RemoveRange(_firstVertex, _vertices.Count - _firstVertex);
        _triangles.RemoveRange(_firstIndex, _triangles.Count - _firstIndex);
        _parts.RemoveAt(_parts.Count - 1);
    }

    /// <summary>Makes every vertex alike but for its position, as a shadow needs no more, so that more of them weld.</summary>
    public void KeepPositionsOnly()
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices))
            vertex = new MeshVertex(vertex.Position, Vector3.Zero, Color.White) { PatternPosition = default };
    }

    /// <summary>Leaves out the triangles that lie wholly inside another part, where they can never be seen.</summary>
    public void LeaveOutEnclosed() => EnclosedTriangles.LeaveOut(_vertices, _triangles, _parts);

    /// <summary>Leaves out the parts that lie inside a larger one grown by a reach, which barely change its outline.</summary>
    public void LeaveOutNearlyEnclosed(float reach) =>
        EnclosedTriangles.LeaveOutNearlyEnclosed(_vertices, _triangles, _parts, reach);

    /// <summary>
    /// The mesh, in which corners that are alike in every way are one, such as the ring of them at a ball's pole. The
    /// vertex stage runs once for each corner, however many triangles share it. The draft is welded where it lies, so
    /// the mesh's own lists are the only ones made, and of the size they need.
    /// </summary>
    public Mesh ToMesh()
    {
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        var triangles = CollectionsMarshal.AsSpan(_triangles);

        // Open addressing over the numbers of the corners kept so far, at most half full.
        var slots = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(vertices.Length * 2, 1));
        var table = ArrayPool<int>.Shared.Rent(slots);
        var renumbering = ArrayPool<int>.Shared.Rent(vertices.Length);
        try
        {
            Array.Clear(table, 0, slots);
            renumbering.AsSpan(0, vertices.Length).Fill(-1);
            foreach (var index in triangles)
                renumbering[index] = 0;

            var kept = 0;
            for (var i = 0; i < vertices.Length; i++)
            {
                // Corners of left-out triangles alone go, too.
                if (renumbering[i] < 0)
                    continue;

                // A kept corner moves down to its new number, which is never past the corners still to be read.
                var vertex = vertices[i];
                var slot = HashOf(vertex) & (slots - 1);
                while (table[slot] != 0 && !vertices[table[slot] - 1].Equals(vertex))
                    slot = (slot + 1) & (slots - 1);
                if (table[slot] == 0)
                {
                    vertices[kept++] = vertex;
                    table[slot] = kept;
                }
                renumbering[i] = table[slot] - 1;
            }
            foreach (ref var index in triangles)
                index = renumbering[index];

            var mesh = new Mesh();
            mesh.Set(vertices[..kept], triangles);
            return mesh;
        }
        finally
        {
            ArrayPool<int>.Shared.Return(renumbering);
            ArrayPool<int>.Shared.Return(table);
        }
    }

    /// <summary>Only where a corner is and which way it faces, which is quick and tells nearly all of them apart.</summary>
    private static int HashOf(in MeshVertex corner) =>
        HashCode.Combine(corner.Position.X, corner.Position.Y, corner.Position.Z, corner.Normal.Y);

    private Vector3 Turn(Vector3 normal) => Vector3.TransformNormal(normal, _normalPlacement).Normalized();

    private Vector3 FaceOf(int a, int b, int c) =>
        Vector3.Cross(_vertices[b].Position - _vertices[a].Position, _vertices[c].Position - _vertices[a].Position);
}
