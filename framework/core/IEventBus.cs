namespace Kavrin;

/// <summary>A bus as its listeners see it.</summary>
public interface IReadOnlyEventBus
{
    void Subscribe<T>(Action<T> listener) where T : IEvent;

    void Unsubscribe<T>(Action<T> listener) where T : IEvent;
}

/// <summary>A bus that can also be posted on.</summary>
public interface IEventBus : IReadOnlyEventBus
{
    void Post<T>(T message) where T : IEvent;
}
