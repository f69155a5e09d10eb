using Game;
using Kavrin;
using Tumbletop.Content;
using static Tumbletop.Playtest.TowerDriving;

namespace Tumbletop.Playtest;

/// <summary>
/// Falls from a tower: a long one stops time and offers the way back to the checkpoint, which is taken, turned down or
/// let run out; and a climber who quits finds themselves where they stood.
/// </summary>
internal sealed class TowerFalls() : Scenario("tower-falls")
{
    /// <summary>A drop longer than this offers the return.</summary>
    private const float LongDrop = 15f;

    /// <summary>The checkpoint that is fallen from: the third, high enough for the offer. The first is too low.</summary>
    private const int HighCheckpoint = 2;

    /// <summary>The most frames that walking off an edge, and then falling, may take.</summary>
    private const int StepOffFrames = 300;
    private const int FallFrames = 600;

    /// <summary>How high above the ground a faller is a frame or so before landing.</summary>
    private const float LastMoment = 0.6f;

    /// <summary>The tower that is climbed on the outside, so that a step off it falls all the way to the ground.</summary>
    private static Tower Tower => Towers.All.First(tower => tower.Key == "carnival");

    public override IEnumerable<Run> Runs =>
    [
        new("accept", Accept),
        new("refuse", Refuse),
        new("ring", LetTheRingRunOut),
        new("busy", LandWhileAViewLoads),
        new("resume", StandHigh, ResumeHigh),
    ];

    private static Character Me => Autopilot.Me;

    private static void Accept(Playthrough app)
    {
        var landing = FallFrom(app, HighCheckpoint);
        app.Click("Go back");
        app.RunUntil(() => !IsOffering);
        app.Step(2);
        var checkpoint = Checkpoints[HighCheckpoint].Transform.Position;
        app.Check(Time.Scale == 1f && Vector3.Distance(Autopilot.Position, checkpoint + Vector3.Up) < 0.5f,
            $"the player is back at checkpoint {HighCheckpoint + 1}, not at {Autopilot.Position} (landed at {landing})");
        app.Check(Reached == HighCheckpoint && !DataTowerOfHell.checkpointPenalty);
        app.RunFor(1f);
        app.Shot("tower-falls/back-up");
    }

    /// <summary>A short drop offers nothing. A refusal leaves the player below, and the next checkpoint touched counts.</summary>
    private static void Refuse(Playthrough app)
    {
        FallFrom(app, checkpoint: 0, isOffered: false);
        var landing = FallFrom(app, HighCheckpoint);
        app.Click("No thanks");
        app.RunUntil(() => !IsOffering);
        app.Step(2);
        app.Check(Time.Scale == 1f && Vector3.Distance(Autopilot.Position, landing) < 0.3f, "the player stays where they fell");
        app.Check(DataTowerOfHell.checkpointPenalty && Reached == HighCheckpoint);

        app.Climb(new Autopilot(app), () => Reached == 0 && !DataTowerOfHell.checkpointPenalty, timeout: 90f);
        app.Check(Reached == 0, "the first checkpoint, touched again, is the saved one");
    }

    private static void LetTheRingRunOut(Playthrough app)
    {
        var landing = FallFrom(app, HighCheckpoint);
        var ring = Scenes.Find<TowerOfHell_Revive_Countdown>()!.FindAllInChildren<UIText>()
            .First(text => int.TryParse(text.PlainText, out _));
        var (shown, began) = (ring.PlainText, Time.UnscaledNow);
        app.RunFor(2f);
        app.Check(Time.Scale == 0f && ring.PlainText != shown, $"the ring counts on from {shown} while time stands still");
        app.Check(Vector3.Distance(Autopilot.Position, landing) < 0.01f, "nothing moves meanwhile");
        app.Shot("tower-falls/ring");

        app.RunUntil(() => !IsOffering, timeout: 10f);
        app.Step(2);
        app.Report("ring_seconds", Time.UnscaledNow - began);
        app.Check(Time.Scale == 1f && DataTowerOfHell.checkpointPenalty, "running out is a refusal");
        app.Check(Vector3.Distance(Autopilot.Position, landing) < 0.3f, "the player stays where they fell");
    }

