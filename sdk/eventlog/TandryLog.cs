/*
 * Sends events and user properties to a log server once a session is open. OnAwake loads the
 * client id and token, then SessionStart asks for a session; OnSessionReply stores it, follows a
 * redirect, switches logging off or schedules another try. Until then Send puts finished URLs in
 * pendingRequests, which ProcessPending drains from the front; afterwards Send requests directly
 * and queues only what failed. Requests run through DoRequest, whose callback gets null when there
 * is no text or it can't be read.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Tandry;

/// <summary>
/// The client of the event-log server. Each event is one GET. What can't be sent yet, or failed, waits in a queue
/// that is sent one request at a time.
/// </summary>
public sealed partial class TandryLog : Component
{
    private const string CLIENT_ID = "TandrySdk.Log.clientId";
    private const int SESSION_START_RETRY_TIME = 30;
    /// <summary>
    /// Counts the failures after the first: an entry queued at 0 is sent again at 1 to 5, so six
    /// failed sends discard it. One whose direct send failed is queued at 1, which also makes six.
    /// </summary>
    private const int MAX_LOG_RETRIES = 5;
    private const int LOG_RETRY_TIME = 5;
    private const int MAX_REDIRECTS = 5;
    private const string CHARS = "abcdefghijklmnopqrstuvwxyz0123456789";
    private const int CLIENT_ID_LENGTH = 24;
    private const int PLATFORM = 4;
    private const int STATUS_NO_SESSION = 1;
    private const string MASK = "***";

    private readonly List<UrlEntry> pendingRequests = [];
    private string baseUrl = Services.Settings.LogServer;
    private string? sessionId;
    private string clientId = "";
    private string appToken = Services.Settings.DiagnosticAppToken;
    private int appVersion = 1;
    private int platform;
    private int redirects;
    private bool processPending;

    public static TandryLog? Instance { get; private set; }

    /// <summary>
    /// When false, OnAwake opens no session, and events wait in the queue until SessionStart is
    /// called.
    /// </summary>
    public bool autoStart { private get; init; } = true;

    /// <summary>Set for the rest of the run when the server switches logging off, or when there is no server.</summary>
    public bool disableLog { get; private set; }

    public bool HasSession => sessionId is not null;

    /// <summary>
    /// Leaves out the queued entry being sent, since ProcessPending removes it first.
    /// </summary>
    public int PendingCount => pendingRequests.Count;

    /// <summary>
    /// Matches only the text between the quotes and steps over escaped characters, so
    /// "sessionId":"a\"b" becomes "sessionId":"***".
    /// </summary>
    [GeneratedRegex("""(?<="sessionId"\s*:\s*")(\\.|[^"])*""")]
    private static partial Regex SessionIdInReply { get; }

    public static void Init() => new SceneObject(nameof(TandryLog)).Add<TandryLog>();

    /// <param name="keyValues">Alternating keys and values.</param>
    public static void Log(string eventName, object[]? keyValues)
    {
        if (Instance is { disableLog: false } client)
            client.Send($"log/{client.appToken}/{client.clientId}/{eventName}", keyValues, obeysStatus: true);
    }

    /// <summary>
    /// Unlike Log, this doesn't check disableLog: with a session the request is still sent, and
    /// without one Enqueue drops it.
    /// </summary>
    public static void SetProperties(object[]? keyValues) =>
        Instance?.Send($"set/{Instance.appToken}/{Instance.clientId}", keyValues, obeysStatus: false);

    /// <summary>
    /// Reads user properties. <paramref name="done"/> gets null on failure, and nothing when no key is
    /// asked for.
    /// </summary>
    public static void GetProperties<T>(Action<GetPropertiesResponse<T>?>? done, string[]? keys)
    {
        // Without a session, done gets a locally made reply with status 1 at once, not null, and
        // no request is made.
        if (Instance is not { HasSession: true } client)
            done?.Invoke(new GetPropertiesResponse<T> { status = STATUS_NO_SESSION, message = "Session null. Call Start first" });
        else if (keys is not { Length: > 0 })
            client.Diagnose("Empty keys. Ignore request!");
        else
            client.Request($"get/{client.appToken}/{client.clientId}", ["keys", keys], done);
    }

    public void SessionStart()
    {
        if (HasSession || disableLog)
            return;

        // The query is written by hand with LogWire's _i tag, so version 12 gives version=_i12. It
        // goes without parameters, as BuildUrl would append a second question mark for them.
        var path =
            FormattableString.Invariant($"session_start/{appToken}/{clientId}?version=_i{appVersion}&platform=_i{platform}");
        Request<SessionStartResponse>(path, null, OnSessionReply);
    }

    protected override void OnAwake()
    {
        Instance = this;
        SceneObject.KeepAcrossScenes();
        platform = PLATFORM;
        clientId = Preferences.GetString(CLIENT_ID);
        if (clientId.Length == 0)
            Preferences.SetString(CLIENT_ID, clientId = NewClientId());
        // Must come before SessionStart, whose path contains the token. Without a configuration
        // the diagnostic token stays, and Diagnose keeps writing.
        appToken = TandryConfig.CONFIG?.appToken ?? appToken;
        appVersion = AppUtils.GetVersionCode(App.Version);

        if (baseUrl.Length == 0)
            Disable();
        else if (autoStart)
            SessionStart();
    }

    private static string NewClientId() => Rng.Fork().GetString(CHARS, CLIENT_ID_LENGTH);

    private void OnSessionReply(SessionStartResponse? reply)
    {
        switch (reply)
        {
            case { status: SessionStartResponse.STATUS_DISABLE_LOG }:
                Disable();
                break;
            // Five redirects are followed without a wait; a sixth, or an address that isn't HTTPS,
            // falls to the default case.
            case { status: SessionStartResponse.STATUS_REDIRECT }
                when redirects < MAX_REDIRECTS && WebAddress.IsHttps(reply.baseUrl):
                redirects++;
                baseUrl = reply.baseUrl;
                SessionStart();
                break;
            case { status: SessionStartResponse.STATUS_OK, sessionId: not null }:
                sessionId = reply.sessionId;
                Diagnose($"sessionId: {MASK}");
                ProcessPending();
                break;
            // Also takes a null reply and an OK without a session id. The redirect count restarts,
            // so the try 30 seconds later may follow five more.
            default:
                redirects = 0;
                DelayCall(SESSION_START_RETRY_TIME, SessionStart);
                break;
        }
    }

    private void Send(string path, object[]? keyValues, bool obeysStatus)
    {
        var url = LogWire.BuildUrl(baseUrl, path, keyValues);
        if (!HasSession)
        {
            Diagnose($"add queue: {url}");
            Enqueue(new UrlEntry(url, retryCount: 0));
            return;
        }

        Request<Response>(url, reply =>
        {
            if (reply is null)
            {
                Enqueue(new UrlEntry(url, retryCount: 1));
                ProcessPending();
            }
            else if (obeysStatus && reply.status == SessionStartResponse.STATUS_DISABLE_LOG)
            {
                Disable();
            }
        });
    }

    private void Enqueue(UrlEntry entry)
    {
        // Once logging is off the queue is never sent again.
        if (!disableLog)
            pendingRequests.Add(entry);
    }

    private void ProcessPending()
    {
        if (processPending || disableLog)
            return;

        Diagnose($"queue: {pendingRequests.Count}");
        if (pendingRequests is not [var entry, ..])
            return;

        // Removed before sending, so that a retry can put it back without a duplicate; the flag
        // holds off a second queued send until the reply.
        pendingRequests.RemoveAt(0);
        processPending = true;
        Request<Response>(entry.url, reply =>
        {
            processPending = false;
            if (reply is null && entry.retryCount < MAX_LOG_RETRIES)
            {
                // Goes back to the front, ahead of newer entries. The flag is already down, so
                // another ProcessPending call can retry it before the five seconds are over.
                pendingRequests.Insert(0, entry with { retryCount = entry.retryCount + 1 });
                DelayCall(LOG_RETRY_TIME, ProcessPending);
                return;
            }

            if (reply is null)
                Diagnose($"discard log: {entry.url}");
            ProcessPending();
        });
    }

    private void Disable()
    {
        disableLog = true;
        EngineLog.Info("Tandry log disabled");
    }

    private void Request<T>(string path, object[]? parameters, Action<T?>? done) where T : Response =>
        Request(LogWire.BuildUrl(baseUrl, path, parameters), done);

    private void Request<T>(string url, Action<T?>? done) where T : Response => StartRoutine(DoRequest(url, done));

    private IEnumerable<Pause> DoRequest<T>(string url, Action<T?>? done) where T : Response
    {
        Diagnose(url);
        var request = Services.Network.GetAsync(url);
        // Yields before the first check, so even a finished task passes through one pause before
        // done runs.
        do
            yield return Pause.Frame;
        while (!request.IsCompleted);

        var reply = request.Result is { } text ? Read<T>(text) : null;
        done?.Invoke(reply);
    }

    private T? Read<T>(string text) where T : Response
    {
        Diagnose(text);
        try
        {
            return SdkJson.Read<T>(text);
        }
        catch (JsonException error)
        {
            EngineLog.Error($"The log server's reply could not be read: {Mask(error.Message)}");
            return null;
        }
    }

    private void DelayCall(float seconds, Action action) => Invoke(action, seconds);

    private void Diagnose(string line)
    {
        if (appToken == Services.Settings.DiagnosticAppToken)
            EngineLog.Info(Mask(line));
    }

    private string Mask(string line)
    {
        // The pattern covers the session reply itself, which is logged before sessionId is set.
        line = SessionIdInReply.Replace(line, MASK);
        // Empty values are skipped because Replace throws on an empty search text.
        foreach (var secret in (ReadOnlySpan<string?>)[sessionId, appToken])
            line = string.IsNullOrEmpty(secret) ? line : line.Replace(secret, MASK);
        return line;
    }
}
