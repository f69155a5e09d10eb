using System.Text.Json.Nodes;

namespace Tumbletop.Platform;

/// <summary>Attribution that never leaves the machine: one line per record in the data folder, without the app token.</summary>
public sealed class LocalAttribution(string directory) : IAttribution
{
    public const string FileName = "attribution.jsonl";

    private readonly JsonLines _lines = new(Path.Combine(directory, FileName));
    private bool _isStarted;
    private bool _isQuiet = true;

    public void Start(string appToken, AttributionEnvironment environment, bool isQuiet)
    {
        (_isStarted, _isQuiet) = (true, isQuiet);
        Record("start", new JsonObject { ["environment"] = environment.ToString() });
    }

    public void TrackEvent(string eventToken, IReadOnlyDictionary<string, string> callbackParameters) =>
        Record("event", new JsonObject { ["token"] = eventToken, ["parameters"] = ToJson(callbackParameters) });

    public void TrackAdRevenue(AdRevenue revenue) => Record("ad_revenue", new JsonObject
    {
        ["source"] = revenue.Source,
        ["revenue"] = JsonLines.Number(revenue.Amount),
        ["currency"] = revenue.Currency,
        ["network"] = revenue.Network,
        ["unit"] = revenue.Unit,
        ["placement"] = revenue.Placement,
        ["parameters"] = ToJson(revenue.CallbackParameters),
    });

    /// <summary>A desktop has no advertising id, so this is the all-zero one of a device that has opted out.</summary>
    public Task<string> GetAdvertisingIdAsync() => Task.FromResult(Guid.Empty.ToString());

    private static JsonObject ToJson(IReadOnlyDictionary<string, string> pairs) =>
        new(pairs.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));

    private void Record(string kind, JsonObject details)
    {
        if (!_isStarted)
            return;

        _lines.Append(kind, details);
        if (!_isQuiet)
            Log.Info($"Attribution: {kind}");
    }
}
