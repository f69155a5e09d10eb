namespace Tumbletop.Platform;

public enum ServiceStatus
{
    Available,
    Unavailable,
}

/// <summary>One named value of an analytics event: a whole number, a real number or a text.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}

/// <summary>The analytics service. Any thread may call it.</summary>
public interface IAnalytics
{
    const string LoginEvent = "login";

    Task<ServiceStatus> CheckDependenciesAsync();

    void LogEvent(string name, params EventParameter[] parameters);
}
