namespace Kavrin;

/// <summary>The game-wide channel of one message class. Delivery is immediate and in the order of subscription.</summary>
public static class StaticBus<T> where T : IEvent
{
    private static Action<T> s_Action = static _ => { };

    public static void Subscribe(Action<T> listener) => s_Action += listener;

    public static void Unsubscribe(Action<T> listener) => s_Action = (s_Action - listener)!;

    /// <param name="message">May be null for a message class that carries nothing.</param>
    public static void Post(T? message) => s_Action(message!);
}
