/*
 * Exercises the event-log client from session start to delivery, retry and shutdown. WithServer
 * writes the token, starts a loopback server and wraps the network so that requests can be
 * counted; the server's script then decides each reply. Two kinds of waiting are mixed: RunFor
 * moves the client's timers, while AwaitReal waits for actual network traffic. Swapping them would
 * make a test hang or check too early.
 */
using System.Globalization;
using Tandry;
using Tumbletop.Platform;

namespace Tumbletop.Tests.Sdk;

/// <summary>The event-log client against a real HTTPS server, with its diagnostic lines on to tell what it has done.</summary>
public sealed class EventLogTests
{
    private const string Token = "kiwi";

    private static TandryLog Client => TandryLog.Instance!;

    private static string ClientId => Preferences.GetString("TandrySdk.Log.clientId");

    [Fact]
    public void EveryValueTypeHasItsExactTextInAnyCulture() => WithServer((app, server) =>
    {
        // With these signs, any number formatted by the current culture would show up as 1,5 or
        // ~3.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        OpenSession(app);
        // Names and values alternate. The second "k" replaces the first value but keeps its place
        // at the front.
        TandrySdk.LogEvent("all",
        [
            "k", 1, "i", -3, "f", 1.5f, "b", true, "l", 5_000_000_000L, "d", 2.5e30, "s", "a b&c=é", "e", DayOfWeek.Friday,
            "I", new[] { 1, -2 }, "F", new[] { 0.5f, 2f }, "B", new[] { true, false }, "L", new[] { 7L }, "D", new[] { 0.25 },
            "S", new[] { "x;y", "z z" }, "none", Array.Empty<int>(), "k", 2,
        ]);
        app.AwaitReal(() => server.Requests.Count == 2);

        Assert.Matches("^[a-z0-9]{24}$", ClientId);
        // A value's prefix tells its type, with capitals for lists, and the enum has none. List
        // items are escaped one by one, so a semicolon inside an item becomes %3B and cannot pass
        // for a separator.
        Assert.Equal(
        [
            $"session_start/kiwi/{ClientId}?version=_i{AppUtils.GetAppVersion()}&platform=_i4",
            $"log/kiwi/{ClientId}/log_evt?k=_i2&i=_i-3&f=_f1.5&b=_bTrue&l=_l5000000000&d=_d2.5E%2B30"
            + "&s=a%20b%26c%3D%C3%A9&e=Friday"
            + "&I=_I1;-2&F=_F0.5;2&B=_BTrue;False&L=_L7&D=_D0.25&S=_Sx%3By;z%20z&none=_I&eventName=all&countPlay=_i0",
        ], server.Requests);
    });

    [Fact]
    public void EarlyEventsWaitForTheSessionAndKeepTheirOrderAndSecretsAreMasked() => WithServer((app, server) =>
    {
        server.Script = _ => LogReply.Failure;
        app.StartSdk();
        // With no session yet, the three events go into the queue.
        Send("a", "b", "c");
        AwaitFailures(app, 1);
        server.Script = _ => null;

        // The session is tried again after 30 seconds: 29.8 is too early, 30.1 is enough.
        app.RunFor(29.8f);
        Assert.Equal(1, app.CountLogged("/session_start/"));
        app.RunFor(0.3f);
        app.AwaitReal(() => server.Events.Count == 3);

        Assert.Equal(["a", "b", "c"], Names(server));
        Assert.Equal((3, 1), (app.CountLogged("add queue: "), app.CountLogged("sessionId: ***")));
        // Neither the token nor the session id may appear in the log, even within an address.
        Assert.Equal((0, 0), (app.CountLogged(Token), app.CountLogged(LoopbackLogServer.SessionId)));
    });

