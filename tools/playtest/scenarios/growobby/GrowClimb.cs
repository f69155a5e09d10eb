using Game;
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>
/// The course of growing and shrinking, from its home card: finished by working the slider as its hints say, and not
/// finished at all at the normal size.
/// </summary>
internal sealed class GrowClimb() : Scenario("growobby")
{
    private const float StretchPatience = 120f;

    /// <summary>An ad break may hold the player on the checkpoint for the first few seconds.</summary>
    private const float SecondsToPicture = 5f;

    /// <summary>Long enough to cross any stretch at the right sizes a few times over.</summary>
    private const float TriesAtNormalSize = 25f;

    /// <summary>How far from its checkpoint a try must get: off the checkpoint and over the first pads.</summary>
    private const float LeastTry = 8f;

    public override IEnumerable<Run> Runs => [new("course", Finish), new("normal-size", StayNormal)];

    private static int Reached => DataGrowObby.checkpointIndex.value;

    private static GrowObby_Checkpoint[] Checkpoints => GrowObby_StageManager.checkpoints;

    private static float Size => Autopilot.Me.scale.scaleCurrent;

    private static void Finish(Playthrough app)
    {
        Enter(app);
        var (pilot, sizes) = (new Autopilot(app), new SizeReflex());
        pilot.Reflexes.Add(sizes);
        var (began, smallest, largest) = (Time.Now, 1f, 1f);
        // Each picture with the time at which it is due; one that has been taken is due never again.
        var pictures = new Dictionary<string, float>();
        void Watch()
        {
            (smallest, largest) = (MathF.Min(smallest, Size), MathF.Max(largest, Size));
            if (Size == FactoryCharacter.scaleMin)
                pictures.TryAdd("growobby/small", Time.Now + SecondsToPicture / 2f);
            if (Size == FactoryCharacter.scaleMax)
                pictures.TryAdd("growobby/large", Time.Now + SecondsToPicture / 2f);
            foreach (var name in pictures.Where(picture => picture.Value < Time.Now).Select(picture => picture.Key).ToList())
            {
                app.Shot(name);
                pictures[name] = float.PositiveInfinity;
            }
        }

        app.FrameEnded += Watch;
        foreach (var checkpoint in Checkpoints.Skip(1))
        {
            pictures[$"growobby/{checkpoint.index:00}"] = Time.Now + SecondsToPicture;
            pilot.IsDone = () => Reached >= checkpoint.index;
            pilot.Play(StretchPatience);
            app.Check(Reached == checkpoint.index, $"checkpoint {checkpoint.index + 1} was reached");
            app.Check(Size == 1f, "a checkpoint brings the size back to normal");
            Log.Info($"Checkpoint {checkpoint.index + 1}: {Time.Now - began:0} s, {pilot.Deaths} deaths, {sizes.Notches} notches");
        }
        app.FrameEnded -= Watch;

        app.RunUntil(() => app.IsShown("Win"), timeout: 5f);
        app.RunFor(0.8f);
        app.Check(app.Sees("Progress: 100%") && !app.CanClick("Skip stage"), "the bar is full and the skip has gone");
        app.Shot("growobby/win");
        app.Report("seconds", (int)(Time.Now - began));
        app.Report("deaths", pilot.Deaths);
        app.Report("notches", sizes.Notches);
        app.Report("sizes", $"{smallest:0.0}-{largest:0.0}");
        app.Check(smallest < 0.5f && largest > 2.5f, "the course was played small and large");

        app.Click("Win/Continue");
        app.AwaitHome();
        app.RunFor(0.6f);
        app.Shot("growobby/home");
        app.Check(app.Sees("Complete!"), "the home card shows the course done");
    }

    /// <summary>Tries each stretch at the size the character starts with, and gets past none.</summary>
    private static void StayNormal(Playthrough app)
    {
        Enter(app);
        var pilot = new Autopilot(app);
        var tracker = Scenes.Find<GrowObby_Character>()!;
        foreach (var from in Checkpoints.SkipLast(1))
        {
            tracker.checkpointCurrent = from;
            tracker.Revive();
            var (giveUp, farthest) = (Time.Now + TriesAtNormalSize, 0f);
            pilot.IsDone = () =>
            {
                farthest = MathF.Max(farthest, Vector3.Distance(from.Transform.Position, Autopilot.Position));
                return tracker.checkpointCurrent!.index > from.index || Time.Now > giveUp;
            };
            pilot.Play(TriesAtNormalSize * 2f);
            app.Check(farthest > LeastTry, $"the autopilot set off from checkpoint {from.index + 1}");
            app.Check(tracker.checkpointCurrent!.index == from.index, $"stretch {from.index + 1} can't be crossed at normal size");
        }
        app.Report("normal_size_deaths", pilot.Deaths);
    }

    private static void Enter(Playthrough app)
    {
        app.Play(GrowObby.Game.Title);
        app.RunUntil(() => Player.HasInstance && Autopilot.Me.IsActiveAndEnabled && Scenes.Find<GrowObby_GUI>() is not null);
        app.RunFor(0.6f);
        app.Check(app.CanClick("Size") && app.CanClick("Skip stage") && app.Sees("Progress: 0%"));
        app.Shot("growobby/00");
    }
}
