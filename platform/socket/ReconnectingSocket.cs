/*
 * Runs a background loop that makes one connection after another until Close. Each round of
 * RunConnectionAsync builds a client, connects it and sends from the outbox until the token of
 * that attempt is cancelled by silence, a disconnect or Close, or until a call fails. The outbox
 * belongs to the socket and not to a client, so waiting events survive a lost connection. Library
 * callbacks arrive off the main thread, so they go through FrameLoop.Post before they reach
 * subscribers or _isConnected.
 */
using System.Text.Json;
using System.Threading.Channels;
using SocketIOClient;
using SocketIOClient.Common;

namespace Tumbletop.Platform;

/// <summary>
/// Keeps a Socket.IO connection up. The library misses a transport that closes cleanly or goes silent, so this
/// watches the server's pings itself and builds a new client for every attempt.
/// </summary>
public sealed class ReconnectingSocket(Uri address) : ISocket
{
    private const int OutboxSize = 256;

    /// <summary>
    /// With 256 events waiting, DropWrite discards the new one and keeps the old, so Emit neither
    /// blocks nor reports the loss.
    /// </summary>
    private readonly Channel<(string Name, JsonElement Payload)> _outbox = Channel.CreateBounded<(string, JsonElement)>(
        new BoundedChannelOptions(OutboxSize) { FullMode = BoundedChannelFullMode.DropWrite });

    /// <summary>
    /// Not null from Open to Close, which is how a second Open knows to do nothing.
    /// </summary>
    private CancellationTokenSource? _closing;
    private Task _running = Task.CompletedTask;
    private bool _isConnected;

    public event Action<string>? Connected;

    public event Action? Disconnected;

    public event Action<string>? Failed;

    public event Action<string, JsonElement>? Received;

    public IReadOnlyDictionary<string, string> Query { get; set; } = new Dictionary<string, string>();

    public TimeSpan RetryDelay { get; init; } = TimeSpan.FromSeconds(3);

    /// <summary>How long the server may go without a ping. A stock one pings every 25 s and allows 20 s for the answer.</summary>
    public TimeSpan SilenceLimit { get; init; } = TimeSpan.FromSeconds(45);

    public void Open()
    {
        if (_closing is not null)
            return;

        _closing = new CancellationTokenSource();
        var (previous, closing) = (_running, _closing.Token);
        _running = Task.Run(async () =>
        {
            // After a quick Close and Open the old loop may still be winding down. Waiting for it
            // keeps two loops from reading the outbox at once; its cancellation is expected and
            // ignored.
            await previous.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            while (true)
            {
                await RunConnectionAsync(closing);
                // Close ends the loop here, because the delay throws once the token is cancelled.
                await Task.Delay(RetryDelay, closing);
            }
        });
        _running.Forget();
    }

    public void Close()
    {
        _closing?.CancelAsync().Forget();
        _closing = null;
    }

    public void Emit(string eventName, JsonElement payload) => _outbox.Writer.TryWrite((eventName, payload));

    private async Task RunConnectionAsync(CancellationToken closing)
    {
        // Not disposed: the library's threads may still touch it after the client has gone.
        var lost = new CancellationTokenSource(SilenceLimit);
        // Close cancels the attempt through the same token as silence does, so the code below has
        // one token to watch.
        using var link = closing.Register(lost.Cancel);
        using var client = CreateClient(lost);
        try
        {
            // The silence limit already runs while connecting. WaitAsync gives up on time even if
            // the library's own task does not end.
            await client.ConnectAsync(lost.Token).WaitAsync(lost.Token);
            while (await _outbox.Reader.WaitToReadAsync(lost.Token) && _outbox.Reader.TryPeek(out var next))
            {
                await client.EmitAsync(next.Name, [next.Payload], lost.Token);
                // Removed after the send, not before, so an event whose sending throws stays first
                // in line for the next connection.
                _outbox.Reader.TryRead(out _);
            }
        }
        catch (Exception error)
        {
            // The library's failures share no base class, and every one of them is mended by another attempt.
            if (!lost.IsCancellationRequested)
                FrameLoop.Post(() => Failed?.Invoke(error.GetBaseException().Message));
        }

        // A farewell is sent when Close ended the connection. It may take RetryDelay at most, and
        // its failure doesn't matter.
        if (closing.IsCancellationRequested && client.Connected)
            await client.DisconnectAsync().WaitAsync(RetryDelay).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        FrameLoop.Post(() => SetConnection(null));
    }

    private SocketIO CreateClient(CancellationTokenSource lost)
    {
        var options = new SocketIOOptions { Reconnection = false, Transport = TransportProtocol.WebSocket, Query = [] };
        // Copied anew for each attempt, so a changed Query takes effect with the next connection.
        foreach (var (key, value) in Query)
            options.Query[key] = value;

        var client = new SocketIO(address, options);
        // Each ping restarts the countdown: with a limit of 45 s, a ping at 25 s moves the end
        // from 45 s to 70 s.
        client.OnPing += (_, _) => lost.CancelAfter(SilenceLimit);
        client.OnDisconnected += (_, _) => lost.CancelAsync().Forget();
        client.OnError += (_, message) => FrameLoop.Post(() => Failed?.Invoke(message));
        client.OnConnected += (_, _) =>
        {
            var id = client.Id ?? "";
            FrameLoop.Post(() =>
            {
                // The connection may be lost between the post and the frame that runs it; it is
                // then not announced.
                if (!lost.IsCancellationRequested)
                    SetConnection(id);
            });
        };
        client.OnAny((name, context) =>
        {
            // The raw text is an array with the name first: ["score",{"n":5}] gives {"n":5}, and
            // ["score"] gives an undefined element.
            var payload = JsonElement.Parse(context.RawText!).EnumerateArray().ElementAtOrDefault(1);
            FrameLoop.Post(() => Received?.Invoke(name, payload));
            return Task.CompletedTask;
        });
        return client;
    }

    /// <summary>
    /// A null id means no connection. Failed attempts end here with null as well, so Disconnected
    /// is raised just when a connection had been announced.
    /// </summary>
    private void SetConnection(string? id)
    {
        var wasConnected = _isConnected;
        _isConnected = id is not null;
        if (id is not null)
            Connected?.Invoke(id);
        else if (wasConnected)
            Disconnected?.Invoke();
    }
}
