namespace Kavrin.Pool;

/// <summary>Tells the receivers on an object, and on its active descendants, about the pool's comings and goings.</summary>
public static class PoolCallbackHelper
{
    /// <summary>A receiver may use a pool itself, so each round works on its own tail of the buffer.</summary>
    private static readonly List<IPoolCallbackReceiver> s_componentsBuffer = [];

    public static void InvokeOnGet(SceneObject obj) => Invoke(obj, static receiver => receiver.OnGet());

    public static void InvokeOnRelease(SceneObject obj) => Invoke(obj, static receiver => receiver.OnRelease());

    private static void Invoke(SceneObject obj, Action<IPoolCallbackReceiver> call)
    {
        var start = s_componentsBuffer.Count;
        obj.CollectInChildren(s_componentsBuffer);
        try
        {
            for (int i = start, end = s_componentsBuffer.Count; i < end; i++)
                call(s_componentsBuffer[i]);
        }
        finally
        {
            s_componentsBuffer.RemoveRange(start, s_componentsBuffer.Count - start);
        }
    }
}
