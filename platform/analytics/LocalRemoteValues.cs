/*
 * Serves configuration texts from a hand-written JSON file laid over the defaults that the app
 * supplies. FetchAndActivateAsync reads the file when the minimum interval has passed, and Active
 * merges the result with the defaults at each access.
 */
using System.Text.Json;

namespace Tumbletop.Platform;

/// <summary>
/// Remote configuration out of a file in the data folder. The file is small, so each step finishes before it returns:
/// nothing can time out, and the values arrive in the same frame of every run.
/// </summary>
public sealed class LocalRemoteValues(string directory) : IRemoteValues
{
    public const string FileName = "remote-config.json";

    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private Dictionary<string, string> _fetched = [];
    private TimeSpan _minimumFetchInterval;
    private DateTime _lastFetch;

    /// <summary>
    /// UnionBy keeps the first pair of each key, so fetched values go first: fetched a=1 over
    /// defaults a=0 and b=2 gives a=1 and b=2.
    /// </summary>
    public IReadOnlyDictionary<string, string> Active => _fetched.UnionBy(_defaults, pair => pair.Key).ToDictionary();

    public Task ConfigureAsync(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval)
    {
        _minimumFetchInterval = minimumFetchInterval;
        return Task.CompletedTask;
    }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults)
    {
        _defaults = defaults;
        return Task.CompletedTask;
    }

    /// <summary>
    /// The last fetch starts at the earliest DateTime, so the first call normally gets through. A
    /// call made too early answers false without touching the file.
    /// </summary>
    public Task<bool> FetchAndActivateAsync() => Task.FromResult(Time.UtcNow - _lastFetch >= _minimumFetchInterval && Fetch());

    private bool Fetch()
    {
        var path = Path.Combine(directory, FileName);
        // Stamped before the read, so a failed attempt also has to wait out the interval.
        _lastFetch = Time.UtcNow;
        try
        {
            // A missing file counts as a successful fetch of nothing, which puts the defaults back
            // in force.
            _fetched = File.Exists(path) ? Read(path) : [];
            return true;
        }
        catch (Exception error) when (error is FormatException || AtomicFile.IsFileError(error))
        {
            Log.Warning($"{path} was ignored: {error.Message}");
            return false;
        }
    }

    private static Dictionary<string, string> Read(string path)
    {
        Dictionary<string, string> values = [];
        foreach (var entry in HandWrittenJson.ReadObject(path).EnumerateObject())
        {
            // A null entry is skipped, so its default shows through. Other kinds keep their JSON
            // form, so the number 5 becomes the text "5".
            if (entry.Value.ValueKind == JsonValueKind.String)
                values[entry.Name] = entry.Value.GetString()!;
            else if (entry.Value.ValueKind != JsonValueKind.Null)
                values[entry.Name] = JsonSerializer.Serialize(entry.Value);
        }
        return values;
    }
}