    private static void StandHigh(Playthrough app)
    {
        app.Enter(Tower);
        SkipTo(app, HighCheckpoint);
        app.RunFor(1f);
        app.Check(Me.motor.IsOnStableGround && DataTowerOfHell.playerPositionBrainRot == Autopilot.Position);
        Preferences.SetString(nameof(TowerFalls), $"{Autopilot.Position.X} {Autopilot.Position.Y} {Autopilot.Position.Z}");
    }

    private static void ResumeHigh(Playthrough app)
    {
        app.Enter(Tower);
        var stood = Preferences.GetString(nameof(TowerFalls)).Split(' ').Select(float.Parse).ToArray();
        var position = new Vector3(stood[0], stood[1], stood[2]);
        app.Check(Vector3.Distance(Autopilot.Position, position) < 0.05f, $"the climb resumes at {position}, not {Autopilot.Position}");
        app.Check(Reached == HighCheckpoint);
        app.Shot("tower-falls/resumed");
    }

    /// <summary>
    /// A landing while another view is on its way up, as an ad break's is, still brings the offer, once that view is up.
    /// The next long drop brings it again.
    /// </summary>
    private static void LandWhileAViewLoads(Playthrough app)
    {
        app.Enter(Tower);
        SkipTo(app, HighCheckpoint);
        Task<View?>? push = null;
        StepOff(app, onLast: () => push = ViewHelper.PushAsync(FactoryPrefab.adsBreakPopup));
        app.RunUntil(() => IsOffering);
        app.Check(push is { IsCompleted: true, Result: { } } && Time.Scale == 0f, "the offer came up over the other view");
        app.Shot("tower-falls/over-a-break");
        push!.Result!.Close();

        app.Click("Go back");
        app.RunUntil(() => !IsOffering);
        app.Check(Time.Scale == 1f && Reached == HighCheckpoint);
        app.RunFor(0.5f);
        StepOff(app);
        app.Step(2);
        app.Check(IsOffering, "the next long drop offers the return again");
    }

    /// <summary>Skips up to a checkpoint, steps off the outside of the tower, and lands. Answers where.</summary>
    private static Vector3 FallFrom(Playthrough app, int checkpoint, bool isOffered = true)
    {
        if (Scenes.Find<TowerOfHell_GUI>() is null)
            app.Enter(Tower);
        SkipTo(app, checkpoint);
        var (height, landing) = StepOff(app);
        app.Step(2);
        app.Check(height - landing.Y > LongDrop == isOffered, $"the drop of {height - landing.Y} is as long as meant");
        app.Check(IsOffering == isOffered && (Time.Scale == 0f) == isOffered, $"the return is offered: {isOffered}");
        if (isOffered)
        {
            app.Check(app.Sees("What a tumble!"));
            app.Shot("tower-falls/offer");
        }
        return landing;
    }

    /// <summary>Walks straight away from the tower's middle until the player has fallen and landed.</summary>
    /// <param name="onLast">Done in the last moment before the landing.</param>
    private static (float Height, Vector3 Landing) StepOff(Playthrough app, Action? onLast = null)
    {
        var height = Autopilot.Position.Y;
        var (controls, outward) = (new Controls(), Autopilot.Position.Flat().Normalized());
        for (var frame = 0; Me.motor.IsOnStableGround; frame++)
        {
            app.Check(frame < StepOffFrames, "the player steps off the edge");
            controls.Steer(outward);
            app.Step();
        }
        controls.LetGo();

        for (var frame = 0; !Me.motor.IsOnStableGround; frame++)
        {
            app.Check(frame < FallFrames, "the player lands");
            if (onLast is { } last && Physics.Raycast(Autopilot.Position, Vector3.Down, LastMoment, Layers.Ground, out _))
            {
                onLast = null;
                last();
            }
            app.Step();
        }
        return (height, Autopilot.Position);
    }

    private static void SkipTo(Playthrough app, int checkpoint)
    {
        var master = Scenes.Find<TowerOfHell_Master>()!;
        while (Reached < checkpoint)
        {
            var next = Reached + 1;
            master.GUI_EventSkip();
            app.RunUntil(() => Reached == next && Me.motor.IsOnStableGround, timeout: 5f);
        }
        app.RunFor(0.5f);
    }
}
