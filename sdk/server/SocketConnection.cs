using System.Reflection;
using System.Text.Json;
using Tandry;

/// <summary>
/// Keeps one socket connection, and hands its events to the <see cref="EventIOAttribute"/> methods of
/// registered objects.
/// </summary>
public class SocketConnection : Component
{
    private const string ReconnectEvent = "reconnect";
    private const string SessionHeader = "session";
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, List<CallbackInfo>> callbacks = new(ReferenceEqualityComparer.Instance);
    private bool connect;
    private bool quitting;
    private bool isConnected;

    /// <summary>The connection, made on first use. There is none without an address.</summary>
    public ISocket? SocketManager => field ??= serverAddress.Length > 0 ? CreateSocket() : null;

    /// <summary>Extra query parameters of the connection.</summary>
    public ObservableMap headers { get; } = new();

    public string serverAddress { private get; init; } = Services.Settings.GameServer;

    public bool autoConnect { private get; init; } = true;

    public bool IsConnected() => isConnected;

    public void Connect()
    {
        if (connect)
            return;

        connect = true;
        SocketManager?.Open();
    }

    public void Disconnect()
    {
        connect = false;
        SocketManager?.Close();
    }

    /// <summary>Makes each marked method of an object the handler of its event, with the payload as its one parameter.</summary>
    public void Register(object obj)
    {
        for (var type = obj.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var method in type.GetMethods(OwnMethods))
            {
                if (method.GetCustomAttribute<EventIOAttribute>(inherit: false) is { } mark)
                    AddCallback(obj, mark.Name, payload => Handle(obj, method, payload));
            }
        }
    }

    public void UnRegister(object obj) => callbacks.Remove(obj);

    public void AddCallback(object obj, string eventName, Action<JsonElement> callback) =>
        AddCallback(obj, new CallbackInfo(eventName, SocketEventType.Named, callback));

    public void AddCallback(object obj, SocketEventType eventType, Action<JsonElement> callback) =>
        AddCallback(obj, new CallbackInfo(null, eventType, callback));

    public void Send(string eventName, object obj) => SocketManager?.Emit(eventName, SdkJson.ToElement(obj));

    /// <summary>Sends a message under the event that its class is marked with.</summary>
    public void Send(object obj)
    {
        if (obj.GetType().GetCustomAttribute<EventIOAttribute>() is { } mark)
            Send(mark.Name, obj);
        else
            Log.Warning($"Emit unknown event: {obj.GetType().Name}");
    }

    protected override void OnStart()
    {
        AddCallback(this, ReconnectEvent, _ => OnReconnect());
        Register(this);
        if (autoConnect)
            Connect();
    }

    protected override void OnQuit()
    {
        // The engine destroys nothing on its way out, so the connection can't wait for that to be closed.
        quitting = true;
        Disconnect();
    }

    protected override void OnDestroy()
    {
        if (quitting)
            Disconnect();
    }

    protected virtual void OnServerConnect(string socketId)
    {
        headers[SessionHeader] = socketId;
        isConnected = true;
    }

    protected virtual void OnError(string message) => Log.Warning($"Socket error: {message}");

    protected virtual void OnServerDisconnect() => isConnected = false;

    protected virtual void OnReconnect()
    {
    }

    private static void Handle(object obj, MethodInfo method, JsonElement payload)
    {
        object[] arguments = method.GetParameters() is [var only] ? [SdkJson.Read(payload, only.ParameterType)] : [];
        method.Invoke(obj, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
    }

    private void AddCallback(object obj, CallbackInfo callback)
    {
        if (!callbacks.TryAdd(obj, [callback]))
            callbacks[obj].Add(callback);
    }

    private ISocket CreateSocket()
    {
        var socket = Services.CreateSocket(new Uri(serverAddress));
        socket.Query = headers.Snapshot();
        headers.Changed += () => socket.Query = headers.Snapshot();
        socket.Received += (name, payload) => Dispatch(SocketEventType.Named, name, payload);
        socket.Connected += id =>
        {
            OnServerConnect(id);
            Dispatch(SocketEventType.Connect, null, SdkJson.ToElement(id));
        };
        socket.Disconnected += () =>
        {
            OnServerDisconnect();
            Dispatch(SocketEventType.Disconnect, null, default);
        };
        socket.Failed += message =>
        {
            OnError(message);
            Dispatch(SocketEventType.Error, null, SdkJson.ToElement(message));
        };
        return socket;
    }

    private void Dispatch(SocketEventType eventType, string? eventName, JsonElement payload)
    {
        // A handler may register and unregister, so the listeners are taken as they stand now.
        var listeners =
            callbacks.Values.SelectMany(list => list).Where(info => info.EventType == eventType && info.Event == eventName);
        foreach (var listener in listeners.ToList())
            listener.Callback(payload);
    }
}
