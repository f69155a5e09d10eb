/*
 * Covers the course on which the player changes size: recording checkpoints, reviving, skipping
 * stages, winning, hints and the size slider. Start stops at the home screen, so that a test can
 * set saved progress before the course loads, and Enter goes on until the player is active there.
 * Reach then stands in for walking, by posting the checkpoint event that the game reacts to.
 */
using Game;
using Kavrin;
using Tumbletop.Content;
using Tumbletop.Platform;

namespace Tumbletop.Tests.MiniGames;

public sealed class GrowObbyTests
{
    /// <summary>
    /// The index of the last checkpoint, counted from zero, and so also the number of steps that
    /// make up 100%.
    /// </summary>
    private static int Last => FactoryGrowObby.checkpointCount - 1;

    private static Character Me => Player.Instance.character;

    private static GrowObby_Checkpoint[] Checkpoints => GrowObby_StageManager.checkpoints;

    [Fact]
    public void AFirstVisitStartsOnTheFirstCheckpointAndEachNewOneIsRecordedOnceWithTheSizeBackToNormal() => Fresh.Launch(app =>
    {
        Enter(app);
        Assert.Equal(0, DataGrowObby.checkpointIndex.value);
        Assert.True(IsOn(Checkpoints[0]));
        Assert.True(app.Sees("Progress: 0%") && app.CanClick("Skip stage") && app.CanClick("Size"));

        // Sets a size other than 1 first, since the return to normal could not be seen otherwise.
        Me.scale.SetScale(0.5f);
        Reach(app, 3);
        Assert.Equal((3, 1f), (DataGrowObby.checkpointIndex.value, Me.scale.scaleCurrent));
        // Three of eleven steps: 3 / 11 = 0.2727.
        Assert.True(app.Sees("Progress: 27.27%"));

        // Going back changes nothing, not even the size.
        Me.scale.SetScale(2f);
        Reach(app, 1);
        Assert.Equal((3, 2f), (DataGrowObby.checkpointIndex.value, Me.scale.scaleCurrent));
    });

    [Fact]
    public void ADeathBringsTheSizeBackAtOnceAndTheCharacterAboveItsCheckpointLater() => Fresh.Launch(app =>
    {
        Enter(app);
        Reach(app, 2);
        Me.scale.SetScale(0.5f);
        Me.Kill();
        app.Step();
        Assert.Equal(1f, Me.scale.scaleCurrent);

        // The two waits bracket the revival: still dead 0.2 seconds before the delay ends, alive
        // 0.2 seconds after it. The size, in contrast, was back one frame after the death.
        app.RunFor(FactoryGrowObby.reviveDelay - 0.2f);
        Assert.Equal(Character.State.Die, Me.state);
        app.RunFor(0.4f);
        Assert.Equal(Character.State.Normal, Me.state);
        Assert.True(IsOn(Checkpoints[2]));
    });

    [Fact]
    public void ASkipGoesOnToTheNextCheckpointAndTheLastOpensTheWinViewThatGoesHome() => Fresh.Launch(app =>
    {
        Enter(app);
        app.Click("Skip stage");
        app.RunFor(0.5f);
        Assert.Equal(1, DataGrowObby.checkpointIndex.value);
        Assert.True(IsOn(Checkpoints[1]));

        // Only records the checkpoint before the last; the skip that follows takes the last step.
        Reach(app, Last - 1);
        app.Click("Skip stage");
        app.RunFor(0.5f);
        // The win view comes with a delay: not yet after half a second, but there after one and a
        // half.
        Assert.False(app.IsShown("Win"));
        app.RunFor(1f);
        Assert.True(app.IsShown("Win") && app.Sees("Progress: 100%") && !app.CanClick("Skip stage"));
        app.Click("Win/Continue");
        app.RunUntil(() => Scenes.Active.Index == GameConstants.sceneHome);
    });

