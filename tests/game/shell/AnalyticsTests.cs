/*
 * Checks what the game's logging sends, by letting it talk to a log server on the loopback
 * interface and reading what arrived. Each test attaches the server before the shell starts,
 * triggers events, and then waits in real time until the log has a session and an empty queue and
 * enough events have come in. Arrivals are compared in sorted order, with Describe turning an
 * event into one line of text.
 */
using Game;
using Tandry;

namespace Tumbletop.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void EachEventReachesTheServerWithItsPairsInOrderAndItsIndicesCountedFromOne() => Fresh.Launch(app =>
    {
        using var server = new LoopbackLogServer();
        server.Serve(app);
        app.StartShell();
        var tower = new MiniGameConfig { _type = MiniGameType.TowerOfHell, _title = "Tower", _thumbnail = Sprite.Empty };
        var lava = new TheFloorIsLava_LevelConfig { _title = "Kitchen", _prefab = null! };
        var map = new SlapBattle_MapConfig { title = "Docks", mapPrefab = null!, _listAI = [] };

        LogHelper.EnterMiniGame(tower);
        // Callers pass indices from zero and the log counts from one, so world 0 is expected as
        // _i1 and the tower's checkpoint 6 as _i7.
        LogHelper.EasyObby_StartGame(0);
        LogHelper.EasyObby_Checkpoint(0, 0);
        LogHelper.GrowObby_Checkpoint(4);
        LogHelper.HorrorObby_Checkpoint(0);
        LogHelper.TheFloorIsLava_Start(lava);
        LogHelper.TheFloorIsLava_Win(lava);
        LogHelper.TowerOfHell_Checkpoint(tower, 6);
        LogHelper.TowerOfHell_Checkpoint(null, 6);
        LogHelper.SlapBattle_Start(map);
        LogHelper.SlapBattle_Win(map);
        LogHelper.ParkourRace_Start(2);
        LogHelper.ParkourRace_Win(2);
        LogHelper.ExitMiniGame(tower);

        // Fourteen calls lead to twelve lines, since two of the calls must send nothing.
        string[] expected =
        [
            "start_minigame minigame_title=Tower",
            "start_easyobby world_index=_i1",
            "easyobby_checkpoint world_index=_i1 checkpoint_index=_i1",
            "growobby_checkpoint checkpoint_index=_i5 minigame_title=GrowObby",
            "horrorobby_checkpoint checkpoint_index=_i1 minigame_title=HorrorObby",
            "TrollLavaObby_start level=Kitchen minigame_title=TheFloorIsLava",
            "TrollLavaObby_win level=Kitchen minigame_title=TheFloorIsLava",

            // Nothing for a tower without an entry, nor for an arena result away from the arena.
            "Tower_checkpoint checkpoint_index=_i7 minigame_title=Tower",
            "slapbattle_start map=Docks",
            "parkourrace_start level=_i3 minigame_title=ParkourRace",
            "parkourrace_win level=_i3 minigame_title=ParkourRace",
            "exit_minigame minigame_title=Tower",
        ];
        // An empty queue alone does not show that the server has recorded everything, so the
        // number of arrivals is awaited too.
        app.AwaitReal(() => TandryLog.Instance is { HasSession: true, PendingCount: 0 } && server.Events.Count >= expected.Length);

        // Requests go out side by side once there is a session, so they may arrive in any order.
        Assert.Equal(expected.Order(), server.Events.Where(logged => logged.Kind == "log_evt").Select(Describe).Order());
    });

    [Fact]
    public void AnInterstitialGoesOutUnderItsPlacementWithTheKindOfMiniGameBeingPlayed() => Fresh.Launch(app =>
    {
        using var server = new LoopbackLogServer();
        server.Serve(app);
        app.StartShell();
        app.SkipWallTime(TimeSpan.FromMinutes(10));
        // An interstitial is shown only when one is due, so the test skips ten minutes and then
        // runs until the check agrees. The second show needs the same wait again.
        app.RunUntil(TandryAdsSdk.CheckNeedShowInterstitial, timeout: 40f);
        AdsHelper.ShowInterstitial(AdsPlacement.TowerOfHell_Booster_Jetpack);
        app.CloseAd();

        // Setting the current mini game by hand stands for playing it. The first show had none, so
        // it is logged with "home" although its placement belongs to the tower.
        MiniGameStatic.current = FactoryMiniGame.Configs.Single(config => config.Type == MiniGameType.ColorBlock);
        app.RunUntil(TandryAdsSdk.CheckNeedShowInterstitial, timeout: 60f);
        AdsHelper.ShowInterstitial(AdsPlacement.ColorBlock_Win_Home);
        app.CloseAd();

        // Each show is logged as its ad opens, and the second may still be on its way when the queue first runs dry.
        IEnumerable<LoggedEvent> Shown() =>
            server.Events.Where(logged => logged.Kind == "log_ads" && logged["state"] == "SHOW");
        app.AwaitReal(() => TandryLog.Instance is { HasSession: true, PendingCount: 0 } && Shown().Count() >= 2);
        Assert.Equal(
            ["colorblock_win_home ColorBlock", "towerofhell_booster_jetpack home"],
            Shown().Select(logged => $"{logged["placement"]} {logged["minigame_title"]}").Order());
    });

    private static string Describe(LoggedEvent logged)
    {
        // The pairs keep the order in which they were sent, so a changed order fails the test.
        // OfType drops a null key, and eventName is left out here because it opens the line:
        // "start_easyobby world_index=_i1".
        var pairs = logged.Pairs.AllKeys.OfType<string>()
            .Where(key => key is not ("eventName" or "countPlay"))
            .Select(key => $"{key}={logged[key]}");
        return string.Join(' ', [logged["eventName"], .. pairs]);
    }
}