    [Fact]
    public void AFailingEventIsRetriedEveryFiveSecondsAndThenDiscarded() => WithServer((app, server) =>
    {
        OpenSession(app);
        server.Script = request => request.Contains("=doomed") ? LogReply.Failure : null;
        Send("doomed");
        // Two failures come at once: the direct send, then the first try from the queue.
        AwaitFailures(app, 2);
        // Retries follow game time, so ten seconds at scale 0 bring none.
        Time.Scale = 0f;
        app.RunFor(10f);
        Assert.Equal(1, Client.PendingCount);
        Time.Scale = 1f;

        // The event leaves the queue while it is being sent and returns when that fails. Four
        // rounds on top of the first two requests make six, after which it is discarded.
        for (var failures = 2; failures < 6; failures++)
        {
            AwaitFailures(app, failures);
            app.RunFor(4.9f);
            Assert.Equal(1, Client.PendingCount);
            app.RunFor(0.1f);
            Assert.Equal(0, Client.PendingCount);
        }
        app.AwaitReal(() => app.CountLogged("discard log: ") == 1);
        // Time for several more retries shows that no seventh request follows.
        app.RunFor(20f);

        Assert.Equal(6, server.Events.Count);
        Assert.Equal(0, Client.PendingCount);
    });

    [Fact]
    public void AFailedDirectSendGoesBehindWhatIsAlreadyWaiting() => WithServer((app, server) =>
    {
        OpenSession(app);
        server.Script = _ => LogReply.Failure;
        Send("first");
        AwaitFailures(app, 2);
        Send("second");
        // The failed "second" is queued behind "first", which is then tried again at once. That
        // makes the third and fourth failures.
        AwaitFailures(app, 4);
        server.Script = _ => null;
        app.RunFor(5.1f);
        app.AwaitReal(() => server.Events.Count == 6);

        Assert.Equal(["first", "first", "second", "first", "first", "second"], Names(server));
    });

    [Fact]
    public void ARedirectMovesTheSessionAndLaterEvents() => WithServer((app, server) =>
    {
        // Whatever is not a plain session start must carry the moved prefix, which is cut off
        // before the usual reply is made.
        server.Script = request => request.StartsWith("session_start") ? Redirect($"{server.BaseUrl}/moved")
            : LoopbackLogServer.Accept(request["moved/".Length..]);
        OpenSession(app);
        Send("after");
        app.AwaitReal(() => server.Requests.Count == 3);

        Assert.Equal(
            ["session_start", "moved/session_start", "moved/log"], server.Requests.Select(request => request.Split("/kiwi")[0]));
    });

    /// <summary>
    /// A server that redirects to itself is followed until the sixth request. The other replies end
    /// the attempt at once: an address without https, no full address, none given, no session, or
    /// an unknown status.
    /// </summary>
    [Theory]
    [InlineData("""{"status":1,"baseUrl":"SELF"}""", 6)]
    [InlineData("""{"status":1,"baseUrl":"http://127.0.0.1:9/log"}""", 1)]
    [InlineData("""{"status":1,"baseUrl":"/etc/passwd"}""", 1)]
    [InlineData("""{"status":1}""", 1)]
    [InlineData("""{"status":0}""", 1)]
    [InlineData("""{"status":9}""", 1)]
    public void AnUnfitSessionReplyCountsAsNone(string reply, int requestsBeforePause) => WithServer((app, server) =>
    {
        // The server's address is not known when the cases are written, so it is filled in here.
        server.Script = _ => new LogReply(reply.Replace("SELF", server.BaseUrl));
        app.StartSdk();
        app.AwaitReal(() => app.CountLogged("\"status\"") == requestsBeforePause);
        app.RunFor(29f);
        Assert.Equal(requestsBeforePause, app.CountLogged("/session_start/"));

        server.Script = _ => null;
        // With the 29 seconds before, this passes the 30-second pause, and the next attempt
        // succeeds.
        app.RunFor(1.1f);
        app.AwaitReal(() => Client.HasSession);
    });

