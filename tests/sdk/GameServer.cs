using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tumbletop.Tests.Sdk;

/// <summary>The real Socket.IO server library on loopback, in a Node process that runs <c>game-server/server.js</c>.</summary>
internal sealed class GameServer : IDisposable
{
    private readonly ConcurrentQueue<string> _lines = [];
    private readonly Process _node;

    public GameServer(int port = 0)
    {
        var folder = Path.GetFullPath("../../../../tests/sdk/game-server", AppContext.BaseDirectory);
        Assert.SkipUnless(Directory.Exists(Path.Combine(folder, "node_modules")), "scripts/test installs the socket server.");

        _node = Process.Start(new ProcessStartInfo("node", ["server.js", $"{port}"])
        {
            WorkingDirectory = folder,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        Port = int.Parse(_node.StandardOutput.ReadLine()!);
        new Thread(() =>
        {
            while (_node.StandardOutput.ReadLine() is { } line)
                _lines.Enqueue(line);
        }).Start();
    }

    public int Port { get; }

    /// <summary>The payloads, as JSON, that have arrived under an event name.</summary>
    public List<string> Got(string eventName) =>
        [.. _lines.Where(line => line.Split(' ')[0] == eventName).Select(line => line[eventName.Length..].Trim())];

    /// <summary>Leaves every connection open, and silent.</summary>
    public void Freeze() => Process.Start("sh", ["-c", $"kill -STOP {_node.Id}"]).WaitForExit();

    public void Dispose()
    {
        _node.Kill();
        _node.WaitForExit();
    }
}
