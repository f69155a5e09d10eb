/*
 * Plays the colour tiles in two kinds of run: full wins on different seeds, and one run with two
 * falls. Both go through Enter, which also checks that the grid can be crossed in time, and then
 * call PlayRound with consecutive round numbers starting at 0. PlayRound reads the called colour
 * off the screen and holds a matching tile, while FallOnce deliberately holds a wrong one. The
 * game's state is read afresh from the scene, since a refused revive reloads it.
 */
using Game;
using Kavrin;
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>
/// All ten rounds of the colour tiles are won on several seeds while the bots drop out one by one; a fall is revived
/// and its round played again, and a second fall, turned down, starts the game afresh.
/// </summary>
internal sealed class ColorTiles() : Scenario("colorblock")
{
    private const int Seeds = 3;
    /// <summary>
    /// The bot at index i is expected to fall first in round 2 × i, counted from zero: rounds 0, 2,
    /// 4 and so on.
    /// </summary>
    private const int RoundsBetweenDropOuts = 2;
    private const int FallRound = 2;

    public override IEnumerable<Run> Runs =>
    [
        .. Enumerable.Range(0, Seeds).Select(seed => new Run($"wins-{seed + 1}", app => WinAll(app, seed))),
        new("falls", Falls),
    ];

    private static ColorBlock_Master Master => Scenes.Find<ColorBlock_Master>()!;

    private static ColorBlock_Platform[] Tiles => ColorBlock_PlatformManager.Instance.platforms;

    /// <summary>The colour that the heads-up view calls, as the player reads it.</summary>
    private static ColorBlock_ColorConfig? Called(Playthrough app) =>
        Scenes.Find<ColorBlock_ColorNotify>() is { SceneObject.IsActiveInHierarchy: true }
            ? FactoryColorBlock.colorConfigs.FirstOrDefault(color => app.Sees(color.name))
            : null;

    private static void WinAll(Playthrough app, int seed)
    {
        // The seed has to be set before Enter starts the game. Seed 0 keeps the host's own value,
        // and the others add 1 and 2 to it.
        app.Host = app.Host with { Seed = app.Host.Seed + seed };
        Enter(app);
        var bots = Scenes.Find<ColorBlock_AI_Manager>()!.ai.Select(bot => bot.character).ToArray();
        // -1 marks a bot that hasn't fallen. The handler overwrites only a negative value, so
        // later falls of the same bot don't count, and a bot that never falls keeps -1 and fails
        // the final check.
        var firstFalls = bots.Select(_ => -1).ToArray();
        foreach (var (i, bot) in bots.Index())
            bot.eventDie += () => firstFalls[i] = firstFalls[i] < 0 ? Master.roundIndex : firstFalls[i];

        // A death ends the run at once, since a win run allows the player no fall.
        var pilot = new Autopilot(app) { OnDeath = () => throw new RunFailedException($"The player fell in round {Master.roundIndex + 1}.") };
        for (var round = 0; round < ColorBlockGame.RoundCount; round++)
        {
            PlayRound(app, pilot, round, seed == 0);
            app.Check(Autopilot.Me.state == Character.State.Normal, $"the player stands after round {round + 1}");
        }

        app.RunUntil(() => app.CanClick("Continue"));
        app.Shot("colorblock/won");
        app.Report("first-falls", string.Join("/", firstFalls.Select(round => round + 1)));
        app.Check(
            firstFalls.Index().All(fall => fall.Item == RoundsBetweenDropOuts * fall.Index),
            "each bot first falls in the round of its turn");
    }

