using System.Text.Json;

namespace Tumbletop.Platform;

/// <summary>A Socket.IO connection: named events that carry JSON. It raises its events on the main thread.</summary>
public interface ISocket
{
    /// <summary>Raised with the socket's id each time a connection is made, the first and every later one.</summary>
    event Action<string>? Connected;

    event Action? Disconnected;

    event Action<string>? Failed;

    /// <summary>Raised with an event's name and its payload, which is undefined for an event without one.</summary>
    event Action<string, JsonElement>? Received;

    /// <summary>Extra query parameters for the connections made from now on.</summary>
    IReadOnlyDictionary<string, string> Query { get; set; }

    /// <summary>Connects, and connects again whenever the connection is lost, until <see cref="Close"/>.</summary>
    void Open();

    void Close();

    /// <summary>Sends an event. Events leave in order, and wait while there is no connection.</summary>
    void Emit(string eventName, JsonElement payload);
}
