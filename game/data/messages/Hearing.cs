namespace Game;

/// <summary>The way a component listens to a global message for as long as it lives.</summary>
public static class Hearing
{
    /// <summary>Subscribes to a global channel from now until the component is destroyed.</summary>
    public static void Hear<T>(this Component hearer, Action<T> listener) where T : class, IEvent
    {
        StaticBus<T>.Subscribe(listener);
        hearer.Lifetime.Register(() => StaticBus<T>.Unsubscribe(listener));
    }
}
