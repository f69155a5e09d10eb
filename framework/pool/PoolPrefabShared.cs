namespace Kavrin.Pool;

/// <summary>One pool per template. It remembers where each object came from, so a release needs only the object.</summary>
public static class PoolPrefabShared
{
    private static readonly Dictionary<Template, PoolPrefab> s_poolByPrefab = [];
    private static readonly Dictionary<SceneObject, PoolPrefab> s_poolByInstance = [];

    /// <summary>The start-up hook, run before the first scene loads.</summary>
    public static void Init()
    {
        s_poolByPrefab.Clear();
        s_poolByInstance.Clear();
    }

    public static SceneObject Get(Template template)
    {
        var pool = GetOrCreatePool(template);
        var instance = pool.Get();
        s_poolByInstance[instance] = pool;
        PoolCallbackHelper.InvokeOnGet(instance);
        return instance;
    }

    public static SceneObject Get(Template template, Transform? parent)
    {
        var instance = Get(template);
        instance.Transform.SetParent(parent);
        return instance;
    }

    public static SceneObject Get(Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var instance = Get(template, parent);
        instance.Transform.SetPose(position, rotation);
        return instance;
    }

    public static T? Get<T>(Template template) where T : class => Get(template).Find<T>();

    /// <summary>Gives an object back to its pool. One that is not out of a pool is left alone.</summary>
    public static void Release(SceneObject instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        if (!s_poolByInstance.Remove(instance, out var pool))
            return;

        pool.Release(instance);
        PoolCallbackHelper.InvokeOnRelease(instance);
    }

    /// <summary>Makes sure that a number of copies wait in the template's pool. No receiver is told.</summary>
    public static void Prewarm(Template template, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var pool = GetOrCreatePool(template);
        var instances = new SceneObject[count];
        for (var i = 0; i < count; i++)
            instances[i] = pool.Get();
        foreach (var instance in instances)
            pool.Release(instance);
    }

    public static PoolPrefab? GetPool(Template template) => s_poolByPrefab.GetValueOrDefault(template);

    public static void ClearPool(Template template) => GetPool(template)?.Clear();

    private static PoolPrefab GetOrCreatePool(Template template)
    {
        ArgumentNullException.ThrowIfNull(template);
        return GetPool(template) ?? (s_poolByPrefab[template] = new PoolPrefab(template));
    }
}
