namespace Tandry;

/// <summary>Texts by key, with an event for every change.</summary>
public sealed class ObservableMap
{
    private readonly Dictionary<string, string> _pairs = [];

    public event Action? Changed;

    /// <summary>Null stands for a key that is absent, and setting it removes the key.</summary>
    public string? this[string key]
    {
        get => _pairs.GetValueOrDefault(key);
        set
        {
            if (value is null)
                _pairs.Remove(key);
            else
                _pairs[key] = value;
            Changed?.Invoke();
        }
    }

    public Dictionary<string, string> Snapshot() => new(_pairs);
}