    [Theory]
    [InlineData("<html>Hello</html>")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"status":"soon"}""")]
    public void AGarbageReplyIsLoggedAndTheEventIsSentAgain(string garbage) => WithServer((app, server) =>
    {
        // The session is opened first, so the garbage answers an event and not the session start.
        OpenSession(app);
        server.Script = _ => server.Events.Count == 0 ? new LogReply(garbage) : null;
        Send("a");

        Assert.Contains("could not be read", app.ExpectError(() => app.AwaitReal(() => server.Events.Count == 2)));
        app.AwaitReal(() => server.Events.Count == 2);
    });

    [Theory]
    [InlineData("session_start/", 1)]
    [InlineData("log/", 2)]
    public void TheServerCanSwitchLoggingOff(string inReplyTo, int requests) => WithServer((app, server) =>
    {
        server.Script = request => request.StartsWith(inReplyTo) ? new LogReply("""{"status":2}""") : null;
        app.StartSdk();
        // In the first case no session ever comes, so either outcome ends the wait.
        app.AwaitReal(() => Client.HasSession || Client.disableLog);
        Send("a");
        app.AwaitReal(() => app.CountLogged("Tandry log disabled") == 1);
        Send("b");
        // This outlasts both the 5-second event retry and the 30-second session retry.
        app.RunFor(40f);

        Assert.Equal((requests, 0), (app.CountLogged(server.BaseUrl), Client.PendingCount));
    });

    [Fact]
    public void AStalledServerHoldsUpNoFrameAndTimesOut() => WithServer((app, server) =>
    {
        server.Script = _ => LogReply.Stall;
        app.StartSdk();
        app.AwaitReal(() => server.Requests.Count == 1);
        app.RunFor(60f);
        // A minute of frames went by with the one request still open, and no second was begun
        // beside it.
        Assert.False(Assert.Single(((Watched)Services.Network).Requests).IsCompleted);

        // The certificate policy is needed here: without it the request would fail over the
        // certificate and prove nothing about the timeout.
        var impatient = new DesktopNetwork(new Settings())
        {
            CertificatePolicy = server.TrustPolicy(),
            Timeout = TimeSpan.FromSeconds(0.5),
        };
        // A new wrapper starts with an empty list, so the stalled request is not counted below.
        Services.Network = new Watched(impatient);
        Client.SessionStart();
        AwaitFailures(app, 1);
    });

    [Fact]
    public void AServerWithAnUntrustedCertificateIsToldNothing() => WithServer((app, server) =>
    {
        // This network lacks the test server's certificate policy, so the connection fails before
        // a request, with its token, is sent.
        Services.Network = new Watched(new DesktopNetwork(new Settings()));
        app.StartSdk();
        AwaitFailures(app, 1);

        Assert.Empty(server.Requests);
    });

    [Fact]
    public void UserPropertiesAreSetAndRead() => WithServer((app, server) =>
    {
        List<GetPropertiesResponse<Dictionary<string, int>>?> replies = [];
        server.Script = request => request.StartsWith("get/") ? new LogReply("""{"status":0,"clientData":{"coins":7}}""") : null;
        // Asked before the session exists, this is answered with an error and no request.
        TandryLog.GetProperties<Dictionary<string, int>>(replies.Add, ["coins"]);
        OpenSession(app);
        TandryLog.SetProperties(["coins", 7]);
        // An empty key list brings neither a reply nor a request, as the counts of 2 and 3 below
        // show.
        TandryLog.GetProperties<Dictionary<string, int>>(replies.Add, []);
        TandryLog.GetProperties<Dictionary<string, int>>(replies.Add, ["coins", "a b"]);
        app.AwaitReal(() => replies.Count == 2 && server.Requests.Count == 3);

        Assert.Equal(
            (1, "Session null. Call Start first", 7),
            (replies[0]!.status, replies[0]!.message, replies[1]!.clientData!["coins"]));
        Assert.Contains($"set/kiwi/{ClientId}?coins=_i7", server.Requests);
        Assert.Contains($"get/kiwi/{ClientId}?keys=_Scoins;a%20b", server.Requests);
    });

    [Fact]
    public void AdAndPlayEventsAreThrottledAndTheRemoteSwitchSilencesAll() => WithServer((app, server) =>
    {
        OpenSession(app);
        // The second round comes 0.2 seconds after a sent event and is dropped. The third comes
        // 0.35 after that same event, as a dropped one does not restart the 0.3-second window.
        foreach (var (pause, placement) in new[] { (1f, "first"), (0.2f, "dropped"), (0.15f, "third") })
        {
            app.RunFor(pause);
            // The caller's own "placement" must lose to the argument.
            TandrySdk.LogAds(GameLoggerAdsType.REWARDED, GameLoggerAdsState.SHOW, placement, ["placement", "overwritten"]);
            TandrySdk.LogPlay(GameLoggerLevelPlayState.PLAY, null);
        }
        RemoteConfig.CONFIG = new RemoteConfig { logEnable = false };
        Send("silenced");
        app.AwaitReal(() => server.Events.Count == 4);

        Assert.Equal(4, app.CountLogged("/log/***/"));
        // Sorted, since arrival order may vary. The play count rises for dropped plays too, so the
        // second play sent carries 3.
        Assert.Equal(
        [
            "log_ads?placement=first&type=REWARDED&state=SHOW&countPlay=_i0",
            "log_ads?placement=third&type=REWARDED&state=SHOW&countPlay=_i2",
            "log_play?countPlay=_i1&state=PLAY",
            "log_play?countPlay=_i3&state=PLAY",
        ], server.Requests.Skip(1).Select(request => request.Split('/')[^1]).Order());
        Assert.Equal(2, File.ReadLines(app.PathOf(LocalAnalytics.FileName)).Count(line => line.Contains("ad_show_rewarded")));
    });

    [Fact]
    public void AFreshInstallSendsNothingAndQueuesNothing() => Fresh.Launch(app =>
    {
        var network = new Watched(new DesktopNetwork(new Settings()));
        Services.Network = network;
        app.StartSdk();
        Send("a");
        TandryLog.SetProperties(["coins", 7]);
        app.RunFor(40f);

        // The network counts as reachable, so it is the absent token that keeps the client quiet.
        Assert.Equal((0, 0, true), (network.Requests.Count, Client.PendingCount, network.IsReachable));
    });

    private static void WithServer(Action<AppDriver, LoopbackLogServer> body) => Fresh.Launch(app =>
    {
        using var server = new LoopbackLogServer();
        app.WriteFile(SettingsFile.FileName, $$"""{"appToken":"{{Token}}"}""");
        server.Serve(app);
        // Wrapped after Serve, so that the wrapper passes requests to the network which reaches
        // this server.
        Services.Network = new Watched(Services.Network);
        body(app, server);
    });

    private static void OpenSession(AppDriver app)
    {
        app.StartSdk();
        app.AwaitReal(() => Client.HasSession);
    }

    /// <summary>Waits until so many requests have failed, and the client has seen it.</summary>
    private static void AwaitFailures(AppDriver app, int count)
    {
        // The count must match exactly, so a further failure before the check would leave this
        // waiting.
        app.AwaitReal(
            () => ((Watched)Services.Network).Requests.Count(request => request is { IsCompleted: true, Result: null }) == count);
        // A step of no length lets the client handle the result without moving its retry timers.
        FrameLoop.Step(0f);
    }

    private static void Send(params string[] names) => Array.ForEach(names, name => TandrySdk.LogEvent(name, []));

    private static IEnumerable<string?> Names(LoopbackLogServer server) => server.Events.Select(logged => logged["eventName"]);

    private static LogReply Redirect(string to) => new($$"""{"status":1,"baseUrl":"{{to}}"}""");

    private sealed class Watched(INetwork network) : INetwork
    {
        public List<Task<string?>> Requests { get; } = [];

        public bool IsReachable => network.IsReachable;

        public Task<string?> GetAsync(string url)
        {
            // The client gets the very task kept here, so a test can tell when and how its request
            // ended.
            Requests.Add(network.GetAsync(url));
            return Requests[^1];
        }
    }
}
