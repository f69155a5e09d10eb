using System.Buffers;
using System.Runtime.InteropServices;

namespace Tumbletop.Engine;

/// <summary>
/// Leaves out the triangles of a model that lie wholly inside another of its parts, where nothing can ever see them:
/// the top of a leg inside the body, the half of a nose inside the head, a post sunk into a floor. A software renderer
/// pays for every triangle that it is handed, seen or not, in the shadow pass as well.
/// </summary>
/// <remarks>
/// Only a part that is closed, convex and opaque can enclose anything, and a triangle goes only when all three of its
/// corners lie inside it by a margin. Since the part is convex, the whole triangle then does. Parts that merely touch,
/// face to face, keep all of their triangles.
/// </remarks>
internal static class EnclosedTriangles
{
    /// <summary>How far inside a corner must lie, as a share of the size of the part that encloses it.</summary>
    private const float Margin = 1e-3f;

    /// <summary>How far a corner of a convex part may stick out of the plane of one of its own faces, in the same share.</summary>
    private const float Flatness = 1e-4f;

    /// <summary>The share of a part's face area by which the faces may fail to close it; a closed surface sums to none.</summary>
    private const float Gap = 1e-3f;

    /// <summary>
    /// How far the faces' directions must stand out of any one plane, as a share of the most they could. A tube that is
    /// open at both ends sums to none as well, but all its faces look sideways.
    /// </summary>
    private const float Spread = 1e-5f;

    private enum Kind : byte
    {
        Unknown,
        Enclosing,
        Open,
    }

    /// <param name="parts">Where each part's vertices and indices begin, in order. Its indices are brought up to date.</param>
    public static void LeaveOut(List<MeshVertex> vertices, List<int> triangles, List<(int Vertex, int Index)> parts)
    {
        if (parts.Count < 2)
            return;

        var work = new Work(vertices, triangles, parts);
        try
        {
            if (work.FindEnclosed())
                work.Compact(triangles, parts);
        }
        finally
        {
            work.Return();
        }
    }

    /// <summary>
    /// Leaves out the parts that lie wholly inside a larger part grown by <paramref name="reach"/>, as the face of a
    /// badge on a chest, which change the outline by less than that. Each such part goes whole, so that what lies under
    /// it is never left open.
    /// </summary>
    public static void LeaveOutNearlyEnclosed(
        List<MeshVertex> vertices, List<int> triangles, List<(int Vertex, int Index)> parts, float reach)
    {
        if (parts.Count < 2)
            return;

        var work = new Work(vertices, triangles, parts);
        try
        {
            if (work.FindNearlyEnclosed(reach))
                work.Compact(triangles, parts);
        }
        finally
        {
            work.Return();
        }
    }

