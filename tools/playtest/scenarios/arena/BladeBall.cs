/*
 * Plays the blade arena from the home card, with a loopback log server listening throughout. Play
 * opens the arena and then calls Fight repeatedly: once for a player who stands still and must
 * lose, then for a careful one until a fight is won. Each Fight begins by waiting for a loaded
 * scene and ends by going on from the result, so the calls can follow one another directly. Learn
 * handles the one-time block lesson and serves the other arena scenario too.
 */
using Game;
using Kavrin;
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>
/// The blade arena from its home card: the sword offer, the lesson of the first block, a loss by a player who takes the
/// free start and then stands still, and then fights by a careful player with a sword from an ad until one is won.
/// </summary>
internal sealed class BladeBall() : Scenario("bladeball")
{
    private const float MatchTimeout = 300f;
    private const int MostTries = 12;

    public override IEnumerable<Run> Runs => [new("lesson-loss-and-win", Play)];

    /// <summary>
    /// Looked up at each use, because the scene starts over after a fight and a stored manager
    /// would belong to the old one.
    /// </summary>
    private static BladeBall_Manager Match => SlapBattle_Manager.Instance.bladeBallManager;

    private static BladeBall_Ball Ball => BladeBall_Ball.InScene;

    private static Character Me => Player.Instance.character;

    private static void Play(Playthrough app)
    {
        using var server = new LoopbackLogServer();
        server.Serve(app);
        app.GoToHome();
        app.TapCard(BladeArena.Game.Title);
        app.Check(!Fight(app, server, takesSword: false), "the idle player loses");

        // Counts the careful fights only, beginning with the one in the loop's condition. A loss
        // raises the count before the check, so a twelfth fight may still be played, and losing it
        // gives 13 and fails the run.
        var tries = 1;
        while (!Fight(app, server, takesSword: true))
            app.Check(++tries <= MostTries, $"the careful player wins within {MostTries} fights");
        app.Report("fights_to_win", tries);
    }

    /// <summary>Answers whether the fight was won, and leaves the scene starting over.</summary>
    private static bool Fight(Playthrough app, LoopbackLogServer server, bool takesSword)
    {
        // The name alone would also match the scene that is just being restarted, so loading must
        // be over as well.
        app.RunUntil(() => Scenes.Active.Name == SceneNames.BladeBall && !SceneLoaderHelper.IsLoading);
        var bots = BladeArena.Map.Bots.Length;
        app.Check(Match.enem.Count == bots && Scenes.FindAll<AI>().Count == bots, "the arena and its bots stand before the start");
        app.Check(Me.FindInChildren<BladeBall_SwordManager>() is { currentSwordId: 0 }, "everybody holds the wooden sword");

        var offer = Scenes.Find<BladeBall_WeaponSelect>()!;
        app.RunFor(1f);
        app.Shot("blade/offer");
        // Offered ids run from 1 to 7, and 0 is the wooden sword. Clicking the first sword must
        // therefore lead to offer.a, and declining with Enter must leave 0.
        app.Check(offer.a != offer.b && offer.a is >= 1 and <= 7 && offer.b is >= 1 and <= 7, "two different swords are offered");
        if (takesSword)
            app.Click("First sword");
        else
            app.Press(Key.Enter);
        app.RunUntil(() => !offer.SceneObject.IsActive);
        var sword = takesSword ? offer.a : 0;
        app.Check(Me.FindInChildren<BladeBall_SwordManager>()!.currentSwordId == sword, $"the player holds sword {sword}");

        app.RunUntil(() => app.Sees("Game ready in"));
        app.Shot("blade/countdown");
        if (!DataBladeBall.tutorialCompleted)
            Learn(app, "blade/lesson");

        var careful = takesSword;
        var pilot = new ArenaPilot(app, BladeArena.Map.IsFloor)
        {
            Haste = careful ? 0.2f : 0.4f,
            UsesDash = careful,
            IsCareful = careful,
            IsIdle = !careful,
        };
        // The server keeps the events of earlier fights, so their count is noted here and skipped
        // later. Shown starts out true for the idle player, which suppresses the picture of the
        // coming ball.
        var (start, shown, events) = (Time.Now, !careful, server.Events.Count);
        pilot.Fight(() =>
        {
            if (app.TakesShots && !shown && Ball.IsChasing(Me.Transform) && Ball.DistanceTo(Me.Transform) < 6f)
            {
                app.Shot("blade/ball-coming");
                shown = true;
            }
            return Scenes.Find<ResultWin>() is not null;
        }, Match.map.playerStartPosition.Position, MatchTimeout);

        var left = Match.enem.Count;
        // ResultWin ends the fight whether it was won or lost, so the outcome comes from the bots
        // still standing. With 2 left the player is third, which wins only if PodiumPlaces is at
        // least 3.
        var isWin = left < BladeBall_Manager.PodiumPlaces;
        Log.Info($"A fight {(isWin ? "won" : "lost")} in {Time.Now - start:0} s with {left} left, {pilot.Blocks} blocks, {pilot.Dashes} dashes, warned {string.Join(" ", pilot.FatalWarnings.Select(s => $"{s:0.00}"))} s");
        app.Check(!careful || pilot.Blocks + pilot.Dashes > 0, "the careful player meets the ball");

        app.RunFor(1.2f);
        app.Shot($"blade/{(isWin ? "win" : "loss")}");
        app.Check(Scenes.FindAll<SlapBattle_Ranking>().Count == bots + 1 && app.Sees(isWin ? "Next" : "Retry"));
        // Waits for the log traffic to settle before counting, so that a late or doubled outcome
        // is not missed.
        server.AwaitQuiet(app);
        var results = server.Events.Skip(events).Where(logged => logged.Kind == "log_evt" && logged["eventName"]!.StartsWith("slapbattle_")).ToArray();
        app.Check(results.Length == 1 && results[0]["eventName"] == (isWin ? "slapbattle_win" : "slapbattle_lose")
            && results[0]["map"] == BladeArena.Map.Title, "the outcome is logged once");

        app.GoOn(isWin ? "Next" : "Retry");
        return isWin;
    }

    /// <summary>The ball's first run at the player slows to a stop within reach, and a tap on the lesson blocks it.</summary>
    public static void Learn(Playthrough app, string shot)
    {
        // Needs a player who hasn't completed the tutorial; otherwise time does not stop for the
        // lesson and this wait runs out after 20 seconds.
        app.RunUntil(() => Time.Scale == 0f, timeout: 20f);
        app.Check(app.Sees("Block it!") && Ball.IsChasing(Me.Transform), "the lesson stops time as the ball comes");
        var distance = Ball.DistanceTo(Me.Transform);
        app.Check(distance <= SlapArena.BlockReach, $"the ball stops within reach, at {distance}");
        app.Shot(shot);

        app.Click("Block lesson");
        app.Step(2);
        app.Check(DataBladeBall.tutorialCompleted && Time.Scale == 1f && !app.Sees("Block it!"), "the tap ends the lesson for good");
        app.Check(!Ball.IsChasing(Me.Transform), "the lesson's block sends the ball away");
    }
}
