/*
 * Turns the game's calls into messages for the server, and the server's replies into C# events.
 * Outgoing calls other than Log build a CS record, and the Send of SocketConnection finds the
 * event name on that record. Replies reach the private EventIO methods, which the base class finds
 * by reflection in its OnStart. A session is opened on connect and on reconnect, with the access
 * token that the last session reply left in RemotePref. Init writes to Instance, so OnAwake has to
 * run before it.
 */
using com.tandry.sdk.message;
using Tandry;

/// <summary>The client of the game server: the player's session, events, user properties and leaderboards.</summary>
public sealed class ServerLogger : SocketConnection, ILogger
{
    private const int Platform = 4;
    private const int NoAppId = -1;

    /// <summary>
    /// Grows through AddGameSession and goes out whole in each game session message, a running
    /// total just as sessionTime is.
    /// </summary>
    private readonly List<int> sessionActions = [];
    private float sessionTime;

    public event Action<SCLeaderBoard>? OnLeaderBoard;

    public event Action<SCMyRank>? OnMyRank;

    public event Action<SCRangeBoard>? OnRangeBoard;

    public event Action<SCRankNotify>? OnRankNotify;

    public event Action<SCUpdateRank>? OnUpdateRank;

    public event Action<SCUserInfo>? OnUserInfo;

    public static ServerLogger? Instance { get; private set; }

    public string? sessionId { private get; init; }

    /// <summary>
    /// InitSessionAsync reads this when a session opens, so Init has to come first for the server
    /// to get the real version code.
    /// </summary>
    public int appVersion { private get; set; }

    public int appId { private get; set; }

    public string[]? userProperties { private get; init; }

    /// <summary>Events to be sent when the server next confirms a game session.</summary>
    public List<EventCache> listEventLogOffline { get; } = [];

    public static void Init()
    {
        EngineLog.Info("Init ServerLogger");
        // Without a live Instance nothing is set. Version 1.5.3 gives the code 5, or 5012 when the
        // test group is 12.
        if (Instance.IsAlive())
            (Instance.appId, Instance.appVersion) = (NoAppId, AppUtils.GetVersionCode(App.Version));
    }

    public void UpdateProperty(object[] keyValues) => UpdateProperty(null, keyValues);

    public void UpdateProperty(string[]? properties, object[] keyValues) =>
        Send(new CSUpdateProperty(KeyValues.ToTexts(keyValues), properties));

    public void GetLeaderBoard(int leaderBoardId, int from, int to, string[]? properties) =>
        Send(new CSLeaderBoard(leaderBoardId, from, to, properties));

    public void GetMyRank(int leaderBoardId, int above, int below, string[]? properties) =>
        Send(new CSMyRank(leaderBoardId, above, below, properties));

    public void FetchRank(int leaderBoardId, string? userId) => Send(new CSFetchRank(leaderBoardId, userId));

    public void GetRangeBoard(
        int leaderBoardId, double startScore, bool startScoreInclusive, double endScore, bool endScoreInclusive,
        int offset, int count, string[]? properties) =>
        Send(new CSRangeBoard(
            leaderBoardId, startScore, startScoreInclusive, endScore, endScoreInclusive, offset, count, properties));

    public void GetUserInfo(string? userId, string[]? properties) => Send(new CSUserInfo(userId, properties));

    public void AddGameSession(int[] actions) => sessionActions.AddRange(actions);

    /// <summary>Sends an event, unless a key in its list has no value.</summary>
    public void Log(string eventName, object[]? parameters)
    {
        // A null list gives null here, which is not 1, so the event goes out with its name alone.
        // A length of 4 gives 0 and is sent; a length of 3 gives 1 and is dropped.
        if (parameters?.Length % 2 != 1)
            Send(Events.LOG, KeyValues.ToTexts([.. parameters ?? [], "event", eventName]));
    }

    /// <summary>
    /// The fixed entries are three full pairs, so an odd otherParameters makes the whole list odd
    /// and Log drops the event.
    /// </summary>
    public void LogAdRevenue(string source, double revenue, string currencyCode, object[]? otherParameters) =>
        Log("ad_revenue", ["source", source, "revenue", revenue, "currency", currencyCode, .. otherParameters ?? []]);

