/*
 * Tries out the ad SDK in two runs, both of which begin by passing the splash to the home screen.
 * Cards shows an interstitial, two rewarded ads and an app-open ad, and keeps in step by waiting
 * for a running total of ad events at the log server, so an ad added or moved shifts the later
 * counts. Strips shows the banner and the rectangle together and checks that they cover no button.
 */
using Tandry;
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>Through the splash to every kind of ad, under the shipped pacing, with a real log server listening.</summary>
internal sealed class Ads() : Scenario("ads")
{
    private const string Placement = "playtest";

    public override IEnumerable<Run> Runs => [new("cards", Cards), new("strips", Strips)];

    private static void Cards(Playthrough app)
    {
        using var server = new LoopbackLogServer();
        server.Serve(app);
        PassSplash(app, picture: "ads-splash");
        server.AwaitQuiet(app);

        app.Check(!TandryAdsSdk.ShowInterstitial(Placement, null), "a new player gets no interstitial");
        // The interstitial refused above must be granted after this wait, and refused again once
        // one has been shown.
        app.RunFor(58f);
        Interstitial(app, server);
        app.Check(!TandryAdsSdk.ShowInterstitial(Placement, null), "interstitials keep their distance");

        // Each rewarded ad adds one answer: false for the one closed early, then true for the one
        // watched.
        List<bool> rewards = [];
        AskForReward(app, server, rewards);
        app.Shot("ads-rewarded-waiting");
        app.Press(Key.Enter);
        app.Check(App.IsSuspended, "an early Enter does not forfeit the reward");
        app.CloseAd();
        // The number is a total since the start: two events from the interstitial, then REWARDED
        // SHOW and REWARDED FAIL.
        AwaitEvents(app, server, 4);

        AskForReward(app, server, rewards);
        app.RunFor(2.5f);
        app.Shot("ads-rewarded-earned");
        app.WatchRewardedAd();
        app.Check(rewards is [false, true]);
        AwaitEvents(app, server, 6);

        AppOpen(app, server);
        string[] expected =
        [
            "INTERSTITIAL SHOW", "INTERSTITIAL COMPLETE", "REWARDED SHOW", "REWARDED FAIL",
            "REWARDED SHOW", "REWARDED COMPLETE", "OPEN_ADS SHOW", "OPEN_ADS COMPLETE",
        ];
        // The waits above only count events; their kinds and order are checked here.
        app.Check(AdEvents(server).SequenceEqual(expected), $"the events are in order: {string.Join(", ", AdEvents(server))}");
        app.Report("events", expected.Length);
    }

    private static void Interstitial(Playthrough app, LoopbackLogServer server)
    {
        // A button of the game, on the card's own key, which must not hear it.
        var (presses, closings) = (0, 0);
        var game = new SceneObject("Game").Canvas();
        game.Button("Play", Palette.Green).Hotkey(Key.Enter).OnClick(() => presses++);
        app.Step();

        var (startTime, timeScale) = (Time.Now, Time.Scale);
        app.Check(TandryAdsSdk.ShowInterstitial(() => closings++, Placement, null));
        AwaitEvents(app, server, 1);
        // After 0.6 s the card must ignore both keys. Another second takes it past its first, and
        // then Enter closes it.
        app.RunFor(0.6f);
        app.Press(Key.Escape);
        app.Press(Key.Enter);
        app.Check(App.IsSuspended && app.Sees("Ad"), "the card stays for its first second");
        app.RunFor(1f);
        app.Shot("ads-interstitial");
        app.Check(Time.Now == startTime && Time.Scale == timeScale, "the game stands still under a card");

        app.Press(Key.Enter);
        app.Step(3);
        // One closing and no press show that Enter reached the card and not the button that shares
        // the key.
        app.Check(closings == 1 && presses == 0 && !App.IsSuspended);
        AwaitEvents(app, server, 2);
        // Takes the Enter hotkey away before the rewarded ad, where Enter is pressed again.
        game.SceneObject.Destroy();
    }

