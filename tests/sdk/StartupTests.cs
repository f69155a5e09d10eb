/*
 * Tests what the SDK makes of its surroundings as it starts: stored preferences, a file of remote
 * values, the settings and the services, along with the scene manager, version codes and loggers.
 * A test puts its files and services in place first, because StartSdk reads them, and then checks
 * static state, the log or the files that the local services write. That state is static, so each
 * body runs through Fresh in its own copy of the assemblies.
 */
using Tandry;
using Tumbletop.Platform;

namespace Tumbletop.Tests.Sdk;

public sealed class StartupTests
{
    private const string FirstOpenKey = "pref_time_first_open";

    [Theory]
    [InlineData(null, null)]
    [InlineData("0", null)]
    [InlineData("last week", null)]
    [InlineData("1234", 1234L)]
    public void TheFirstOpenTimeIsKeptOrElseIsNow(string? stored, long? kept) => Fresh.Launch(app =>
    {
        app.WriteFile(Preferences.FileName, stored is null ? "{}" : $$"""{"{{FirstOpenKey}}":"{{stored}}"}""");
        // Taken before the start, in whole Unix seconds. A missing, zero or unreadable stored time
        // has to be replaced by it, in the preferences too.
        var expected = kept ?? app.Host.Clock.GetUtcNow().ToUnixTimeSeconds();
        app.StartSdk();

        Assert.Equal((expected, $"{expected}"), (TandrySdk.timeFirstOpen, Preferences.GetString(FirstOpenKey)));
    });

    [Fact]
    public void VersionNamesGiveTheirSecondPartOrAnErrorAndOne() => Fresh.Engine(app =>
    {
        Assert.Equal([5, 5, 4], new[] { "1.5.3", "2.5", "3.4" }.Select(AppUtils.GetVersionCode));
        // The number of parts does not decide by itself: 1.5.3 gives 5 above, while 2.5.1 is an
        // error here and gives 1.
        foreach (var name in new[] { "2.5.1", "1", "1.x", "" })
            app.ExpectError(() => Assert.Equal(1, AppUtils.GetVersionCode(name)));

        TandrySdk.SetAbTestId(7);
        // With a test id set, the code is the second part times 1000 plus the id: 5 and 7 give
        // 5007.
        Assert.Equal(5007, AppUtils.GetVersionCode("1.5"));
    });

    [Fact]
    public void TheSceneManagerGoesBackOneStepAndToTheSplashWhenThereIsNone() => Fresh.Launch(app =>
    {
        string[] names = ["Splash", "Home", "Shop"];
        app.Start(new AppDefinition { Scenes = [.. names.Select(name => new Scene(name, _ => { }))] });
        var holder = new SceneObject("Scenes");
        // The manager has to outlive the scenes that it changes, since one instance takes every
        // step below.
        holder.KeepAcrossScenes();
        var manager = holder.Add<SceneManager>();
        List<string> visited = [];
        Action[] steps =
            [() => manager.ChangeScene("Home"), () => manager.ChangeScene("Shop"), manager.BackScene, manager.ReloadScene];
        foreach (var step in steps)
        {
            step();
            Assert.True(manager.isChangeScene);
            // A change takes frames to finish, so the next step waits for the flag to clear.
            app.RunUntil(() => !manager.isChangeScene);
            visited.Add($"{manager.oldScene}>{Scenes.Active.Name}");
        }
        // Home is already active here, so this change leaves no other scene to go back to, and
        // BackScene falls back to Splash.
        manager.ChangeScene("Home");
        app.RunUntil(() => !manager.isChangeScene);
        manager.BackScene();
        app.RunUntil(() => !manager.isChangeScene);

        // The last entry is the reload: it stays in Home and leaves oldScene at Shop.
        Assert.Equal(["Splash>Home", "Home>Shop", "Shop>Home", "Shop>Home"], visited);
        Assert.Equal(("Home", "Splash"), (manager.oldScene, Scenes.Active.Name));
    });

    [Fact]
    public void AnEmptyAttributionTokenIsAnErrorThatStartUpSurvives() => Fresh.Launch(app =>
    {
        Services.Settings = new Settings { AttributionToken = "" };
        Assert.Contains("attribution token", app.ExpectError(() => app.StartSdk()));
        app.Step(2);

        // One service that fails to start must not keep the SDK from finishing or a rewarded ad
        // from loading.
        Assert.True(TandrySdk.isInitialized && TandryAdsSdk.IsRewardedReady());
    });

    [Fact]
    public void RemoteValuesReplaceTheDefaultsWhetherTypedOrText() => Fresh.Launch(app =>
    {
        app.WriteFile(LocalRemoteValues.FileName, """
            {
              "ratingEnabled": false, "showAdsBreak": "false", "upAppVersion": "9", "adsGameplayBreakRepeatDuration": 12.5,
              "adsConfigStr": { "timeStartToShowBanner": 8 }, "ofAnotherApp": [1]
            }
            """);
        Assert.False(RemoteConfig.CONFIG.IsBlockAds("test1"));
        app.StartSdk();

        // Text such as "9" and "false" is converted, adsConfigStr may be an object instead of a
        // string, and the unknown key is ignored. Values that the file leaves out keep their
        // defaults, even inside adsConfig, where only the banner time changes.
        Assert.True(RemoteConfig.CONFIG is
        {
            ratingEnabled: false, showAdsBreak: false, logEnable: true, upAppVersion: 9, adsGameplayBreakRepeatDuration: 12.5f,
            adsConfig: { timeStartToShowBanner: 8f, listTimeBetweenShowInterstitial: [30f, 22f] },
        });
        Assert.True(RemoteConfig.CONFIG.IsBlockAds("test1"));
        Assert.Equal(
            (9, 3), (AnalyticsManager.GetIntValueConfig("upAppVersion", 3), AnalyticsManager.GetIntValueConfig("absent", 3)));
    });

