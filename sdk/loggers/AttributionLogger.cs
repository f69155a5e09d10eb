namespace Tandry;

/// <summary>Sends ad revenue, and the events that have a token, to the attribution service.</summary>
public sealed class AttributionLogger : Component, ILogger
{
    public static AttributionLogger? Instance { get; private set; }

    /// <summary>The service's event tokens by event name.</summary>
    public Dictionary<string, string> eventToTokens { private get; init; } = [];

    public void Log(string eventName, object[]? parameters)
    {
        if (eventToTokens.TryGetValue(eventName, out var token))
            Services.Attribution.TrackEvent(token, KeyValues.ToTexts(KeyValues.IfPaired(parameters)));
    }

    public void LogAdRevenue(string source, double revenue, string currencyCode, object[]? otherParameters) =>
        Services.Attribution.TrackAdRevenue(new AdRevenue(source, revenue, currencyCode)
        {
            CallbackParameters = KeyValues.ToTexts(KeyValues.IfPaired(otherParameters)),
        });

    protected override void OnAwake() => Instance = this;
}
