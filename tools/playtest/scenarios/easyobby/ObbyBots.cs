using Game;
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>Every stage of the obstacle worlds can be crossed by a bot. The bots are put before each until one has.</summary>
internal sealed class ObbyBots() : Scenario("easyobby")
{
    private const float TryPatience = 75f;
    private const int MostTries = 120;
    private const float ChanceToSetOff = 0.015f;

    public override IEnumerable<Run> Runs => [new("bots", Play)];

    public static void CrossWorld(Playthrough app)
    {
        var (world, bots) = (ObbyRunner.World, Scenes.FindAll<EasyObby_CharacterAI>());
        var open = new Queue<int>(Enumerable.Range(0, world.Stages.Length));
        var failures = new int[world.Stages.Length];
        var tries = new Dictionary<EasyObby_CharacterAI, (int Stage, float Deadline)>();
        while (open.Count + tries.Count > 0)
        {
            foreach (var bot in bots)
            {
                if (!tries.TryGetValue(bot, out var attempt))
                {
                    // Setting off at odd moments, a bot doesn't meet a hazard at the same point of its cycle every time.
                    if (Rng.Value < ChanceToSetOff && open.TryDequeue(out var stage))
                        tries[bot] = (stage, Send(bot, stage) + TryPatience);
                }
                else if (bot.CharacterEasyObby.Character.state == Character.State.Die || Time.Now > attempt.Deadline)
                {
                    var spot = EasyObby_WorldStatic.GetStage(attempt.Stage).Transform.InverseTransformPoint(bot.Transform.Position);
                    app.Check(++failures[attempt.Stage] < MostTries, $"a bot crosses {world.Stages[attempt.Stage].Name}, not {spot}");
                    open.Enqueue(attempt.Stage);
                    tries.Remove(bot);
                }
                else if (bot.CharacterEasyObby.CheckpointCurrent!.Index > attempt.Stage || !bot.IsActiveAndEnabled)
                {
                    // In the last stage it is the portal that has switched the bot off.
                    tries.Remove(bot);
                }
            }
            app.Step();
        }
        app.Report($"world{world.Id}_stages_crossed", world.Stages.Length);
        app.Report($"world{world.Id}_failed_tries", failures.Sum());
    }

    private static void Play(Playthrough app)
    {
        new ObbyRunner(app).Enter(world: 0);
        CrossWorld(app);
        foreach (var _ in EasyObby.Worlds.Skip(1))
        {
            EasyObby_Static.GoToNextWorld();
            app.RunFor(1f);
            CrossWorld(app);
        }
    }

    /// <summary>Gives the time at which the bot set off.</summary>
    private static float Send(EasyObby_CharacterAI bot, int stage)
    {
        bot.Transform.Parent!.SceneObject.IsActive = true;
        bot.CharacterEasyObby.CheckpointCurrent = EasyObby_WorldStatic.GetCheckpoint(stage);
        bot.CharacterEasyObby.Revive();
        return Time.Now;
    }
}
