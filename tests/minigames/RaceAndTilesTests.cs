/*
 * Plays the parkour race and the colour tiles by loading their scenes from home, then disturbs
 * them at awkward moments. Kills, checkpoint events and a revive answer are given directly instead
 * of being played out, so each test controls when they happen. Race tests first wait for three
 * runners, which marks the level as filled, and take the player's motor being enabled as the
 * start. Handlers put on the static bus are removed again by the tests that add them.
 */
using Game;
using Kavrin;
using Tumbletop.Content;
using Tumbletop.Platform;

namespace Tumbletop.Tests.MiniGames;

/// <summary>The race's and the colour tiles' flows at the edges: falls at awkward times, and leaving mid-flow.</summary>
public sealed class RaceAndTilesTests
{
    private const string RaceScene = "MiniGame_ParkourRace";
    private const string TilesScene = "MiniGame_ColorBlock";

    [Fact]
    public void RunnersThatFellWhileTheLevelLoadedStartTheRaceAlive() => Fresh.Launch(app =>
    {
        Start(app);
        Action<Event_ParkourRace_Construct_Start> killAll = _ =>
        {
            foreach (var character in Scenes.FindAll<Character>())
                character.Kill();
        };
        // Subscribed before the load, so that the kills land while the level is being built.
        StaticBus<Event_ParkourRace_Construct_Start>.Subscribe(killAll);
        Scenes.Load(RaceScene);
        app.RunUntil(() => Scenes.FindAll<ParkourRace_Character>().Count == 3);
        StaticBus<Event_ParkourRace_Construct_Start>.Unsubscribe(killAll);

        // Checked as soon as the third runner exists, before the countdown could give anyone time
        // to recover.
        Assert.All(Scenes.FindAll<ParkourRace_Character>(), runner => Assert.Equal(Character.State.Normal, runner.character.state));
        app.RunUntil(() => Player.Instance.character.motor.Enabled, timeout: 6f);
    });

    [Fact]
    public void BotsWaitOnTheirMarksUntilTheStart() => Fresh.Launch(app =>
    {
        Start(app);
        Scenes.Load(RaceScene);
        app.RunUntil(() => Scenes.FindAll<ParkourRace_Character>().Count == 3);
        var startLine = ParkourRace_Static.level.StartLine.Transform.Position;
        var bots = Scenes.FindAll<ParkourRace_Character>().Where(runner => !runner.character.isPlayer).ToArray();

        // A step to each side of the player; a rest toward a new bot's goal would have walked them off to the origin.
        app.RunUntil(() => Player.Instance.character.motor.Enabled, timeout: 6f);
        // Measured once the race has opened, on the ground plane only, so height plays no part. A
        // bot about one unit from the start line has kept its mark.
        Assert.All(bots, bot => Assert.InRange((bot.character.Transform.Position - startLine).Flat().Length(), 0.8f, 1.2f));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRaceActsInNoSceneAfterItsOwn(bool leavesAtTheFinish) => Fresh.Launch(app =>
    {
        Start(app);
        Scenes.Load(RaceScene);
        app.RunUntil(() => Scenes.FindAll<ParkourRace_Character>().Count == 3);
        var starts = 0;
        Action<Event_ParkourRace_Gameplay_Start> count = _ => starts++;
        StaticBus<Event_ParkourRace_Gameplay_Start>.Subscribe(count);
        if (leavesAtTheFinish)
        {
            // Leaving at the finish means that the start has been counted and the result is still
            // to come; otherwise the test leaves two seconds in, during the wait for the start.
            app.RunUntil(() => starts == 1, timeout: 6f);
            StaticBus<Event_ParkourRace_Checkpoint>.Post(new(ParkourRace_Static.level.Finish, Player.Instance.character));
        }
        else
        {
            app.RunFor(2f);
        }

        Scenes.Load(GameConstants.sceneHome);
        var before = starts;
        // Two seconds in the race and five at home make seven, past the six within which a start
        // is expected, so one left running would be counted here. After a finish, the same wait
        // gives a pending result view time to appear.
        app.RunFor(5f);
        StaticBus<Event_ParkourRace_Gameplay_Start>.Unsubscribe(count);
        Assert.Equal(before, starts);
        Assert.Null(Scenes.Find<ResultWin>());
    });

    [Fact]
    public void TheStripPlacesRunnersByTheirShareOfTheWay() => Fresh.Launch(app =>
    {
        Start(app);
        Scenes.Load(RaceScene);
        app.RunUntil(() => Scenes.FindAll<ParkourRace_Character>().Count == 3);
        app.RunUntil(() => Player.Instance.character.motor.Enabled, timeout: 6f);
        var items = Scenes.FindAll<ParkourRace_GUI_Progress_Item>();
        // The parent's width is the whole strip, so an item's X divided by it is that runner's
        // share of the way.
        var width = items[0].Transform.Parent!.Find<UIRect>()!.Rect.Width;
        var bot = items.First(item => !item.character!.character.isPlayer);

        // A bot counted at the finish sits at the right end wherever it stands; the player on the start line at the left.
        StaticBus<Event_ParkourRace_Checkpoint>.Post(new(ParkourRace_Static.level.Finish, bot.character!.character));
        app.Step();
        var player = items.Single(item => item.character!.character.isPlayer);
        Assert.Equal(width, bot.rectTransform.AnchoredPosition.X, 0.01f);
        // Allows 5% of the strip, as the player may stand slightly past the line's zero point.
        Assert.InRange(player.rectTransform.AnchoredPosition.X, 0f, width * 0.05f);
    });

    [Fact]
    public void AFallAfterTheLastRoundOffersNoRevive() => Fresh.Launch(app =>
    {
        Start(app);
        Scenes.Load(TilesScene);
        app.RunUntil(() => Player.HasInstance && Scenes.Find<ColorBlock_Master>() is not null);

        // A player who never dies of falling lasts all the rounds.
        Player.Instance.character.DisableDieByFalling();
        app.RunUntil(() => Scenes.Find<ResultWin>() is not null, timeout: 120f);
        // Killed outright, since falling no longer does it. The win view is already up, so no
        // revive may be offered on top of it.
        Player.Instance.character.Kill();
        app.RunFor(1f);
        Assert.Null(Scenes.Find<ResultRevive>());
    });

    [Fact]
    public void AReplayedRoundKeepsItsOwnColourCall() => Fresh.Launch(app =>
    {
        Start(app);
        Scenes.Load(TilesScene);
        app.RunUntil(() => Scenes.Find<ColorBlock_ColorNotify>() is { SceneObject.IsActiveInHierarchy: true }, timeout: 10f);
        // Lets two seconds of the first call pass, so that it would end at least two seconds
        // before the one of the replayed round.
        app.RunFor(2f);
        Player.Instance.character.Kill();
        app.RunUntil(() => Scenes.Find<ResultRevive>() is not null);
        // Answers the revive view directly with a yes, which starts the round again.
        Scenes.Find<ColorBlock_Master>()!.ReviveView_EventRevive(true);

        // The call that the fall broke off would have run out by now.
        app.RunFor(ColorBlockGame.RoundSeconds - 1f);
        Assert.True(Scenes.Find<ColorBlock_ColorNotify>()!.SceneObject.IsActiveInHierarchy);
    });

    private static void Start(AppDriver app)
    {
        // Set before the app is composed and started, so the setting holds from the first frame.
        Services.Settings = new() { FreeAds = true };
        app.Start(Application.Compose());
        app.RunUntil(() => Scenes.Active.Index == GameConstants.sceneHome);
    }
}
