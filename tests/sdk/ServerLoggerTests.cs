/*
 * Tests the SDK's socket client against a real Socket.IO server in a Node process. Connect points
 * the SDK at a GameServer, starts it, adds a ServerLogger and waits for the first session; the
 * test then compares what the server printed, read through Got, with what the application logged
 * or its callbacks heard. Traffic takes real time, so AwaitReal comes before the assertions on it.
 * The last two tests need no server.
 */
using com.tandry.sdk.message;
using Tandry;
using Tumbletop.Platform;

namespace Tumbletop.Tests.Sdk;

public sealed class ServerLoggerTests
{
    [Fact]
    public void ASessionIsOpenedAndItsTokenKeptEncipheredForTheNextLaunch()
    {
        using var folder = new TempFolder();
        Launch(expected: """^{"accessToken":null,"platform":4,.*"launchCount":1,"packageName":"games.tumbletop","appId":-1""");
        // Neither the token nor the name of its entry may be readable in the file, so key and
        // value must both be enciphered.
        Assert.DoesNotMatch("secret-token|remote_pref", File.ReadAllText(Path.Combine(folder.Path, Preferences.FileName)));
        Launch(expected: """^{"accessToken":"secret-token",.*"launchCount":2,""");

        void Launch(string expected) => Fresh.Launch(app =>
        {
            using var server = new GameServer();
            Connect(app, server);
            // Quitting closes the socket, and the wait lets the server print the disconnect before
            // it is killed at the end of the launch.
            FrameLoop.Quit();
            app.AwaitReal(() => server.Got("disconnect").Count == 1);

            Assert.Matches(expected, Assert.Single(server.Got("init_session")));
            Assert.Equal((7, 0), (RemotePref.Instance.UserInfo!.rank, app.CountLogged("secret-token")));
        }, folder.Path);
    }

    [Fact]
    public void RepliesReachEveryListenerSoFarOnTheMainThread() => Fresh.Launch(app =>
    {
        using var server = new GameServer();
        var thread = Environment.CurrentManagedThreadId;
        List<string> heard = [];
        Connect(app, server);

        TandrySdk.GetTopRank(1, 2, ["score"], board => Hear("first", board!.userInfos!));
        app.AwaitReal(() => heard.Count == 1);
        TandrySdk.GetTopRank(1, 1, ["score"], board => Hear("second", board!.userInfos!));
        TandrySdk.GetNearbyMyRank(1, 1, 0, [], mine => Hear("near", mine!.userInfos!));
        TandrySdk.GetMyUserInfo([], info => Hear("me", [info!.userInfo!]));
        app.AwaitReal(() => heard.Count == 5);

        // A score is 100.5 minus the rank, cut to a whole number: the top two are ranks 0 and 1,
        // so 100 and 99, and one place above rank 7 gives 94 and 93. The second board also reaches
        // the first listener, so four calls are heard five times.
        Assert.Equal(["first 100 99", "first 100", "second 100", "near 94 93", "me 99"], heard);

        void Hear(string who, UserInfo[] players)
        {
            Assert.Equal(thread, Environment.CurrentManagedThreadId);
            heard.Add($"{who} {string.Join(' ', players.Select(player => (int)player.GetFloatProperty("score", 0f)))}");
        }
    });

    [Fact]
    public void EventsAndTheGameSessionAreSentAsTheServerExpects() => Fresh.Launch(app =>
    {
        using var server = new GameServer();
        var logger = Connect(app, server);
        logger.Log("odd", ["key"]);
        logger.Send(new Version());
        logger.LogAdRevenue("house", 0.5, "USD", ["slot", 2]);
        logger.listEventLogOffline.Add(new EventCache("kept", null));
        logger.AddGameSession([3, 4]);
        FrameLoop.SetFocused(false);
        // Two logs are awaited, not three: the event with a key but no value is not sent, and the
        // one put in the offline list follows the revenue.
        app.AwaitReal(() => server.Got("log").Count == 2);

        Assert.Equal(
            ["""{"source":"house","revenue":"0.5","currency":"USD","slot":"2","event":"ad_revenue"}""", """{"event":"kept"}"""],
            server.Got("log"));
        Assert.EndsWith("""launchCount":1,"sessionId":null,"actions":[3,4]}""", Assert.Single(server.Got("game_session")));
        Assert.Equal(1, app.CountLogged("Emit unknown event: Version"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSessionComesBackAfterTheServerRestarts(bool goesSilentFirst) => Fresh.Launch(app =>
    {
        using var first = new GameServer();
        var logger = Connect(app, first);
        var oldSession = logger.headers["session"];
        // A frozen server keeps its connection open, so the loss shows through the silence limit;
        // a killed one closes the connection.
        if (goesSilentFirst)
            first.Freeze();
        else
            first.Dispose();
        app.AwaitReal(() => !logger.IsConnected());
        // A frozen process still holds the port, which the second server needs because the
        // client's address stays the same.
        first.Dispose();
        logger.Log("meanwhile", null);

        using var second = new GameServer(first.Port);
        app.AwaitReal(
            () => app.CountLogged("OnInitSession") == 2 && second.Got("log").Count + second.Got("init_session").Count == 2);

        Assert.Contains($"\"session\":\"{oldSession}\"", Assert.Single(second.Got("connect")));
        Assert.Contains("secret-token", Assert.Single(second.Got("init_session")));
    });

    [Fact]
    public void WithoutAClientTheFacadeAnswersNone() => Fresh.Launch(app =>
    {
        List<object?> answers = [];
        TandrySdk.GetMyRank(1, [], answers.Add);
        app.StartSdk();
        TandrySdk.UpdateUserInfo(["name", "Pip"]);
        TandrySdk.GetTopRank(1, 5, [], answers.Add);
        TandrySdk.GetUserInfo("someone", [], answers.Add);

        Assert.Equal([null, null, null], answers);
    });

    [Fact]
    public void APreferenceThatCannotBeDecipheredReadsAsDefaults() => Fresh.Engine(_ =>
    {
        // The entry's name uses the SDK's own cipher so that it is found; the value has another
        // key, and would give 5 if it could be read.
        var foreign = new TextCipher([1, 2, 3]).Encipher("""{"LaunchCount":5}""");
        Preferences.SetString(Services.Cipher.Encipher("remote_pref"), foreign);

        Assert.Equal(0, RemotePref.Instance.LaunchCount);
    });

    private static ServerLogger Connect(AppDriver app, GameServer server)
    {
        app.WriteFile(SettingsFile.FileName, $$"""{"gameServer":"http://127.0.0.1:{{server.Port}}"}""");
        // The server pings every 200 ms, so three seconds of silence means about 15 missed pings,
        // which a short delay does not reach.
        Services.CreateSocket = address =>
            new ReconnectingSocket(address) { RetryDelay = TimeSpan.FromSeconds(0.2), SilenceLimit = TimeSpan.FromSeconds(3) };
        app.StartSdk();
        var logger = new SceneObject("Server").Add<ServerLogger>();
        ServerLogger.Init();
        app.AwaitReal(() => app.CountLogged("OnInitSession") == 1);
        return logger;
    }
}
