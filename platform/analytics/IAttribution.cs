namespace Tumbletop.Platform;

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

/// <summary>What one ad earned, and where.</summary>
public sealed record AdRevenue(string Source, double Amount, string Currency)
{
    public string? Network { get; init; }

    public string? Unit { get; init; }

    public string? Placement { get; init; }

    public IReadOnlyDictionary<string, string> CallbackParameters { get; init; } = new Dictionary<string, string>();
}

/// <summary>The attribution service. It records nothing until it has been started.</summary>
public interface IAttribution
{
    void Start(string appToken, AttributionEnvironment environment, bool isQuiet);

    void TrackEvent(string eventToken, IReadOnlyDictionary<string, string> callbackParameters);

    void TrackAdRevenue(AdRevenue revenue);

    Task<string> GetAdvertisingIdAsync();
}
