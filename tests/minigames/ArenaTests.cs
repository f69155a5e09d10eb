/*
 * Plays the slap arena and the blade arena in a running app and checks who wins, what is recorded
 * and where the ball goes. Most tests boot straight into the arena's scene through InSlapArena or
 * InMatch, while those about the sword offer and the logged result come in from the home card by
 * FromHome. InMatch goes on through the gate to the map with the most bots before it runs the
 * test's body. The tests then kill characters, post events on the static bus or move the ball by
 * hand, and let frames pass before they look.
 */
using Game;
using Kavrin;
using Tumbletop.Content;
using Tumbletop.Platform;

namespace Tumbletop.Tests.MiniGames;

public sealed class ArenaTests
{
    /// <summary>
    /// This and the three properties below look their object up at each use, so they follow the
    /// scene in play; none can be read before the arena has started.
    /// </summary>
    private static BladeBall_Manager Match => SlapBattle_Manager.Instance.bladeBallManager;

    private static BladeBall_Ball Ball => BladeBall_Ball.InScene;

    private static Character Me => Player.Instance.character;

    private static BladeBall_Player Blade => Me.Get<BladeBall_Player>();

    /// <summary>
    /// Two seconds cover both the death and the revival. The pair of zeros says that neither a win
    /// nor a loss was counted.
    /// </summary>
    [Fact]
    public void ADeathInTheLobbyIsNoResultAndThePlayerComesBackThere() => InSlapArena(app =>
    {
        Me.Kill();
        app.RunFor(2f);
        Assert.Equal(Character.State.Normal, Me.state);
        Assert.True(Vector3.Distance(ArenaLobby.Start, Me.Transform.Position) < 1f);
        Assert.Null(Scenes.Find<ResultWin>());
        Assert.Equal((0, 0), (DataBladeBall.levelIndex, DataBladeBall.loseCount));
    });

    [Fact]
    public void ALobbyLeftEarlyTakesItsBotsWakeUpAlong() => InMatch(app =>
    {
        // The wake-up hides the slap button, which the match shows at every frame's start.
        var slap = Scenes.FindAll<UIButton>().Single(button => button.SceneObject.Name == "Slap");
        List<bool> shown = [];
        // Sampling at each frame's end catches a hide that the next frame's start would undo,
        // which one look after the three seconds could miss.
        app.FrameEnded += () => shown.Add(slap.SceneObject.IsActive);
        app.RunFor(3f);
        Assert.DoesNotContain(false, shown);
    });

    [Fact]
    public void OnlyTheFirstTapOnAMapStartsTheMatch() => InSlapArena(app =>
    {
        var maps = SlapBattle_Manager.Instance.mapConfigs;
        SlapBattle_Manager.Instance.SelectMap(maps[0]);
        // The second choice comes before any frame has passed, so the first must block it at once
        // and not only when its map appears.
        SlapBattle_Manager.Instance.SelectMap(maps[1]);
        app.Step(2);
        Assert.Same(maps[0], SlapBattle_Manager.Instance.mapConfig);
        Assert.Single(Scenes.FindAll<BladeBall_Map>());
        Assert.Equal(maps[0].listAi.Count, Match.enem.Count);
    });

    [Fact]
    public void OnlyTheFirstAnswerToTheSwordOfferCounts() => Fresh.Launch(app =>
    {
        FromHome(app, BladeArena.Game);
        var offer = Scenes.Find<BladeBall_WeaponSelect>()!;
        offer.SelectOption1();
        app.WatchRewardedAd();
        // Both later answers are given after the ad has paid for the first one. No ad screen may
        // follow, and the match must start with the first choice.
        offer.SelectOption2();
        offer.NoThankClick();
        app.Step(2);
        Assert.False(Services.Ads.HasScreen);
        app.RunFor(5f);
        Assert.True(Match.IsPlaying);
        Assert.Equal(offer.a, Me.FindInChildren<BladeBall_SwordManager>()!.currentSwordId);
    });

    /// <summary>
    /// The player dies before the bots, so the loss stands: the level index stays 0 and the lose
    /// count becomes 1. The bots killed afterwards no longer shorten the list of opponents.
    /// </summary>
    [Fact]
    public void TheFirstEndFixesTheOutcomeAndTheRecords() => InMatch(app =>
    {
        Me.Kill();
        foreach (var bot in Scenes.FindAll<AI>())
            bot.character.Kill();
        app.RunFor(4f);
        Assert.Equal(SlapBattle_Manager.Instance.mapConfig!.listAi.Count, Match.enem.Count);
        Assert.Equal((0, 1), (DataBladeBall.levelIndex, DataBladeBall.loseCount));
        Assert.NotNull(Scenes.Find<ResultWin>());
    });

    [Theory]
    [InlineData(3, "slapbattle_lose")]
    [InlineData(2, "slapbattle_win")]
    public void TheResultIsLoggedAsItEnded(int botsLeft, string logged) => Fresh.Launch(app =>
    {
        using var server = new LoopbackLogServer();
        server.Serve(app);
        FromHome(app, SlapArena.Game);
        StartBiggestMatch(app);

        // Kills all but the first botsLeft bots before the player dies. With 3 left the player
        // comes fourth, which is logged as a loss; with 2 left the player comes third, which is a
        // win.
        foreach (var bot in Scenes.FindAll<AI>().Skip(botsLeft))
            bot.character.Kill();
        app.RunFor(0.5f);
        Me.Kill();
        app.RunUntil(() => Scenes.Find<ResultWin>() is not null);

        // With a session, an event goes straight out rather than into the queue, so only the server can tell it came.
        // Sends go side by side, and one that waited for the session comes from the queue, so the order may differ.
        app.AwaitReal(() => server.Events.Any(sent => sent["eventName"] == logged));
        // Waiting for quiet gives a second, contradicting result time to arrive, which would then
        // break the comparison below.
        server.AwaitQuiet(app);
        Assert.Equal(
            new[] { "slapbattle_start", logged }.Order(),
            server.Events.Select(sent => sent["eventName"]).Where(name => name!.StartsWith("slapbattle_")).Order());
    });

