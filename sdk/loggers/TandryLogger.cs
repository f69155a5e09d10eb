/*
 * Fans out events and ad revenue to a list of loggers, in list order. OnAwake fills the list from
 * the components on its own object, and AddLogger appends to it without a duplicate check, so a
 * logger that is in the list twice gets everything twice.
 */
using Tandry;

/// <summary>Passes events and ad revenue on to every logger on its object, and to those added later.</summary>
public sealed class TandryLogger : Component
{
    private readonly List<ILogger> loggers = [];

    public static TandryLogger? Instance { get; private set; }

    public void AddLogger(ILogger logger) => loggers.Add(logger);

    public void Log(string eventName, object[]? parameters)
    {
        EngineLog.Info($"TandryLogger: eventName={eventName}, params={SdkJson.Write(parameters)}");
        foreach (var logger in loggers)
            logger.Log(eventName, parameters);
    }

    public void LogAdRevenue(string source, double revenue, string currencyCode, object[]? otherParameters)
    {
        foreach (var logger in loggers)
            logger.LogAdRevenue(source, revenue, currencyCode, otherParameters);
    }

    protected override void OnAwake()
    {
        Instance = this;
        SceneObject.KeepAcrossScenes();
        // Takes only the components present at this moment.
        loggers.AddRange(SceneObject.Components.ToArray().OfType<ILogger>());
    }
}
