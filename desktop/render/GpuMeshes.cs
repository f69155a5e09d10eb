/*
 * Keeps a vertex array and two buffers for each mesh and draws batches of instances from them. In
 * a frame, Load fills the one instance buffer that the batches share, Draw runs for each batch,
 * and EndFrame frees stale entries and advances the frame count. Draw stamps its entry with that
 * count, so EndFrame has to follow the frame's draws. Dispose too needs the graphics context to be
 * current.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Tumbletop.Engine.Mesh;

namespace Tumbletop.Desktop;

/// <summary>The meshes on the graphics card. One goes up when it is first drawn, and is freed once it is drawn no more.</summary>
internal sealed unsafe class GpuMeshes : IDisposable
{
    /// <summary>How many drawn frames an unused mesh is kept, unless the scene changes first.</summary>
    private const int FramesKept = 1800;

    /// <summary>Position, normal, colour, glow, pattern position and pattern normal.</summary>
    private const int VertexAttributes = 6;

    private const int InstanceAttributes = 5;

    private readonly Dictionary<Mesh, Entry> _entries = new(capacity: 1024);
    private readonly uint _instanceBuffer = Rlgl.LoadVertexBuffer(null, 0, true);
    private int _frame;
    private int _scene;

    public int Count => _entries.Count;

    /// <summary>Sends up the instances that the next batches refer to.</summary>
    public void Load(DrawQueue queue)
    {
        Rlgl.EnableVertexBuffer(_instanceBuffer);
        Gl.FillVertexBuffer(queue.Instances);
    }

    public void Draw(in DrawBatch batch)
    {
        var mesh = batch.Key.Mesh;
        // A reference into the dictionary, so that the stamp and the version set by Bind land in
        // the stored struct and not in a copy. It holds only while no entry is added or removed.
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, mesh, out var isLoaded);
        // The added default is all zeros; the constructor has to run to create the buffers.
        if (!isLoaded)
            entry = new Entry();
        entry.LastDrawn = _frame;
        entry.Bind(mesh);

        // Attribute pointers take the buffer bound at the time and stay in the vertex array that
        // Bind enabled. Batches start at different instances, so the pointers are set anew: with
        // Start at 10, row 2 begins 32 bytes into the eleventh instance.
        Rlgl.EnableVertexBuffer(_instanceBuffer);
        for (var i = 0; i < InstanceAttributes; i++)
            Gl.PointAttribute(
                VertexAttributes + i, 4, sizeof(DrawInstance), batch.Start * sizeof(DrawInstance) + i * sizeof(Vector4));
        Gl.SetFrontFace(isClockwise: !batch.Key.IsMirrored);
        Gl.DrawTriangles(mesh.Triangles.Length, batch.Count);
    }

    public void EndFrame()
    {
        // A scene change frees whatever this frame did not draw. Otherwise a sweep comes every
        // 1800 frames, so an unused mesh goes 1801 to 3600 frames after its last draw.
        if (_scene != Scenes.LoadCount)
            FreeOlderThan(_frame);
        else if (_frame % FramesKept == 0)
            FreeOlderThan(_frame - FramesKept);
        _scene = Scenes.LoadCount;
        _frame++;
    }

    public void Dispose()
    {
        FreeOlderThan(int.MaxValue);
        Rlgl.UnloadVertexBuffer(_instanceBuffer);
    }

    private void FreeOlderThan(int frame)
    {
        // A Dictionary allows removal while it is being enumerated.
        foreach (var (mesh, entry) in _entries)
        {
            if (entry.LastDrawn >= frame)
                continue;
            entry.Dispose();
            _entries.Remove(mesh);
        }
    }

    private struct Entry : IDisposable
    {
        private readonly uint _array = Rlgl.LoadVertexArray();
        private readonly uint _vertices;
        private readonly uint _indices;
        private int _version = -1;

        public Entry()
        {
            Rlgl.EnableVertexArray(_array);
            // Loading leaves a buffer bound: the pointers below refer to this one, and the vertex
            // array remembers the index buffer.
            _vertices = Rlgl.LoadVertexBuffer(null, 0, true);
            _indices = Rlgl.LoadVertexBufferElement(null, 0, true);
            Gl.PointAttribute(0, 3, MeshVertex.Size, MeshVertex.PositionAt);
            Gl.PointPackedDirection(1, MeshVertex.Size, MeshVertex.NormalAt);
            Gl.PointHalfAttribute(2, 4, MeshVertex.Size, MeshVertex.ColorAt);
            Gl.PointAttribute(3, 1, MeshVertex.Size, MeshVertex.GlowAt);
            Gl.PointAttribute(4, 3, MeshVertex.Size, MeshVertex.PatternPositionAt);
            Gl.PointPackedDirection(5, MeshVertex.Size, MeshVertex.PatternNormalAt);
            for (var i = 0u; i < VertexAttributes + InstanceAttributes; i++)
            {
                Rlgl.EnableVertexAttribute(i);
                Rlgl.SetVertexAttributeDivisor(i, i < VertexAttributes ? 0 : 1);
            }
        }

        public int LastDrawn { get; set; }

        public void Bind(Mesh mesh)
        {
            Rlgl.EnableVertexArray(_array);
            if (_version == mesh.Version)
                return;

            _version = mesh.Version;
            Rlgl.EnableVertexBuffer(_vertices);
            Gl.FillVertexBuffer(mesh.Vertices);
            Gl.FillIndexBuffer(mesh.Triangles);
        }

        public readonly void Dispose()
        {
            Rlgl.UnloadVertexArray(_array);
            Rlgl.UnloadVertexBuffer(_vertices);
            Rlgl.UnloadVertexBuffer(_indices);
        }
    }
}
