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
    private const int Retries = 2;
    private const int Seeds = 4;

    /// <summary>How far behind the player the better bot comes home after a clean run: close, but not a photo finish.</summary>
    private const float NarrowestMargin = 0.3f;
    private const float WidestMargin = 6f;

    /// <summary>
    /// A bot that misses the ferry by a moment waits a whole trip for the next, so a level may end wider. A tuning that
    /// tips the race shows on most of them.
    /// </summary>
    private const int WideLevelsAllowed = 1;

    public override IEnumerable<Run> Runs =>
    [
        .. Enumerable.Range(0, Seeds).Select(seed => new Run($"wins-{seed + 1}", app => WinAll(app, seed))),
        .. ParkourGame.Levels.Select((level, index) => new Run($"waiting-{level.Name}", app => WaitAtStart(app, index))),
        .. ParkourGame.Levels.Select((level, index) => new Run($"short-cut-{level.Name}", app => TakeShortCut(app, index))),
    ];

    private static void WinAll(Playthrough app, int seed)
    {
        app.Host = app.Host with { Seed = app.Host.Seed + seed };
        app.Play(ParkourGame.Game.Title);
        List<float> margins = [];
        foreach (var (index, level) in ParkourGame.Levels.Index())
        {
            app.AwaitStart(level);
            app.Check(app.Sees($"Level {index + 1}"));

            // The first rival home is watched from frame to frame, since it may come in while the win view opens.
            var (rivals, botFalls) = (Rivals, 0);
            float? rivalHome = null;
            void Watch() => rivalHome ??= rivals.Any(HasFinished) ? Time.Now : null;
            void WatchRivals()
            {
                (rivals, botFalls, rivalHome) = (Rivals, 0, null);
                foreach (var rival in rivals)
                    rival.character.eventDie += () => botFalls++;
            }
            WatchRivals();
            app.FrameEnded += Watch;
            var (seconds, lead, falls, finishedAt) = Race(app, level);
            for (var tries = 1; lead <= 0f && falls > 0 && tries <= Retries; tries++)
            {
                // A fall may cost the race; a clean run must not.
                app.Report($"{level.Name}-retried", tries);
                app.RunUntil(() => app.CanClick("Retry"), timeout: 5f);
                app.GoOn("Retry");
                app.AwaitStart(level);
                WatchRivals();
                (seconds, lead, falls, finishedAt) = Race(app, level);
            }

            app.Report($"{level.Name}-seconds", seconds);
            app.Report($"{level.Name}-lead", lead);
            app.Check(falls == 0 && lead > 0f, $"a clean run beats the bots on {level.Title}");
            app.Check(seconds is >= ShortestRace and <= LongestRace, $"{level.Title} takes {seconds:0} s");
            app.RunUntil(() => app.CanClick("Continue"), timeout: 5f);
            app.Shot($"race/{level.Name}-4-won");
            app.Check(DataParkourRace.levelIndex == index + 1);

            // A bot that finishes after the player changes nothing, but shows how close the race was.
            app.RunUntil(() => rivalHome is not null, timeout: RaceTimeout);
            app.FrameEnded -= Watch;
            var margin = rivalHome!.Value - finishedAt;
            app.Report($"{level.Name}-margin", margin);
            app.Report($"{level.Name}-bot-falls", botFalls);
            margins.Add(margin);
            app.Check(app.CanClick("Continue"));
            app.GoOn("Continue");
        }

        var wide = margins.Count(margin => margin is < NarrowestMargin or > WidestMargin);
        app.Check(
            wide <= WideLevelsAllowed,
            $"the better bot comes home {NarrowestMargin}-{WidestMargin} s after a clean run, but {wide} levels are off that");

        app.AwaitStart(ParkourGame.Levels[0]);
        app.Check(app.Sees($"Level {ParkourGame.Levels.Count + 1}"), "the level number counts on as the list starts again");
    }

    /// <summary>Stands on the start line until a bot has won, then runs to the finish to see the race lost.</summary>
    private static void WaitAtStart(Playthrough app, int index)
    {
        var level = Enter(app, index);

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

    /// <summary>
    /// Races over the stepping stones of the level's short cut, which the bots leave alone. It has to be a good deal
    /// shorter than the way round, and a careful runner gets across.
    /// </summary>
    private static void TakeShortCut(Playthrough app, int index)
    {
        var level = Enter(app, index);
        var waypoints = Scenes.FindAll<AIWaypoint>();
        var shortCut = waypoints.Single(waypoint => waypoint.SceneObject.Name == RacePieces.ShortCutName);
        var forks = waypoints.Where(waypoint => waypoint.SceneObject.Name == RacePieces.ForkName).ToArray();
        app.Check(forks.Length == 1 && !forks[0].next.Contains(shortCut), "the bots' way does not lead onto the short cut");

        // Where the two ways meet again, more than one waypoint leads.
        var merge = Walk(shortCut, waypoint => waypoint.next[0], waypoint => waypoints.Count(other => other.next.Contains(waypoint)) > 1).Last();
        var safe = Length(Walk(forks[0], waypoint => waypoint.next[0], waypoint => waypoint == merge));
        var risky = Length([forks[0], .. Walk(shortCut, waypoint => waypoint.next[0], waypoint => waypoint == merge)]);
        app.Report($"{level.Name}-safe", safe);
        app.Report($"{level.Name}-short", risky);
        app.Check(risky < safe * 0.8f, $"the short cut of {level.Title} is {risky:0} long, and the way round {safe:0}");

        forks[0].SetNext([.. forks[0].next, shortCut]);
        var (seconds, _, falls, _) = Race(app, level, ways => ways.Contains(shortCut) ? shortCut : ways[0]);
        app.Check(falls == 0, $"a careful runner gets over the short cut of {level.Title}");
        app.Report($"{level.Name}-seconds", seconds);
    }

    /// <summary>The waypoints from one on, one step at a time, up to the first that is the last.</summary>
    private static List<AIWaypoint> Walk(AIWaypoint from, Func<AIWaypoint, AIWaypoint> step, Func<AIWaypoint, bool> isLast)
    {
        List<AIWaypoint> walked = [from];
        while (!isLast(walked[^1]) && walked.Count < 100)
            walked.Add(step(walked[^1]));
        return walked;
    }

    private static float Length(List<AIWaypoint> way) =>
        way.Zip(way.Skip(1), (from, to) => Vector3.Distance(from.Transform.Position, to.Transform.Position)).Sum();

    private static RaceLevel Enter(Playthrough app, int index)
    {
        var level = ParkourGame.Levels[index];
        app.GoToHome();
        DataParkourRace.levelIndex = index;
        app.TapCard(ParkourGame.Game.Title);
        return app.AwaitStart(level);
    }

    /// <summary>Runs to the finish. Answers the seconds it took, and how far behind the best bot was by then.</summary>
    private static (float Seconds, float Lead, int Falls, float FinishedAt) Race(Playthrough app, RaceLevel level) =>
        Race(app, level, ways => ways[0]);

    /// <summary>
    /// Runs to the finish. Answers the seconds it took, how much of the way the best bot still had to go by then, how
    /// often the player fell, and when the player finished.
    /// </summary>
    private static (float Seconds, float Lead, int Falls, float FinishedAt) Race(Playthrough app, RaceLevel level, Func<AIWaypoint[], AIWaypoint> choose)
    {
        var began = Time.Now;
        var me = Scenes.FindAll<ParkourRace_Character>().Single(runner => runner.character.isPlayer);
        var pilot = new Autopilot(app) { ChooseWay = choose };
        if (app.TakesShots)
        {
            pilot.IsDone = () => HasFinished(me) || me.checkpoint.index >= Level.checkpoints.Length / 2;
            pilot.Play(RaceTimeout);
            app.Shot($"race/{level.Name}-2-halfway");
        }
        pilot.IsDone = () => HasFinished(me);
        pilot.Play(RaceTimeout);
        // The lead is taken as the player crosses the line: a bot that comes home a moment later has lost.
        var (seconds, finishedAt, lead) = (Time.Now - began, Time.Now, 1f - Rivals.Max(ShareOfWay));
        app.RunFor(0.3f);
        app.Shot($"race/{level.Name}-3-finish");
        return (seconds, lead, pilot.Falls + pilot.Deaths, finishedAt);
    }
}
