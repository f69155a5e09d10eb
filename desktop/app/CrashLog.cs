using System.Runtime.InteropServices;

namespace Tumbletop.Desktop;

/// <summary>Remembers the log's last lines, to leave them in the data folder together with the error that ended a run.</summary>
public sealed class CrashLog
{
    public const string FileName = "crash.log";
    private const int KeptLines = 200;

    private readonly Queue<LogEntry> _recent = [];
    private readonly string _path;

    public CrashLog(string directory)
    {
        _path = Path.Combine(directory, FileName);
        Log.Written += Remember;
    }

    /// <summary>Writes the file and returns what to tell the player.</summary>
    public string Write(Exception crash)
    {
        var system = $"{RuntimeInformation.OSDescription} ({RuntimeInformation.RuntimeIdentifier})";
        try
        {
            lock (_recent)
            {
                File.WriteAllLines(_path, [
                    $"{GameWindow.Title} {App.Version} on {system}, {DateTime.UtcNow:u}", "", crash.ToString(), "",
                    .. _recent.Select(entry => entry.ToString())]);
            }
            return $"Sorry, the game crashed: {crash.Message} The details are in {_path}";
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return $"Sorry, the game crashed: {crash}";
        }
    }

    private void Remember(LogEntry entry)
    {
        lock (_recent)
        {
            if (_recent.Count == KeptLines)
                _recent.Dequeue();
            _recent.Enqueue(entry);
        }
    }
}
