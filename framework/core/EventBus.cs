namespace Kavrin;

/// <summary>A private set of channels: what is posted here reaches only those who subscribed here.</summary>
public sealed class EventBus : IEventBus
{
    public void Post<T>(T message) where T : IEvent => EventBusDispatcher<T>.Dispatch(this, message);

    public void Subscribe<T>(Action<T> listener) where T : IEvent => EventBusDispatcher<T>.Subscribe(this, listener);

    public void Unsubscribe<T>(Action<T> listener) where T : IEvent => EventBusDispatcher<T>.Unsubscribe(this, listener);
}