    protected override void OnAwake()
    {
        base.OnAwake();
        Instance = this;
        // The connection and the session totals live in this object, so it has to outlast a scene
        // change.
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        base.OnStart();
        RemotePref.Instance.LaunchCount++;
        RemotePref.Instance.Save();
    }

    protected override void OnUpdate() => sessionTime += Time.Delta;

    /// <summary>
    /// Pause and loss of focus both report. The figures are totals, so a second report repeats them
    /// and does not split them.
    /// </summary>
    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            SendGameSession();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            SendGameSession();
    }

    protected override void OnServerConnect(string socketId)
    {
        base.OnServerConnect(socketId);
        // This is not awaited, so listeners for the Connect event may run before the session
        // message has gone out.
        InitSessionAsync().Forget();
    }

    protected override void OnReconnect()
    {
        base.OnReconnect();
        InitSessionAsync().Forget();
    }

    /// <summary>
    /// With no listener the reply is only logged. The listeners run first, so one that throws also
    /// keeps the log line from being written.
    /// </summary>
    private static void Receive<T>(string label, Action<T>? listeners, T reply)
    {
        listeners?.Invoke(reply);
        EngineLog.Info($"{label}: {SdkJson.Write(reply)}");
    }

    private async Task InitSessionAsync()
    {
        // The saved values are read after this wait, so the message carries them as they stand
        // when it is sent.
        var advertId = await Services.Attribution.GetAdvertisingIdAsync();
        var saved = RemotePref.Instance;
        Send(new CSInitSession(
            saved.AccessToken, Platform, appVersion, TimeZoneInfo.Local.StandardName, advertId,
            saved.RemoteConfigId, saved.LaunchCount, App.Identifier, appId, userProperties));
    }

    private void SendGameSession() =>
        Send(new CSGameSession(sessionTime, RemotePref.Instance.LaunchCount, sessionId, sessionActions));

    [EventIO(Events.INIT_SESSION)]
    private void OnInitSession(SCInitSession reply)
    {
        var saved = RemotePref.Instance;
        (saved.AccessToken, saved.UserInfo) = (reply.accessToken, reply.userInfo);
        saved.Save();
        EngineLog.Info($"OnInitSession: {SdkJson.Write(reply.userInfo)}");
    }

    [EventIO(Events.GAME_SESSION)]
    private void OnGameSession(SCGameSession reply)
    {
        EngineLog.Info($"ServerLogger: OnGameSession, sessionId={reply.id}");
        // Log sends directly and adds nothing to this list, so the loop does not change what it
        // walks over. Clearing afterwards keeps the next confirmation from sending the same events
        // again.
        foreach (var kept in listEventLogOffline)
            Log(kept.eventName, kept.parameters);
        listEventLogOffline.Clear();
    }

    /// <summary>
    /// Nothing calls this by name: Register finds it by its mark, and the parameter's type decides
    /// what the payload is read into.
    /// </summary>
    [EventIO(Events.LEADER_BOARD)]
    private void ReceiveLeaderBoard(SCLeaderBoard reply) => Receive(nameof(ReceiveLeaderBoard), OnLeaderBoard, reply);

    [EventIO(Events.MY_RANK)]
    private void ReceiveMyRank(SCMyRank reply) => Receive(nameof(ReceiveMyRank), OnMyRank, reply);

    [EventIO(Events.RANGE_BOARD)]
    private void ReceiveRangeBoard(SCRangeBoard reply) => Receive(nameof(ReceiveRangeBoard), OnRangeBoard, reply);

    [EventIO(Events.RANK_NOTIFY)]
    private void ReceiveRankNotify(SCRankNotify reply) => Receive(nameof(ReceiveRankNotify), OnRankNotify, reply);

    [EventIO(Events.UPDATE_RANK)]
    private void ReceiveUpdateRank(SCUpdateRank reply) => Receive(nameof(ReceiveUpdateRank), OnUpdateRank, reply);

    [EventIO(Events.USER_INFO)]
    private void ReceiveUserInfo(SCUserInfo reply) => Receive(nameof(ReceiveUserInfo), OnUserInfo, reply);
}
