using System.Runtime.InteropServices;

namespace Tumbletop.Engine;

/// <summary>The least care in lighting that a copy can get away with, by how large it is in the view.</summary>
public enum Shading
{
    PerPixel,
    PerVertex,

    /// <summary>By the vertex, and without shadows: unlit, or plain and beyond their reach.</summary>
    Distant,
}

/// <summary>One copy of a mesh: its pose, and a tint on top of its material.</summary>
public readonly record struct DrawInstance(Matrix4x4 Matrix, Color Tint);

/// <summary>
/// What copies must have in common to be drawn in one go. A mirrored copy shows its triangles the other way
/// round.
/// </summary>
public readonly record struct DrawKey(Mesh Mesh, Material Material, bool IsMirrored, Shading Shading = Shading.PerPixel);

/// <summary>A run of a queue's instances that is drawn in one go.</summary>
public record struct DrawBatch(DrawKey Key, int Start, int Count);

/// <summary>Collects the copies of one pass and arranges them into batches, lowest rank first.</summary>
/// <param name="keepsOrder">Whether only neighbours may share a batch, as blending needs.</param>
public sealed class DrawQueue(bool keepsOrder)
{
    /// <summary>Room for a busy scene, so that the batches do not grow in the middle of play.</summary>
    private const int UsualBatches = 1024;

    private readonly List<DrawKey> _keys = [];
    private readonly List<DrawInstance> _added = [];

    /// <summary>Each copy's rank in the high half and its index in the low half, so that equal ranks keep their order.</summary>
    private readonly List<long> _order = [];
    private readonly List<int> _batchOfCopy = [];
    private readonly Dictionary<DrawKey, int> _batchOfKey = new(UsualBatches);
    private readonly List<DrawBatch> _batches = new(UsualBatches);
    private readonly List<DrawInstance> _instances = [];

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    internal void Add(DrawKey key, in DrawInstance instance, float rank)
    {
        const float StepsPerUnit = 1024f;
        _order.Add((long)(int)(rank * StepsPerUnit) << 32 | (uint)_keys.Count);
        _keys.Add(key);
        _added.Add(instance);
    }

    /// <summary>Forgets what has been added since the last arrangement, which nothing needs.</summary>
    internal void Discard()
    {
        _keys.Clear();
        _added.Clear();
        _order.Clear();
    }

    /// <summary>Turns what has been added since the last call into the batches.</summary>
    internal void Arrange()
    {
        _order.Sort();
        _batches.Clear();
        foreach (var entry in _order)
            _batchOfCopy.Add(Join(_keys[(int)entry]));

        var batches = CollectionsMarshal.AsSpan(_batches);
        var start = 0;
        foreach (ref var batch in batches)
            (batch.Start, start, batch.Count) = (start, start + batch.Count, 0);

        CollectionsMarshal.SetCount(_instances, _order.Count);
        for (var i = 0; i < _order.Count; i++)
        {
            ref var batch = ref batches[_batchOfCopy[i]];
            _instances[batch.Start + batch.Count++] = _added[(int)_order[i]];
        }

        _keys.Clear();
        _added.Clear();
        _order.Clear();
        _batchOfCopy.Clear();
        _batchOfKey.Clear();
    }

    private int Join(DrawKey key)
    {
        if (!_batchOfKey.TryGetValue(key, out var index) || keepsOrder && index != _batches.Count - 1)
        {
            _batchOfKey[key] = index = _batches.Count;
            _batches.Add(new DrawBatch(key, 0, 0));
        }
        CollectionsMarshal.AsSpan(_batches)[index].Count++;
        return index;
    }
}
