/// <summary>A receiver of events and ad revenue. Parameters are alternating keys and values.</summary>
public interface ILogger
{
    void Log(string eventName, object[]? parameters);

    void LogAdRevenue(string source, double revenue, string currencyCode, object[]? otherParameters);
}