    /// <summary>
    /// Returns with the ad still open, so the caller decides whether it is closed early or watched.
    /// </summary>
    private static void AskForReward(Playthrough app, LoopbackLogServer server, List<bool> rewards)
    {
        var eventsBefore = AdEvents(server).Count;
        app.RunFor(0.5f);
        TandryAdsSdk.ShowRewarded(rewards.Add, Placement, null);
        AwaitEvents(app, server, eventsBefore + 1);
        app.RunFor(1.2f);
    }

    private static void AppOpen(Playthrough app, LoopbackLogServer server)
    {
        // This return follows straight on the rewarded ad, so there must be no card to close.
        // After 31 s more, the same return must open one.
        LeaveAndReturn();
        app.Check(!app.CloseAd(), "no app-open card comes right after another ad");
        app.RunFor(31f);
        LeaveAndReturn();
        AwaitEvents(app, server, 7);
        app.RunFor(1.5f);
        app.Shot("ads-app-open");
        app.Click("Ad card/Continue");
        AwaitEvents(app, server, 8);

        static void LeaveAndReturn()
        {
            FrameLoop.SetPaused(true);
            FrameLoop.SetPaused(false);
        }
    }

    private static void Strips(Playthrough app)
    {
        PassSplash(app);
        var game = new SceneObject("Game").Canvas(order: 100);
        game.Backdrop();
        // One button at each edge, so that a strip at the top or the bottom would have something
        // to cover.
        UIButton[] buttons =
            [game.Button("High", Palette.Blue).At(Anchor.Top), game.Button("Low", Palette.Blue).At(Anchor.Bottom)];

        TandryAdsSdk.ShowBanner();
        app.Step();
        app.Shot("ads-banner");
        foreach (var position in Enum.GetValues<AdsViewPosition>().Reverse())
        {
            app.Check(TandryAdsSdk.ShowMREC(Placement, position));
            app.Step();
            var strips = Scenes.FindAll<UIRect>().Where(rect => rect.SceneObject.Name is "Ad banner" or "Ad rectangle").ToList();
            // The inset lets a strip touch a button's edge without counting as covering it.
            var isClear =
                strips.All(strip => buttons.All(button => !strip.WorldRect.Inset(1f).Overlaps(button.UIRect.WorldRect)));
            // Two strips are the banner and one rectangle, so each call must move the rectangle
            // and not add another.
            app.Check(strips.Count == 2 && isClear, $"no control is covered with the rectangle at {position}");
        }
        app.Shot("ads-rectangle");

        TandryAdsSdk.HideMREC();
        TandryAdsSdk.ShowMediationDebugger();
        app.RunFor(0.5f);
        app.Shot("ads-debugger");
        // The order counts: the debugger must be seen before it is closed, and the game must run
        // again after that.
        app.Check(app.Sees("house_rewarded") && app.CloseAd() && !App.IsSuspended);

        TandryAdsSdk.HideBanner();
        app.Step();
        app.Check(UICanvas.Reserved == default && !app.IsShown("Ad banner"));
    }

    private static void PassSplash(Playthrough app, string? picture = null)
    {
        app.StartGame();
        app.RunFor(1.65f);
        if (picture is not null)
            app.Shot(picture);
        // Together with the 1.65 s above, this makes about 2.95 s, when the splash must still be
        // up. Half a second later the home screen must have replaced it.
        app.RunFor(1.3f);
        app.Check(Scenes.Active.Index == 0 && TandrySdk.isInitialized);
        app.RunFor(0.5f);
        app.Check(Scenes.Active.Index == 1 && Scenes.LoadCount == 2, "the home screen was loaded, once");
    }

    private static List<string> AdEvents(LoopbackLogServer server) =>
        [.. server.Events.Where(logged => logged.Kind == "log_ads").Select(logged => $"{logged["type"]} {logged["state"]}")];

    /// <summary>
    /// Passes on more events than asked for, so a surplus one shows only where the whole list is
    /// compared.
    /// </summary>
    private static void AwaitEvents(Playthrough app, LoopbackLogServer server, int count) =>
        app.AwaitReal(() => AdEvents(server).Count >= count, $"ad event {count}");
}
