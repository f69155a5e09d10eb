using Game;
using Kavrin;
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>What the race's scenarios share: the start and the runners.</summary>
internal static class RaceDriving
{
    public const float RaceTimeout = 150f;

    public static ParkourRace_Level Level => ParkourRace_Static.level;

    public static ParkourRace_Character[] Rivals =>
        [.. Scenes.FindAll<ParkourRace_Character>().Where(runner => !runner.character.isPlayer)];

    public static bool HasFinished(ParkourRace_Character runner) => runner.checkpoint == Level.Finish;

    /// <summary>How far along a runner is, as the strip shows it.</summary>
    public static float ShareOfWay(ParkourRace_Character runner)
    {
        if (HasFinished(runner))
            return 1f;

        var behind = Vector3.Distance(runner.Transform.Position, Level.StartLine.Transform.Position);
        return behind / (behind + Vector3.Distance(runner.Transform.Position, Level.Finish.Transform.Position));
    }

    extension(Playthrough app)
    {
        /// <summary>Waits for the count-down to end, with the three runners on the start line. Answers the level.</summary>
        public RaceLevel AwaitStart(RaceLevel expected)
        {
            app.RunUntil(() => Scenes.FindAll<ParkourRace_Character>().Count == 3 && !SceneLoaderHelper.IsLoading);
            app.Check(Level.SceneObject.Name == expected.Title, $"{expected.Title} is loaded, not {Level.SceneObject.Name}");
            app.Check(Scenes.FindAll<ParkourRace_Character>().All(runner => runner.character.state == Character.State.Normal));
            app.Check(!Autopilot.Me.motor.Enabled, "the player waits for the count-down");
            app.RunUntil(() => app.Sees("2"));
            app.Shot($"race/{expected.Name}-1-countdown");
            app.RunUntil(() => Autopilot.Me.motor.Enabled, timeout: 5f);
            app.Check(Rivals.All(bot => bot.FindInParents<AIFollowWaypoint>() is not null), "the bots set off at the start");
            return expected;
        }
    }
}