    [Fact]
    public void TheSoloNoticeOutlastsTheKillBeforeIt() => InMatch(app =>
    {
        var bots = Scenes.FindAll<AI>();
        foreach (var bot in bots.Skip(2))
            bot.character.Kill();
        app.RunFor(0.5f);
        // Only bots[0] is now left against the player. The look comes 1.2 seconds after this kill
        // and 1.7 after the earlier ones, so their notice must not have replaced or cleared this
        // one.
        bots[1].character.Kill();
        app.RunFor(1.2f);
        Assert.Contains("<color=#FF0000>SOLO</color>", Scenes.FindAll<UIText>().Select(text => text.Text));
    });

    [Fact]
    public void TheSkillWithoutSwordsStillStrikesTheBallAtABot() => InMatch(app =>
    {
        // Puts the ball four units ahead of the player and one up, so the skill has something to
        // strike without waiting for a pass.
        Ball.Transform.Position = Me.Transform.Position + Me.Transform.Forward * 4f + Vector3.Up;
        Blade.Skill();
        Assert.True(Ball.critHit);
        Assert.Null(Ball.explosionPrefab);
        Assert.Contains(Ball.target!, Match.enem);
    });

    [Fact]
    public void APassWithNobodyToGoToIsLost() => InMatch(app =>
    {
        foreach (var bot in Scenes.FindAll<AI>())
            bot.character.Kill();
        app.RunFor(4f);
        var (target, speed) = (Ball.target, Ball.speed);
        // With every bot dead, neither a random pass from the player nor a skill without a target
        // has anywhere to go. Target and speed must stay as they were, and no hit may be counted.
        StaticBus<Event_BladeBall_TargetRandom>.Post(new(Me.Transform));
        StaticBus<Event_BladeBall_SkillTarget>.Post(new(null));
        Assert.Equal((target, speed, 0), (Ball.target, Ball.speed, Ball.hitCount));
    });

    [Fact]
    public void ABallSentAtThePlayerByNobodyIsBlockedOnToABot() => InMatch(app =>
    {
        app.RunFor(1f);
        // A null event names no sender, so the ball must take the player as its target and keep no
        // previous one. The block below then has to find a bot without that help.
        StaticBus<Event_BladeBall_TargetPlayer>.Post(null);
        Assert.Equal((Me.Transform, null, true), (Ball.target, Ball.preTarget, Ball.targetPlayer));

        Ball.Transform.Position = Me.Transform.Position + Me.Transform.Forward * 2f + Vector3.Up;
        Blade.Block();
        Assert.Contains(Ball.target!, Match.enem);
    });

    /// <summary>
    /// Passes fresh because the inner InMatch starts the arena itself; without it the app would be
    /// started twice.
    /// </summary>
    private static void InMatch(Action<AppDriver> body) => InSlapArena(app => InMatch(app, () => body(app)), fresh: true);

    private static void InMatch(AppDriver app, Action body)
    {
        StartSlapArena(app);
        StartBiggestMatch(app);
        body();
    }

    /// <summary>Through the gate, which takes the lobby's bots away, onto the map with the most bots.</summary>
    private static void StartBiggestMatch(AppDriver app)
    {
        SlapBattle_Manager.Instance.OnGateStart();
        app.Step(1);
        SlapBattle_Manager.Instance.SelectMap(SlapBattle_Manager.Instance.mapConfigs.MaxBy(config => config.listAi.Count)!);
        app.Step(2);
    }

    /// <summary>
    /// Runs the body in a launched app with the arena already started, unless fresh leaves that to
    /// the body.
    /// </summary>
    private static void InSlapArena(Action<AppDriver> body, bool fresh = false) => Fresh.Launch(app =>
    {
        if (!fresh)
            StartSlapArena(app);
        body(app);
    });

    private static void StartSlapArena(AppDriver app) => Start(app, SlapArena.Game);

    /// <summary>Into the arena from its home card, with the services started as they start for a player.</summary>
    private static void FromHome(AppDriver app, MiniGame game)
    {
        app.Start(Application.Compose([game]));
        app.RunUntil(() => Scenes.Active.Index == GameConstants.sceneHome);
        // Single makes the test fail here if no card, or more than one, carries the game's title.
        MiniGameHelper.Choose(FactoryMiniGame.Configs.Single(config => config.Title == game.Title));
        app.RunUntil(() => Scenes.Active.Name == game.Scene.Name && !SceneLoaderHelper.IsLoading);
        app.RunFor(1f);
    }

    private static void Start(AppDriver app, MiniGame game)
    {
        // The game's scene is the only one, so the app opens in it without passing home. No card
        // is chosen on this way, which is why the current mini-game is set by hand.
        app.Start(Application.Compose([game]) with { Scenes = [game.Scene] });
        MiniGameStatic.current = FactoryMiniGame.GetCurrent();
        app.RunFor(1f);
    }
}
