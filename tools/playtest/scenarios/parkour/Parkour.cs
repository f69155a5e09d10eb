using Game;
using Tumbletop.Content;
using static Tumbletop.Playtest.RaceDriving;

namespace Tumbletop.Playtest;

/// <summary>
/// Every race is won in turn and the list of levels starts again; and on every level a bot wins against a player who
/// waits at the start, which brings the lose view and a retry.
/// </summary>
internal sealed class Parkour() : Scenario("parkour")
{
    private const float ShortestRace = 40f;
    private const float LongestRace = 90f;

    public override IEnumerable<Run> Runs =>
    [
        new("wins", WinAll),
        .. ParkourGame.Levels.Select((level, index) => new Run($"waiting-{level.Name}", app => WaitAtStart(app, index))),
    ];

    private static void WinAll(Playthrough app)
    {
        app.Play(ParkourGame.Game.Title);
        foreach (var (index, level) in ParkourGame.Levels.Index())
        {
            app.AwaitStart(level);
            app.Check(app.Sees($"Level {index + 1}"));
            var (seconds, lead) = Race(app, level);
            app.Report($"{level.Name}-seconds", seconds);
            app.Report($"{level.Name}-lead", lead);
            app.Check(lead > 0f, $"the player beats the bots on {level.Title}");
            app.Check(seconds is >= ShortestRace and <= LongestRace, $"{level.Title} takes {seconds:0} s");
            app.RunUntil(() => app.CanClick("Continue"), timeout: 5f);
            app.Shot($"race/{level.Name}-4-won");
            app.Check(DataParkourRace.levelIndex == index + 1);
            app.GoOn("Continue");
        }

        app.AwaitStart(ParkourGame.Levels[0]);
        app.Check(app.Sees($"Level {ParkourGame.Levels.Count + 1}"), "the level number counts on as the list starts again");
    }

    /// <summary>Stands on the start line until a bot has won, then runs to the finish to see the race lost.</summary>
    private static void WaitAtStart(Playthrough app, int index)
    {
        var level = ParkourGame.Levels[index];
        app.GoToHome();
        DataParkourRace.levelIndex = index;
        app.TapCard(ParkourGame.Game.Title);
        app.AwaitStart(level);

        var began = Time.Now;
        app.RunUntil(() => Rivals.Any(HasFinished), RaceTimeout);
        app.Report($"{level.Name}-bot-seconds", Time.Now - began);
        app.Check(Autopilot.Me.state == Character.State.Normal && Vector3.Distance(Autopilot.Position, Level.StartLine.Transform.Position) < 2f);

        Race(app, level);
        app.RunUntil(() => app.CanClick("Retry"), timeout: 5f);
        app.Shot($"race/{level.Name}-5-lost");
        app.Check(DataParkourRace.levelIndex == index, "a lost race is raced again");
        app.GoOn("Retry");
        app.AwaitStart(level);
    }

    /// <summary>Runs to the finish. Answers the seconds it took, and how far behind the best bot was by then.</summary>
    private static (float Seconds, float Lead) Race(Playthrough app, RaceLevel level)
    {
        var began = Time.Now;
        var me = Scenes.FindAll<ParkourRace_Character>().Single(runner => runner.character.isPlayer);
        var pilot = new Autopilot(app) { IsDone = () => HasFinished(me) };
        var halfway = false;
        pilot.Play(RaceTimeout, () =>
        {
            if (!halfway && me.checkpoint.index >= Level.checkpoints.Length / 2)
            {
                halfway = true;
                app.Shot($"race/{level.Name}-2-halfway");
            }
            return pilot.Follow(Autopilot.NearestWaypoint());
        });
        var seconds = Time.Now - began;
        app.Report($"{level.Name}-falls", pilot.Falls + pilot.Deaths);
        app.RunFor(0.3f);
        app.Shot($"race/{level.Name}-3-finish");
        return (seconds, 1f - Rivals.Max(ShareOfWay));
    }
}
