using PolyType;

namespace Kavrin;

/// <summary>A value that tells its listeners when it changes. A saved record stores the value, never the listeners.</summary>
public sealed class KValue<T>([ParameterShape(Name = "value")] T defaultValue)
{
    private T _value = defaultValue;

    public event Action<T>? eventValueChanged;

    public T value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;
            _value = value;
            eventValueChanged?.Invoke(value);
        }
    }
}
