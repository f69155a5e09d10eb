using System.Diagnostics.CodeAnalysis;

namespace Tumbletop.Engine;

/// <summary>
/// Shared meshes by what they were made from. A mesh is held only as long as something else holds it, so the meshes of
/// a scene that was left go with it, instead of piling up place after place, and are built again if it comes back.
/// </summary>
public sealed class MeshCache<TKey> where TKey : notnull
{
    private readonly Dictionary<TKey, WeakReference<Mesh>> _meshes = [];

    public Mesh this[TKey key]
    {
        set
        {
            if (_meshes.TryGetValue(key, out var held))
                held.SetTarget(value);
            else
                _meshes[key] = new WeakReference<Mesh>(value);
        }
    }

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out Mesh mesh)
    {
        mesh = null;
        return _meshes.TryGetValue(key, out var held) && held.TryGetTarget(out mesh);
    }
}
