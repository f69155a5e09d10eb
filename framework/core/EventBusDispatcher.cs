/*
 * Keeps one delegate chain per bus in a static table for each message type; subscribing extends
 * the chain and dispatching calls it.
 */
namespace Kavrin;

/// <summary>Holds every bus's listeners for one message class.</summary>
public static class EventBusDispatcher<T> where T : IEvent
{
    private static readonly Dictionary<IEventBus, Action<T>> s_Actions = [];
    /// <summary>
    /// Begins each chain and can't be removed by callers, so a chain that loses its last listener
    /// is still callable, not null.
    /// </summary>
    private static readonly Action<T> s_nobody = static _ => { };

    public static void Subscribe(IEventBus bus, Action<T> listener) =>
        s_Actions[bus] = s_Actions.GetValueOrDefault(bus, s_nobody) + listener;

    public static void Unsubscribe(IEventBus bus, Action<T> listener)
    {
        if (s_Actions.TryGetValue(bus, out var chain))
            s_Actions[bus] = (chain - listener)!;
    }

    public static void Dispatch(IEventBus bus, T message) => s_Actions.GetValueOrDefault(bus, s_nobody)(message);
}
