/*
 * Plays the obstacle worlds through ObbyRunner in three runs: all worlds to the end, deaths with
 * both ways of reviving, and progress kept between sessions. The last run has two steps, and
 * Resume depends on the checkpoint that Quit leaves behind. Fall and CheckOnCheckpoint hold the
 * steps that the runs repeat.
 */
using Game;
using Tumbletop.Content;
using Tumbletop.Platform;

namespace Tumbletop.Playtest;

/// <summary>The obstacle worlds as a player meets them: from the card to the last portal, through deaths and a relaunch.</summary>
internal sealed class ObbyPlay() : Scenario("easyobby")
{
    private const int QuitCheckpoint = 3;

    public override IEnumerable<Run> Runs => [new("worlds", Worlds), new("deaths", Deaths), new("resume", Quit, Resume)];

    private static void Worlds(Playthrough app)
    {
        // Only the first world is picked from the list. After that, finishing a world must already
        // have moved the game on to the next, which the check in the loop confirms.
        var runner = new ObbyRunner(app).Enter(world: 0);
        foreach (var world in EasyObby.Worlds)
        {
            app.Check(ObbyRunner.World == world);
            runner.FinishWorld();
        }

        app.AwaitHome();
        app.TapCard(EasyObby.Game.Title);
        app.Check(Scenes.FindAll<UIText>().Count(text => text.Text == "100%") == EasyObby.Worlds.Count);
    }

    private static void Deaths(Playthrough app)
    {
        // Free ads are off so that the rewarded ad is really met. One stage is crossed first, so
        // that reviving at checkpoint 1 differs from going back to the start.
        var runner = new ObbyRunner(app).Enter(world: 0, freeAds: false);
        runner.CrossStage();
        foreach (var isBreakDue in (bool[])[false, true])
        {
            Fall(app, runner, isBreakDue);
            app.Click("Obby revive/Checkpoint");
            CheckOnCheckpoint(app, 1);

            var footing = Fall(app, runner, isBreakDue);
            Vector3? revivedAt = null;
            // Keeps the position at the first revive, before the player can move. The variable is
            // new in each pass, so the handler left from the first pass can't disturb the second.
            Autopilot.Me.eventRevive += () => revivedAt ??= Autopilot.Position;
            app.Click("Obby revive/Revive here");
            app.WatchRewardedAd();
            app.Check(revivedAt is { } spot && Vector3.Distance(spot, footing) < 0.8f, "the player is back where they last stood");

            app.RunFor(3f);
            app.Check(Autopilot.Me.state == Character.State.Normal && !app.IsShown("Obby revive"), "that spot holds");
        }
    }

    private static Vector3 Fall(Playthrough app, ObbyRunner runner, bool isBreakDue)
    {
        // An ad break has to be due before the fall, as it shows on the revive screen. The ad is
        // closed before returning, leaving the caller free to choose a revive.
        if (isBreakDue)
            app.RunUntil(AdsHelper.IsInterstitialOKToShow, timeout: 90f);

        var footing = runner.FallOff();
        app.RunFor(1f);
        app.Shot($"easyobby/revive-{isBreakDue}");
        app.Check(app.Sees("Ad break") == isBreakDue);
        if (isBreakDue)
        {
            app.RunUntil(() => Services.Ads.HasScreen);
            app.CloseAd();
        }
        return footing;
    }

    private static void Quit(Playthrough app)
    {
        var runner = new ObbyRunner(app).Enter(world: 1);
        while (ObbyRunner.Checkpoint < QuitCheckpoint)
            runner.CrossStage();
    }

    private static void Resume(Playthrough app)
    {
        new ObbyRunner(app).Enter(world: 1);
        CheckOnCheckpoint(app, QuitCheckpoint);
        // Flags count from checkpoint 0, so stopping at 3 leaves 4 raised.
        app.Check(Scenes.FindAll<CheckpointLook>().Count(look => look.Flag.IsActive) == QuitCheckpoint + 1);

        app.LeaveForHome();
        app.TapCard(EasyObby.Game.Title);
        app.RunFor(0.7f);
        app.Shot("easyobby/list-progress");
        // This text is fixed, so it must change along with QuitCheckpoint or that world's number
        // of stages.
        app.Check(app.Sees("21%"));
        app.Press(Key.Escape);
        app.Check(!app.IsShown("Worlds"));
    }

    private static void CheckOnCheckpoint(Playthrough app, int index)
    {
        app.RunFor(0.5f);
        app.Check(Autopilot.Me.state == Character.State.Normal);
        app.Check(Vector3.Distance(Autopilot.Position, EasyObby_WorldStatic.GetCheckpoint(index).Transform.Position) < 2.5f);
    }
}
