namespace Tandry;

/// <summary>Sends events to the analytics service, with numbers kept as numbers.</summary>
public sealed class AnalyticsLogger : Component, ILogger
{
    public void Log(string eventName, object[]? parameters) =>
        Services.Analytics.LogEvent(eventName, [.. KeyValues.IfPaired(parameters).Chunk(2).Select(ToParameter)]);

    /// <summary>Revenue reaches the analytics service from <see cref="AdsMediation"/>, so this sends nothing.</summary>
    public void LogAdRevenue(string source, double revenue, string currencyCode, object[]? otherParameters)
    {
    }

    private static EventParameter ToParameter(object[] pair)
    {
        var name = KeyValues.Text(pair[0]);
        return pair[1] switch
        {
            int or long => new EventParameter(name, Convert.ToInt64(pair[1])),
            float or double => new EventParameter(name, Convert.ToDouble(pair[1])),
            var other => new EventParameter(name, KeyValues.Text(other)),
        };
    }
}
