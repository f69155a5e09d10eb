/*
 * Collects log entries from the moment the component awakes until it is destroyed. Keep fills a
 * concurrent queue on the logging thread, and each ConsolePage reads that same queue, so clearing
 * one page empties the log for all.
 */
using System.Collections.Concurrent;

namespace Tumbletop.Platform;

/// <summary>Keeps the last lines of the log, from whichever thread, to be read in the game.</summary>
public sealed class LogConsole : Component
{
    private const int Capacity = 100;

    private readonly ConcurrentQueue<LogEntry> _lines = [];

    public DebugPage Page => new ConsolePage(_lines);

    protected override void OnAwake() => Log.Written += Keep;

    protected override void OnDestroy() => Log.Written -= Keep;

    private void Keep(LogEntry entry)
    {
        _lines.Enqueue(entry);
        // Each call adds one line and drops at most one: the 101st entry pushes out the oldest.
        if (_lines.Count > Capacity)
            _lines.TryDequeue(out _);
    }

    private sealed class ConsolePage(ConcurrentQueue<LogEntry> lines) : DebugPage
    {
        public override string Title => "Log Console";

        protected override void Initialize()
        {
            AddButton("Refresh", Refresh);
            AddButton("Clear", () =>
            {
                lines.Clear();
                Refresh();
            });
            // Reversed, so the newest line comes first.
            foreach (var line in lines.Reverse())
                AddLine(line);
        }

        private void Refresh()
        {
            // The rows must be refilled before Reloaded tells listeners to show them.
            Open();
            Reload();
        }
    }
}