    [Theory]
    [InlineData("""{"ratingEnabled":false,"upAppVersion":"soon"}""", "upAppVersion", true)]
    [InlineData("""{"ratingEnabled":false,"logEnable":"maybe"}""", "logEnable", true)]
    [InlineData("""{"ratingEnabled":false,"adsConfigStr":"not json"}""", "adsConfigStr", false)]
    public void AnUnfitValueDropsTheLoadButUnfitTimingOnlyItself(string file, string key, bool isDropped) => Fresh.Launch(app =>
    {
        app.WriteFile(LocalRemoteValues.FileName, file);

        // A dropped load is the owner's slip in a file, and warns; timing that can't be read is an error of its own.
        if (isDropped)
        {
            app.StartSdk();
            Assert.Contains(app.Logged, entry => entry is { Level: LogLevel.Warning } && entry.Message.Contains(key));
        }
        else
        {
            Assert.Contains(key, app.ExpectError(() => app.StartSdk()));
        }
        // The file sets ratingEnabled to false, so true means that the whole load was dropped.
        // With unreadable timing the false gets through, and only the timing stays at its default
        // of 60.
        Assert.Equal((isDropped, 60f), (RemoteConfig.CONFIG.ratingEnabled, RemoteConfig.CONFIG.GetTimeStartToShowInterstitial()));
    });

    [Theory]
    [InlineData(ServiceStatus.Available, 1)]
    [InlineData(ServiceStatus.Unavailable, 0)]
    public void AServiceThatAnswersOnAnotherThreadIsLoadedOnTheMainOne(ServiceStatus status, int loads) => Fresh.Launch(app =>
    {
        var service = new SlowAnalytics();
        List<int> loadThreads = [];
        Services.Analytics = service;
        AnalyticsManager.eventRemoteConfigLoaded += () => loadThreads.Add(Environment.CurrentManagedThreadId);
        app.StartSdk();
        // The result is set on the worker and joined before the step, so the load has to be
        // carried over to the main thread by the frame loop.
        var worker = new Thread(() => service.Check.SetResult(status));
        worker.Start();
        worker.Join();
        app.Step();
        AnalyticsManager.Log("ping");

        // Comparing the lists checks both the number of loads and their thread. An unavailable
        // service gets no events, not even the later ping.
        Assert.Equal(Enumerable.Repeat(Environment.CurrentManagedThreadId, loads), loadThreads);
        Assert.Equal(loads == 1 ? ["login", "ping"] : [], service.Events);
    });

    [Fact]
    public void TheLoggersOfAnObjectEachGetWhatTheyUnderstand() => Fresh.Launch(app =>
    {
        app.StartSdk();
        var holder = new SceneObject("Loggers");
        holder.Add<AnalyticsLogger>();
        holder.Add(new AttributionLogger { eventToTokens = new() { ["win"] = "w1" } });
        var logger = holder.Add<TandryLogger>();
        logger.Log("win", ["level", 3, "time", 1.5f, "clean", true]);
        logger.Log("odd", ["level", 3, "time"]);
        logger.LogAdRevenue("house", 0.5, "EUR", ["slot", 2]);

        // Analytics keeps numbers typed, turns the bool into text and drops an unpaired parameter
        // list whole. Attribution gets text only, skips "odd" because it has no token, and alone
        // receives the revenue.
        Assert.Equal(
            ["""win","parameters":{"level":3,"time":1.5,"clean":"True"}}""", """odd","parameters":{}}"""],
            Entries(LocalAnalytics.FileName));
        Assert.Collection(
            Entries(LocalAttribution.FileName),
            line => Assert.EndsWith("""w1","parameters":{"level":"3","time":"1.5","clean":"True"}}""", line),
            line => Assert.Matches("""house.*0\.5.*EUR.*"slot":"2""", line));

        // The first line of each file precedes the events logged here, so it is skipped; the cut
        // drops whatever stands before the event's name.
        IEnumerable<string> Entries(string file) =>
            File.ReadLines(app.PathOf(file)).Skip(1).Select(line => line.Split("\"event\":\"")[1]);
    });

    private sealed class SlowAnalytics : IAnalytics
    {
        /// <summary>
        /// Stays pending until a test sets it, so StartSdk returns before the service has answered.
        /// </summary>
        public TaskCompletionSource<ServiceStatus> Check { get; } = new();

        public List<string> Events { get; } = [];

        public Task<ServiceStatus> CheckDependenciesAsync() => Check.Task;

        public void LogEvent(string name, params EventParameter[] parameters) => Events.Add(name);
    }
}