    /// <summary>The lists of one pass, rented so that building models leaves no garbage.</summary>
    private readonly ref struct Work
    {
        private readonly ReadOnlySpan<MeshVertex> _vertices;
        private readonly ReadOnlySpan<int> _indices;
        private readonly List<(int Vertex, int Index)> _parts;
        private readonly Bounds[] _bounds;
        private readonly int[] _byLeft;
        private readonly float[] _lefts;
        private readonly Kind[] _kinds;
        private readonly Plane[] _planes;
        private readonly bool[] _isHidden;

        public Work(List<MeshVertex> vertices, List<int> triangles, List<(int Vertex, int Index)> parts)
        {
            _vertices = CollectionsMarshal.AsSpan(vertices);
            _indices = CollectionsMarshal.AsSpan(triangles);
            _parts = parts;
            _bounds = ArrayPool<Bounds>.Shared.Rent(parts.Count);
            _byLeft = ArrayPool<int>.Shared.Rent(parts.Count);
            _lefts = ArrayPool<float>.Shared.Rent(parts.Count);
            _kinds = ArrayPool<Kind>.Shared.Rent(parts.Count);
            _planes = ArrayPool<Plane>.Shared.Rent(_indices.Length / 3);
            _isHidden = ArrayPool<bool>.Shared.Rent(_indices.Length / 3);
            Array.Clear(_kinds, 0, parts.Count);
            Array.Clear(_isHidden, 0, _indices.Length / 3);

            for (var part = 0; part < parts.Count; part++)
            {
                var (first, end) = VerticesOf(part);
                var (min, max) = first < end ? (_vertices[first].Position, _vertices[first].Position) : default;
                foreach (ref readonly var vertex in _vertices[first..end])
                    (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
                (_bounds[part], _byLeft[part], _lefts[part]) = (Bounds.FromMinMax(min, max), part, min.X);
            }
            _lefts.AsSpan(0, parts.Count).Sort(_byLeft.AsSpan(0, parts.Count));
        }

        /// <summary>Marks the hidden triangles; false when there are none.</summary>
        public bool FindEnclosed()
        {
            // Sweeping from left to right, each pair whose bounds overlap is met once.
            var found = false;
            var order = _byLeft.AsSpan(0, _parts.Count);
            for (var i = 0; i < order.Length; i++)
            {
                var a = order[i];
                for (var j = i + 1; j < order.Length && _bounds[order[j]].Min.X <= _bounds[a].Max.X; j++)
                {
                    var b = order[j];
                    if (!_bounds[a].Overlaps(_bounds[b]))
                        continue;
                    found |= Hide(inside: a, of: b);
                    found |= Hide(inside: b, of: a);
                }
            }
            return found;
        }

        /// <summary>Marks the triangles of the parts that lie inside a larger one grown by a reach; false when there are none.</summary>
        public bool FindNearlyEnclosed(float reach)
        {
            // Each part that might lie within a larger one, the largest first, so that one that goes can hold no other.
            var pairs = ArrayPool<(float Size, int Inside, int Of)>.Shared.Rent(16);
            var count = 0;
            try
            {
                var order = _byLeft.AsSpan(0, _parts.Count);
                for (var i = 0; i < order.Length; i++)
                {
                    var a = order[i];
                    var grown = _bounds[a].Grown(reach);
                    for (var j = i + 1; j < order.Length && _bounds[order[j]].Min.X <= grown.Max.X; j++)
                    {
                        var b = order[j];
                        var (sizeA, sizeB) = (_bounds[a].Size.Length(), _bounds[b].Size.Length());
                        if (sizeA == sizeB || !grown.Overlaps(_bounds[b]))
                            continue;
                        if (count == pairs.Length)
                            pairs = Grow(pairs);
                        pairs[count++] = sizeA < sizeB ? (sizeA, a, b) : (sizeB, b, a);
                    }
                }
                var candidates = pairs.AsSpan(0, count);
                candidates.Sort(static (x, y) => y.Size.CompareTo(x.Size));

                var found = false;
                foreach (var (_, inside, of) in candidates)
                {
                    var (first, end) = IndicesOf(inside);
                    if (first == end || _isHidden[first / 3] || IsGone(of) || !Encloses(of) || !LiesWithin(inside, of, reach))
                        continue;
                    _isHidden.AsSpan(first / 3, (end - first) / 3).Fill(true);
                    found = true;
                }
                return found;
            }
            finally
            {
                ArrayPool<(float, int, int)>.Shared.Return(pairs);
            }
        }

        private static T[] Grow<T>(T[] rented)
        {
            var larger = ArrayPool<T>.Shared.Rent(rented.Length * 2);
            rented.CopyTo(larger, 0);
            ArrayPool<T>.Shared.Return(rented);
            return larger;
        }

        /// <summary>Keeps the triangles that are not hidden, in their order, and moves each part's start to match.</summary>
        public void Compact(List<int> triangles, List<(int Vertex, int Index)> parts)
        {
            var indices = CollectionsMarshal.AsSpan(triangles);
            var (kept, part) = (0, 0);
            for (var triangle = 0; triangle < indices.Length / 3; triangle++)
            {
                for (; part < parts.Count && parts[part].Index <= triangle * 3; part++)
                    parts[part] = parts[part] with { Index = kept };
                if (_isHidden[triangle])
                    continue;
                indices.Slice(triangle * 3, 3).CopyTo(indices[kept..]);
                kept += 3;
            }
            for (; part < parts.Count; part++)
                parts[part] = parts[part] with { Index = kept };
            triangles.RemoveRange(kept, triangles.Count - kept);
        }

        public void Return()
        {
            ArrayPool<Bounds>.Shared.Return(_bounds);
            ArrayPool<int>.Shared.Return(_byLeft);
            ArrayPool<float>.Shared.Return(_lefts);
            ArrayPool<Kind>.Shared.Return(_kinds);
            ArrayPool<Plane>.Shared.Return(_planes);
            ArrayPool<bool>.Shared.Return(_isHidden);
        }

        /// <summary>Marks the triangles of one part that lie inside another; false when there are none.</summary>
        private bool Hide(int inside, int of)
        {
            if (!Encloses(of))
                return false;

            var margin = Margin * _bounds[of].Size.Length();
            var room = _bounds[of].Grown(-margin);
            var (first, end) = IndicesOf(of);
            var planes = _planes.AsSpan(first / 3, (end - first) / 3);

            var found = false;
            (first, end) = IndicesOf(inside);
            for (var index = first; index < end; index += 3)
            {
                var corners = _indices.Slice(index, 3);
                if (_isHidden[index / 3] || !IsInside(planes, room, margin, _vertices[corners[0]].Position)
                    || !IsInside(planes, room, margin, _vertices[corners[1]].Position)
                    || !IsInside(planes, room, margin, _vertices[corners[2]].Position))
                {
                    continue;
                }
                _isHidden[index / 3] = found = true;
            }
            return found;
        }

        private bool IsGone(int part)
        {
            var (first, end) = IndicesOf(part);
            return first < end && _isHidden[first / 3];
        }

        /// <summary>Whether every corner of one part lies inside another, grown by a reach.</summary>
        private bool LiesWithin(int inside, int of, float reach)
        {
            var room = _bounds[of].Grown(reach);
            var (first, end) = IndicesOf(of);
            var planes = _planes.AsSpan(first / 3, (end - first) / 3);
            (first, end) = IndicesOf(inside);
            for (var index = first; index < end; index++)
            {
                if (!IsInside(planes, room, -reach, _vertices[_indices[index]].Position))
                    return false;
            }
            return true;
        }

        private static bool IsInside(ReadOnlySpan<Plane> planes, in Bounds room, float margin, Vector3 point)
        {
            if (Vector3.Clamp(point, room.Min, room.Max) != point)
                return false;
            foreach (ref readonly var plane in planes)
            {
                if (Plane.DotCoordinate(plane, point) > -margin)
                    return false;
            }
            return true;
        }

        /// <summary>Whether a part is closed, convex and opaque, found out once and only when it is asked.</summary>
        private bool Encloses(int part)
        {
            if (_kinds[part] == Kind.Unknown)
                _kinds[part] = IsClosedConvexAndOpaque(part) ? Kind.Enclosing : Kind.Open;
            return _kinds[part] == Kind.Enclosing;
        }

        private bool IsClosedConvexAndOpaque(int part)
        {
            var (first, end) = IndicesOf(part);
            var (firstVertex, endVertex) = VerticesOf(part);
            if (end - first < 12)
                return false;
            foreach (ref readonly var vertex in _vertices[firstVertex..endVertex])
            {
                if (vertex.Color.A < 1f)
                    return false;
            }

            // The faces' directions, weighed by area: their sum, and how they spread over the three axes.
            var (facing, area, spread) = (Vector3.Zero, 0f, new Matrix4x4());
            for (var index = first; index < end; index += 3)
            {
                var (a, b, c) = (_vertices[_indices[index]].Position, _vertices[_indices[index + 1]].Position,
                    _vertices[_indices[index + 2]].Position);
                var face = Vector3.Cross(b - a, c - a);
                var size = face.Length();
                (facing, area) = (facing + face, area + size);
                spread += Outer(face, face / size);
                _planes[index / 3] = Plane.CreateFromVertices(a, b, c);
            }
            spread.M44 = 1f;
            if (facing.Length() > Gap * area || spread.GetDeterminant() < Spread * area * area * area / 27f)
                return false;

            var tolerance = Flatness * _bounds[part].Size.Length();
            foreach (ref readonly var plane in _planes.AsSpan(first / 3, (end - first) / 3))
            {
                foreach (ref readonly var vertex in _vertices[firstVertex..endVertex])
                {
                    if (Plane.DotCoordinate(plane, vertex.Position) > tolerance)
                        return false;
                }
            }
            return true;
        }

        private static Matrix4x4 Outer(Vector3 a, Vector3 b) => new(
            a.X * b.X, a.X * b.Y, a.X * b.Z, 0f,
            a.Y * b.X, a.Y * b.Y, a.Y * b.Z, 0f,
            a.Z * b.X, a.Z * b.Y, a.Z * b.Z, 0f,
            0f, 0f, 0f, 0f);

        private (int First, int End) IndicesOf(int part) =>
            (_parts[part].Index, part + 1 < _parts.Count ? _parts[part + 1].Index : _indices.Length);

        private (int First, int End) VerticesOf(int part) =>
            (_parts[part].Vertex, part + 1 < _parts.Count ? _parts[part + 1].Vertex : _vertices.Length);
    }
}
