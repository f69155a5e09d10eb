using System.Text.Json;

namespace Tandry;

/// <summary>The kinds of socket event: those that the server names, and the connection's own.</summary>
public enum SocketEventType
{
    Named,
    Connect,
    Disconnect,
    Error,
}

/// <summary>A handler of one socket event. <paramref name="Event"/> is the name of a named one.</summary>
public sealed record CallbackInfo(string? Event, SocketEventType EventType, Action<JsonElement> Callback);
