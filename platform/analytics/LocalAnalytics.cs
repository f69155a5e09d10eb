/*
 * Turns each analytics event into a JSON object of its parameters and hands it to JsonLines, which
 * stamps it and appends it to the file.
 */
using System.Text.Json.Nodes;

namespace Tumbletop.Platform;

/// <summary>Analytics that never leave the machine: one line per event in the data folder.</summary>
public sealed class LocalAnalytics(string directory) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private readonly JsonLines _lines = new(Path.Combine(directory, FileName));

    public Task<ServiceStatus> CheckDependenciesAsync() => Task.FromResult(ServiceStatus.Available);

    public void LogEvent(string name, params EventParameter[] parameters)
    {
        JsonObject values = [];
        foreach (var parameter in parameters)
        {
            // The constructors of EventParameter admit only these three types, so whatever is
            // neither long nor double can be cast to string.
            values[parameter.Name] = parameter.Value switch
            {
                long whole => whole,
                double real => JsonLines.Number(real),
                var text => (string)text,
            };
        }
        _lines.Append(name, new JsonObject { ["parameters"] = values });
    }
}
