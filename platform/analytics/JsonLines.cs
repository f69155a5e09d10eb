using System.Globalization;
using System.Text.Json.Nodes;

namespace Tumbletop.Platform;

/// <summary>A file of one JSON event per line. A full file replaces the one before it, so two are kept at most.</summary>
public sealed class JsonLines(string path)
{
    public const int MaxBytes = 256 * 1024;
    public const string PreviousSuffix = ".previous";

    private readonly Lock _writing = new();
    private bool _hasWarned;

    /// <summary>JSON has no infinities and no NaN, so those go as texts.</summary>
    public static JsonNode Number(double value) => double.IsFinite(value) ? value : value.ToString(CultureInfo.InvariantCulture);

    public void Append(string eventName, JsonObject details)
    {
        details.Insert(0, "time", Time.UtcNow.ToString("O"));
        details.Insert(1, "event", eventName);
        var line = details.ToJsonString() + "\n";
        lock (_writing)
        {
            try
            {
                var file = new FileInfo(path);
                file.Directory!.Create();
                if (file.Exists && file.Length + line.Length > MaxBytes)
                    File.Move(path, path + PreviousSuffix, overwrite: true);
                File.AppendAllText(path, line);
            }
            catch (Exception error) when (AtomicFile.IsFileError(error))
            {
                if (!_hasWarned)
                    Log.Warning($"Could not write to {path}: {error.Message}");
                _hasWarned = true;
            }
        }
    }
}
