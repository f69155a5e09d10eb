namespace Kavrin.Pool;

/// <summary>The spare copies of one template. They wait switched off.</summary>
public sealed class PoolPrefab(Template template)
{
    private readonly Pool<SceneObject> _pool = new(() => template.Create())
    {
        OnTake = static instance => instance.IsActive = true,
        OnReturn = static instance => instance.IsActive = false,
        RefusesDoubleReturn = false,
    };

    public int IdleCount => _pool.IdleCount;

    /// <summary>The copy that came back last, or a new one. Copies that died with their scene are passed over.</summary>
    public SceneObject Get()
    {
        while (true)
        {
            if (_pool.Take() is var instance && instance.IsAlive())
                return instance;
        }
    }

    public void Release(SceneObject instance) => _pool.Return(instance);

    /// <summary>Forgets the spare copies. They stay in their scene, switched off.</summary>
    public void Clear() => _pool.Clear();
}
