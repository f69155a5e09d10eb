namespace Tumbletop.Engine;

/// <summary>Keeps objects for reuse and hands out the one that came back last.</summary>
public sealed class Pool<T>(Func<T> create, int capacity = 10) where T : class
{
    private readonly Stack<T> _idle = new(capacity);

    public Action<T>? OnTake { get; init; }

    public Action<T>? OnReturn { get; init; }

    /// <summary>Runs for an object that the pool will not keep.</summary>
    public Action<T>? OnDiscard { get; init; }

    public bool RefusesDoubleReturn { get; init; } = true;

    public int MaxIdle { get; init; } = 10_000;

    public int IdleCount => _idle.Count;

    public T Take()
    {
        var item = _idle.TryPop(out var idle) ? idle : create();
        OnTake?.Invoke(item);
        return item;
    }

    public void Return(T item)
    {
        if (RefusesDoubleReturn && _idle.Contains(item))
            throw new InvalidOperationException("This object is already back in its pool.");

        OnReturn?.Invoke(item);
        if (_idle.Count < MaxIdle)
            _idle.Push(item);
        else
            OnDiscard?.Invoke(item);
    }

    public void Clear()
    {
        while (_idle.TryPop(out var item))
            OnDiscard?.Invoke(item);
    }
}
