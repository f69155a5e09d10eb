using System.Diagnostics;

namespace Tumbletop.Tests;

/// <summary>A process whose two output streams are read line by line. It is killed if it outlives the test.</summary>
public sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(40);

    private readonly Process _process;
    private readonly List<string> _lines = [];
    private int _read;

    public RunningProgram(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        _process = Process.Start(start)!;
        _process.OutputDataReceived += Keep;
        _process.ErrorDataReceived += Keep;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    public string[] Lines
    {
        get
        {
            lock (_lines)
                return [.. _lines];
        }
    }

    /// <summary>Waits for a line that starts with a text, and returns the lines between the last wait's and that one.</summary>
    public string[] WaitFor(string start)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            var unread = Lines[_read..];
            if (Array.FindIndex(unread, line => line.StartsWith(start, StringComparison.Ordinal)) is var index and >= 0)
            {
                _read += index + 1;
                return unread[..index];
            }
            Assert.True(clock.Elapsed < s_patience, $"Waited in vain for '{start}' after:\n{this}");
            Thread.Sleep(10);
        }
    }

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(s_patience), $"Still running after:\n{this}");

        // Only the wait without a limit also waits for the last lines.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public override string ToString() => string.Join('\n', Lines);

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private void Keep(object sender, DataReceivedEventArgs received)
    {
        lock (_lines)
        {
            if (received.Data is { } line)
                _lines.Add(line);
        }
    }
}
