namespace Tumbletop.Engine;

/// <summary>Decides when components start, get their per-frame calls and are destroyed.</summary>
internal static class Lifecycle
{
    /// <summary>One list per per-frame callback. A component that leaves puts a hole there, which the next run closes.</summary>
    private static readonly List<Component?>[] s_scheduled = [[], [], []];
    private static readonly Queue<Component> s_starting = [];
    private static readonly Queue<Entity> s_doomed = [];

    public static void Schedule(Component component)
    {
        if (!component.HasStarted)
        {
            s_starting.Enqueue(component);
            return;
        }

        for (var i = 0; i < CallbackSlots.Count; i++)
        {
            if (!component.Kind.Overrides((Callback)i))
                continue;
            component.Slots[i] = s_scheduled[i].Count;
            s_scheduled[i].Add(component);
        }
    }

    public static void Unschedule(Component component)
    {
        for (var i = 0; i < CallbackSlots.Count; i++)
        {
            if (component.HasStarted && component.Kind.Overrides((Callback)i))
                s_scheduled[i][component.Slots[i]] = null;
        }
    }

    /// <summary>Starts what has been enabled since the last call, and whatever those starts enable in turn.</summary>
    public static void StartPending()
    {
        while (s_starting.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsActiveAndEnabled)
                continue;
            component.HasStarted = true;
            Schedule(component);
            component.Call(Callback.Start);
        }
    }

    public static void Run(Callback callback)
    {
        StartPending();
        var components = s_scheduled[(int)callback];
        CloseHoles(components, (int)callback);
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { } component && (!App.IsSuspended || component.SceneObject.IgnoresSuspension))
                component.Call(callback);
        }
    }

    /// <summary>Tells every component on an active object, enabled or not, about the app's life.</summary>
    public static void Broadcast(Callback callback, bool flag = false)
    {
        var listeners = ComponentKind.All.Where(kind => kind.Overrides(callback)).SelectMany(kind => kind.Instances).ToList();
        foreach (var component in listeners.Where(listener => listener.IsAlive() && listener.SceneObject.IsActiveInHierarchy))
            component.Call(callback, flag);
    }

    public static void DestroyLater(Entity entity) => s_doomed.Enqueue(entity);

    public static void DestroyPending()
    {
        while (s_doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    private static void CloseHoles(List<Component?> components, int slot)
    {
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not { } component)
                continue;
            component.Slots[slot] = kept;
            components[kept++] = component;
        }
        components.RemoveRange(kept, components.Count - kept);
    }
}