    [Fact]
    public void AWinThatFallsDueAfterItsSceneHasGoneNeverOpens() => Fresh.Launch(app =>
    {
        Enter(app);
        Reach(app, Last);
        // Leaves in the same frame in which the win was earned, while its view is still pending.
        // Two seconds then outlast that delay.
        Scenes.Load(GameConstants.sceneHome);
        app.RunFor(2f);
        Assert.False(app.IsShown("Win"));
    });

    [Fact]
    public void AFinishedCourseResumesAtItsEndWhereNothingMoreHappens() => Fresh.Launch(app =>
    {
        Start(app);
        // Has to be set before the scene loads, because the course reads it to choose where the
        // player starts.
        DataGrowObby.checkpointIndex.value = Last;
        Scenes.Load(GrowObby.Game.Scene.Name);
        app.RunFor(2f);
        Assert.True(IsOn(Checkpoints[Last]));
        Assert.True(Checkpoints.All(checkpoint => checkpoint.Get<CheckpointLook>().Flag.IsActive));
        Assert.False(app.IsShown("Win") || app.CanClick("Skip stage"));
    });

    [Theory]
    [InlineData("Grow big!", "Grow! Scroll up")]
    [InlineData("Shrink!", "Shrink! Scroll down")]
    public void AHintZoneShowsItsHintToThePlayerAlone(string sign, string hint) => Fresh.Launch(app =>
    {
        Enter(app);
        // Zones are told apart by the sign under the same parent, which counts even while
        // inactive.
        var zone = Scenes.FindAll<GrowObby_Tutorial>()
            .First(zone => zone.Transform.Parent!.SceneObject.FindAllInChildren<UIText>(includeInactive: true).Any(text => text.Text == sign));
        var bot = Bots.Template.Create().character;
        // The triggers are called directly, the bot's first, so that a hint already shown for the
        // player cannot hide a mistake.
        zone.TriggerEnter(bot);
        app.Step(2);
        Assert.False(app.Sees(hint));

        zone.TriggerEnter(Me);
        app.Step(2);
        Assert.True(app.Sees(hint));
        zone.TriggerExit(Me);
        app.Step(2);
        Assert.False(app.Sees(hint));
    });

    [Fact]
    public void TheWheelWorksTheSizeSlider() => Fresh.Launch(app =>
    {
        Enter(app);
        Input.PostWheel(3f);
        app.Step(2);
        var grown = Me.scale.scaleCurrent;
        // Far more than the range needs, to show that the slider stops at the smallest size.
        Input.PostWheel(-30f);
        app.Step(2);
        Assert.Equal((true, FactoryCharacter.scaleMin), (grown > 1.5f, Me.scale.scaleCurrent));
    });

    /// <summary>Whether the player stands on a checkpoint, or is still dropping onto it from just above.</summary>
    private static bool IsOn(GrowObby_Checkpoint checkpoint) => (Me.Transform.Position - checkpoint.Transform.Position) is var way
        && way.Flat().Length() < 0.1f && way.Y is > -0.1f and < 1.1f;

    /// <summary>
    /// Raises the event for the player without moving the character, so a test that checks the
    /// position needs a revival, a skip or a fresh load.
    /// </summary>
    private static void Reach(AppDriver app, int index)
    {
        StaticBus<Event_GrowObby_Checkpoint>.Post(new(Checkpoints[index], Me));
        app.Step();
    }

    private static void Start(AppDriver app)
    {
        Services.Settings = new() { FreeAds = true };
        app.Start(Application.Compose());
        app.RunUntil(() => Scenes.Active.Index == GameConstants.sceneHome);
    }

    private static void Enter(AppDriver app)
    {
        Start(app);
        Scenes.Load(GrowObby.Game.Scene.Name);
        // HasInstance has to be asked first, since Me goes through the instance.
        app.RunUntil(() => Player.HasInstance && Me.IsActiveAndEnabled);
        app.RunFor(0.5f);
    }
}