    private static void Falls(Playthrough app)
    {
        Enter(app);
        var pilot = new Autopilot(app);
        for (var round = 0; round < FallRound; round++)
            PlayRound(app, pilot, round, shoots: false);

        // Two rounds have been played, so this is 2. The index must be the same after the revive,
        // which shows that the round is repeated and not skipped.
        var tune = Master.roundIndex;
        var dropped = FallOnce(app, pilot);
        app.Shot("colorblock/revive");
        app.Click("Revive");
        app.RunUntil(() => Autopilot.Me.state == Character.State.Normal);
        app.Check(Vector3.Distance(Autopilot.Position, Vector3.Zero) < 0.8f, "the player comes back in the middle");
        app.Check(Master.roundIndex == tune && Called(app) is not null, "the round is played again");
        // Checked directly after the revive, before more time is run, because the count soon drops
        // below its full value.
        app.Check(app.Sees(ColorBlockGame.RoundSeconds.ToString("0.0")), "its count starts from the top");
        app.Check(Tiles.All(tile => tile.SceneObject.IsActive), $"the tiles of {dropped.name} are back");
        // Gives a count-down left over from the fallen round time to hide the new call, if it were
        // still running.
        app.RunFor(1f);
        app.Shot("colorblock/replay");
        app.Check(Called(app) is not null, "the old count-down does not hide the new one");

        // Noted before the fall, so that the wait below recognises a real reload and not merely a
        // scene that isn't loading.
        var loads = Scenes.LoadCount;
        FallOnce(app, pilot);
        app.Click("No thanks");
        app.RunUntil(() => Scenes.LoadCount > loads && !SceneLoaderHelper.IsLoading);
        app.Check(Master.roundIndex == 0, "a refusal starts the game afresh");
    }

    private static void Enter(Playthrough app)
    {
        app.Play(ColorBlockGame.Game.Title);
        app.RunUntil(() => app.Sees("Game start in"));
        app.Shot("colorblock/start");
        app.Check(Tiles.Length == 64 && Autopilot.Me.motor.IsOnStableGround, "the player stands on the grid");
        // Compares the tiles pairwise for the longest straight run. Divided by top speed this
        // gives the shortest possible time for it, which must fit within one round.
        var farthest = Tiles.Max(from => Tiles.Max(to => Vector3.Distance(from.Transform.Position, to.Transform.Position)));
        var seconds = farthest / Autopilot.Me.controller.stableMoveSpeedMax;
        app.Check(seconds < ColorBlockGame.RoundSeconds, $"the farthest tile is {seconds:0.0} s away, within a round's call");
    }

    /// <summary>Runs to the nearest tile of the called colour, and stays on it until the next call.</summary>
    private static void PlayRound(Playthrough app, Autopilot pilot, int round, bool shoots)
    {
        app.RunUntil(() => Master.roundIndex == round && Called(app) is not null, timeout: 15f);
        var color = Called(app)!;
        var tile = Tiles.Where(tile => tile.colorConfig == color).MinBy(tile => Vector3.Distance(tile.Transform.Position, Autopilot.Position))!;
        var spot = tile.Transform.Position;
        // The spot is chosen once and held, and the round is over when the master's index moves
        // past it.
        pilot.Stay(() => spot, () => Master.roundIndex > round || Master.roundIndex >= ColorBlockGame.RoundCount, timeout: 12f);
        // Pictures come from rounds 0, 3, 6 and so on, named from one: round-1, round-4, round-7.
        if (shoots && round % 3 == 0)
            app.Shot($"colorblock/round-{round + 1}");
    }

    /// <summary>Stands on a tile of another colour until it drops. Answers the colour that was called.</summary>
    private static ColorBlock_ColorConfig FallOnce(Playthrough app, Autopilot pilot)
    {
        app.RunUntil(() => Called(app) is not null, timeout: 15f);
        var color = Called(app)!;
        var spot = Tiles.First(tile => tile.colorConfig != color).Transform.Position;
        var dropAt = 0f;
        // Must be subscribed before the pilot takes its stand, because the drop happens during
        // that wait. Each hide event overwrites dropAt, so the time is measured from the latest
        // one.
        void Drop(Event_ColorBlock_PlatformHide _) => dropAt = Time.Now;
        StaticBus<Event_ColorBlock_PlatformHide>.Subscribe(Drop);
        pilot.Stay(() => spot, () => Autopilot.Me.state == Character.State.Die, timeout: 12f);
        StaticBus<Event_ColorBlock_PlatformHide>.Unsubscribe(Drop);
        app.Check(Time.Now - dropAt < ColorBlockGame.DropSeconds, $"the fall kills {Time.Now - dropAt:0.0} s after the drop, before the tiles return");
        app.Reach("Revive");
        return color;
    }
}
