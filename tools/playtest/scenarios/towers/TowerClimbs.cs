using Game;
using Tumbletop.Content;
using static Tumbletop.Playtest.TowerDriving;

namespace Tumbletop.Playtest;

/// <summary>Every tower is climbed from its home card to its summit, among its bots.</summary>
internal sealed class TowerClimbs() : Scenario("towers")
{
    private const float LeastHeight = 60f;
    private const int LeastWaypoints = 15;

    /// <summary>The height that some bot must gain in one life.</summary>
    private const float LeastBotClimb = 6f;

    /// <summary>One jump rises about 2.0, so a ledge higher than this above the last needs the second.</summary>
    private const float OneJumpRise = 2.1f;

    /// <summary>Long enough to take any way round, with some tries at the ledge.</summary>
    private const float OneJumpTrial = 40f;

    public override IEnumerable<Run> Runs =>
    [
        .. Towers.All.Select(tower => new Run(tower.Key, app => ClimbToSummit(app, tower))),
        .. Towers.All.Where(tower => tower.Game.Scene.Name == SceneNames.DoubleJump)
            .Select(tower => new Run($"{tower.Key}-one-jump", app => StopsSingleJumps(app, tower))),
    ];

    private static void ClimbToSummit(Playthrough app, Tower tower)
    {
        app.Enter(tower);
        app.Shot($"towers/{tower.Key}-00");
        var summit = Scenes.Find<PlatformWin>()!.Transform.Parent!.Position;
        app.Check(summit.Y >= LeastHeight, $"the summit at {summit.Y} is high enough");
        app.Check(AIWaypointManager.Instance.waypoints.Length >= LeastWaypoints);
        app.Check(app.CanClick("Jet pack") && app.CanClick("Spring shoes") && app.CanClick("Settings button"));
        if (tower.Game.Scene.Name == SceneNames.LuckyBlock)
        {
            // The HUD came back after the flight, and still leaves the box its key.
            app.Press(Key.E);
            app.RunUntil(() => Player.Instance.spin.isSpining, timeout: 1f);
        }

        var botClimb = WatchBots(app);
        var lifts = KeepToTheClimb(app);
        var (began, returns) = (Time.Now, 0);
        var pilot = new Autopilot(app);
        pilot.Reflexes.Add(new DetourReflex());
        foreach (var checkpoint in Checkpoints)
        {
            returns += app.Climb(pilot, () => Reached >= checkpoint.index, timeout: 240f);
            app.Check(Reached == checkpoint.index, $"checkpoint {checkpoint.index + 1} was touched");
            Log.Info($"Checkpoint {Reached + 1} at {checkpoint.Transform.Position}: {Time.Now - began:0} s, {returns} returns");
            if (!app.TakesShots)
                continue;

            // A little way on, the camera has turned to the next stage.
            var later = Time.Now + 1.6f;
            returns += app.Climb(pilot, () => Time.Now > later, timeout: 30f);
            app.Shot($"towers/{tower.Key}-{checkpoint.index + 1:00}");
        }

        returns += app.Climb(pilot, () => Vector3.Distance(Autopilot.Position, summit) < 2f, timeout: 240f);
        app.Check(Vector3.Distance(Autopilot.Position, summit) < 2f && app.Sees("Progress: 100%"));
        app.Report("seconds", Time.Now - began);
        app.Report("falls", pilot.Falls + returns);
        app.Report("deaths", pilot.Deaths);
        app.Report("lifts", lifts());
        app.Report("bot_climb", botClimb());
        app.Check(botClimb() >= LeastBotClimb, "the bots climb");
        app.RunFor(0.6f);
        app.Shot($"towers/{tower.Key}-summit");
    }

    /// <summary>A climber who never jumps a second time gets to the foot of the first high ledge, and no higher.</summary>
    private static void StopsSingleJumps(Playthrough app, Tower tower)
    {
        app.Enter(tower);
        var waypoints = AIWaypointManager.Instance.waypoints;
        var ledge = waypoints.Zip(waypoints.Skip(1))
            .First(pair => pair.Second.Transform.Position.Y - pair.First.Transform.Position.Y > OneJumpRise);
        var (foot, top) = (ledge.First.Transform.Position, ledge.Second.Transform.Position);

        var (highest, nearest) = (float.NegativeInfinity, float.PositiveInfinity);
        app.FrameEnded += () =>
        {
            if (!Autopilot.Me.motor.IsOnStableGround)
                return;
            highest = MathF.Max(highest, Autopilot.Position.Y);
            nearest = MathF.Min(nearest, Vector3.Distance(Autopilot.Position, foot));
        };
        var pilot = new Autopilot(app);
        pilot.Reflexes.Add(new GroundedJumps());
        var until = Time.Now + OneJumpTrial;
        pilot.IsDone = () => Time.Now > until;
        pilot.Play(OneJumpTrial * 2f);

        app.Report("one_jump_height", highest);
        app.Check(nearest < 1.5f, $"the climber got to the foot of the ledge at {foot}, and as near as {nearest}");
        app.Check(highest < top.Y - 1f && Reached < 0, $"the ledge at {top} stopped a climber who jumps once");
    }

    /// <summary>
    /// Puts the player back on its last checkpoint whenever a bot's lucky power carries it past the next one, so that every
    /// stage is climbed. Answers how often that happened.
    /// </summary>
    private static Func<int> KeepToTheClimb(Playthrough app)
    {
        var (lifts, wasFrozen) = (0, false);
        app.FrameEnded += () =>
        {
            var isThawed = wasFrozen && !Autopilot.Me.isFrozen;
            wasFrozen = Autopilot.Me.isFrozen;
            if (!isThawed || Reached + 1 >= Checkpoints.Length || Autopilot.Position.Y < Checkpoints[Reached + 1].Transform.Position.Y + 0.5f)
                return;

            lifts++;
            var master = Scenes.Find<TowerOfHell_Master>()!;
            if (Reached < 0)
                master.RevivePlayer(Vector3.Zero, Quaternion.Identity);
            else
                master.RevivePlayer(Checkpoints[Reached].Transform.Position + Vector3.Up, Checkpoints[Reached].Transform.Rotation);
        };
        return () => lifts;
    }

    /// <summary>Keeps track of the most height that a bot has gained on its own feet, between two revivals.</summary>
    private static Func<float> WatchBots(Playthrough app)
    {
        var best = 0f;
        foreach (var bot in Scenes.FindAll<AI>().Select(brain => brain.character))
        {
            var from = bot.Transform.Position.Y;
            bot.eventRevive += () => from = bot.Transform.Position.Y;
            app.FrameEnded += () =>
            {
                if (bot.IsAlive() && bot.motor.IsOnStableGround)
                    best = MathF.Max(best, bot.Transform.Position.Y - from);
            };
        }
        return () => best;
    }

    /// <summary>Takes back every jump asked for in the air, so that only one is made at a time.</summary>
    private sealed class GroundedJumps : IReflex
    {
        public void React(Character me, Vector3 goal, ref Intent intent) => intent.Jump &= me.motor.IsOnStableGround;
    }
}
