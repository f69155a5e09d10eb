/*
 * Checks the obstacle course's worlds as geometry and as play: how stages fit together, how deaths
 * and revivals behave, and what the world list shows. Start brings the app to the home screen, and
 * Enter goes on into the course's own scene. One test adds a small scene built by LayOut, to cover
 * a course whose checkpoints are placed beforehand. The static world and stage classes hold the
 * current course, so what they return changes when a test moves to the next world.
 */
using Game;
using Kavrin;
using Tandry;
using Tumbletop.Content;
using Tumbletop.Platform;

namespace Tumbletop.Tests.MiniGames;

public sealed class EasyObbyTests
{
    [Fact]
    public void EveryStageMeetsItsCheckpointsAndKeepsClearOfTheOthers() => Fresh.Launch(app =>
    {
        Enter(app);
        var clashes = new List<string>();
        foreach (var world in EasyObby.Worlds)
        {
            // The list starts empty for each world, since only stages of the same world stand side
            // by side.
            var boxes = new List<(string Owner, Bounds Box)>();
            foreach (var (index, design) in world.Stages.Index())
            {
                var stage = EasyObby_WorldStatic.GetStage(index);
                var checkpoint = EasyObby_WorldStatic.GetCheckpoint(index).Transform;
                // A stage begins four units ahead of its checkpoint's centre.
                Near.Equal(checkpoint.TransformPoint(Vector3.Forward * 4f), stage.Transform.Position);
                if (design != world.Stages[^1])
                {
                    // Looks for ground just before the next checkpoint. A stage ends four units
                    // short of that centre, so 4.2 falls 0.2 inside the stage's own end. The ray
                    // runs from 0.1 above the checkpoint's height to 0.1 below it, so a step up or
                    // down in the floor fails too.
                    var edge = EasyObby_WorldStatic.GetCheckpoint(index + 1).Transform.Position - stage.Transform.Forward * 4.2f;
                    Assert.True(Physics.Raycast(edge + Vector3.Up * 0.1f, Vector3.Down, 0.2f, Layers.Ground, out _), design.Name);
                }

                var own = stage.FindAllInChildren<MeshRenderer>().Where(piece => piece.SceneObject != stage.SceneObject)
                    .Select(piece => (Owner: $"{design.Name}/{piece.Transform.Parent!.SceneObject.Name}", Box: piece.Mesh!.Bounds.Transformed(piece.Transform.Matrix)))
                    .ToList();
                // AddRange runs the query at once, before this stage's pieces join the list, so
                // pieces are compared with earlier stages and never with their own.
                clashes.AddRange(from piece in own from other in boxes where Gap(piece.Box, other.Box) < 0f select $"{piece.Owner} meets {other.Owner}");
                boxes.AddRange(own);
            }
            // Must come after the checks, because GetStage and GetCheckpoint answer for the
            // current world.
            EasyObby_Static.GoToNextWorld();
            app.RunFor(0.1f);
        }
        Assert.True(clashes.Count == 0, string.Join("\n", clashes));

        // The largest of the three distances between the boxes' faces, negative only when they
        // overlap on every axis. With -1 on X, -1 on Y and 0.5 on Z it gives 0.5, so they are
        // apart; boxes that just touch give 0, which is no clash. The pattern always matches and
        // only names the vector.
        static float Gap(Bounds a, Bounds b) =>
            Vector3.Abs(a.Center - b.Center) - a.Extents - b.Extents is var gap ? MathF.Max(gap.Y, MathF.Max(gap.X, gap.Z)) : 0f;
    });

    [Fact]
    public void ABotsRevivalThatFallsDueBetweenWorldsUsesNoCheckpointOfTheOld() => Fresh.Launch(app =>
    {
        Enter(app);
        var bot = Scenes.Find<EasyObby_CharacterAI>()!.CharacterEasyObby;
        bot.Character.Kill();
        // Stops two frames before the revival is due, so that it falls into the half second in
        // which the old world is gone and the next is not yet there.
        app.RunFor(FactoryEasyObby.ReviveDelay - 2f * AppDriver.FrameTime);

        var revivals = new List<bool>();
        bot.Character.eventRevive += () => revivals.Add(bot.CheckpointCurrent.IsAlive());
        Scenes.Find<EasyObby_WorldGenerator>()!.SceneObject.DestroyChildren();
        app.RunFor(0.5f);
        EasyObby_Static.GoToNextWorld();
        app.RunFor(0.5f);
        // One entry means that the bot was revived exactly once, and true that its checkpoint
        // still existed at that moment.
        Assert.Equal([true], revivals);
    });

    [Fact]
    public void ADeathThatBringsAnAdBreakStillBringsUpTheReviveView() => Fresh.Launch(app =>
    {
        Services.Ads = new AdService(new ScriptedAds());
        app.Start(Application.Compose());
        app.RunUntil(() => Scenes.Active.Index == GameConstants.sceneHome);
        Scenes.Load(SceneNames.EasyObby);
        app.RunFor(0.5f);
        app.SkipWallTime(TimeSpan.FromMinutes(10));
        app.RunUntil(TandryAdsSdk.CheckNeedShowInterstitial, timeout: 40f);

        Player.Instance.character.Kill();
        app.RunFor(0.5f);
        Assert.True(app.Sees("Ad break"));
        // The ad cannot be closed straight away, so the test waits until it allows it. The revive
        // view must then be there although the ad came in between.
        app.RunUntil(() => Services.Ads.Showing is { CanClose: true });
        Services.Ads.Showing!.TryClose();
        app.RunFor(0.5f);
        Assert.True(app.CanClick("Obby revive/Checkpoint"));
    });

    [Fact]
    public void TheListShowsWholePercentagesAndCanUnlockAWorld() => Fresh.Launch(app =>
    {
        Start(app);
        var worlds = FactoryEasyObby.WorldConfigs;
        worlds[4].Data.UpdateCheckpointIndex(6);
        worlds[2].Data.UpdateCheckpointIndex(2);
        Scenes.Load(GameConstants.sceneHome);
        app.Click("Not now");
        app.Click($"Cards/{EasyObby.Game.Title}");
        app.RunFor(0.5f);

        var shown = Scenes.Find<EasyObby_WorldView>()!.FindAllInChildren<UIText>().Select(text => text.Text);
        // Only the two worlds given progress may show a percentage; any other text ending in the
        // sign would make the list longer.
        Assert.Equal(["12%", "30%"], shown.Where(text => text.EndsWith('%')));

        // Started without being awaited, because the click that answers its window comes only on
        // the next line.
        Scenes.FindAll<EasyObby_WorldViewItem>()[3].ShowUnlockView().Forget();
        app.Click("Unlock world/Unlock");
        app.RunFor(0.5f);
        // The first world was open already and the fourth has just been bought. Progress in the
        // third and fifth does not unlock them.
        Assert.Equal([true, false, false, true, false], worlds.Select(world => world.Data.IsUnlocked));
        Assert.False(app.IsShown("Unlock world"));
    });

    [Fact]
    public void ALaidOutCourseNumbersItsCheckpointsRunsItsBotAndEndsAtHome() => Fresh.Launch(app =>
    {
        var constructed = 0;
        Start(app, new Scene("Laid out", LayOut));
        EasyObby_Static.SetWorld(0);
        // Subscribes before the scene loads, or the event raised while it is set up would be
        // missed.
        StaticBus<Event_EasyObby_Constructed>.Subscribe(_ => constructed++);
        Scenes.Load("Laid out");
        app.RunFor(0.5f);
        Assert.Equal([0, 1], EasyObby_StageManager.checkpoints.Select(checkpoint => checkpoint.Index));
        Assert.Equal(1, constructed);
        Assert.True(app.Sees("0/12") && app.Sees("Loading"));

        var bot = Bots.Template.Create().character.SceneObject;
        var tracker = bot.Add<EasyObby_Character>();
        var brain = bot.Add<EasyObby_Character_AI>();
        app.Step();
        // The bot needs a current checkpoint before it is revived; from there its own brain has to
        // take it to the second one within 40 seconds.
        brain.CharacterEasyObby.CheckpointCurrent = EasyObby_StageManager.checkpoints[0];
        tracker.Revive();
        app.RunUntil(() => tracker.CheckpointCurrent!.Index == 1, timeout: 40f);
        Assert.False(app.Sees("Loading"));

        Scenes.Find<EasyObby_Master>()!.SpawnResultView();
        app.Click("Continue");
        app.RunUntil(() => Scenes.Active.Index == GameConstants.sceneHome);
    });

    /// <summary>Two checkpoints with the first world's first stage between them.</summary>
    private static void LayOut(SceneObject root)
    {
        var stage = EasyObby.Worlds[0].Stages[0].TemplateFor(EasyObby.Worlds[0]).Create(Vector3.Forward * 4f, Quaternion.Identity);
        // The stage starts at 4 and the second checkpoint stands four units past its end: a stage
        // 20 deep would put it at 28.
        EasyObby_Checkpoint[] checkpoints = [Checkpoint(0f), Checkpoint(stage.Bounds.Size.Z + 8f)];
        EasyObby_WorldStatic.Construct(checkpoints, []);
        root.Add(new EasyObby_StageManager { _checkpoints = checkpoints, _stages = [stage] });
        // The label begins hidden, so seeing it in the test proves that the loading component
        // showed it.
        root.Add(new EasyObby_Loading { _loading = root.Canvas().Label("Loading").Hidden().SceneObject });
        root.Add(new EasyObby_Master { _viewGUI = ObbyViews.HeadsUp, _viewResultWin = ResultViews.Win });

        static EasyObby_Checkpoint Checkpoint(float z) =>
            ObbyCheckpoint.Template(Themes.Meadow).Create(Vector3.Forward * z, Quaternion.Identity);
    }

    private static void Start(AppDriver app, params Scene[] more)
    {
        Services.Settings = new() { FreeAds = true };
        var game = Application.Compose();
        // Extra scenes go after the app's own, which keeps the index of the home scene valid.
        app.Start(game with { Scenes = [.. game.Scenes, .. more] });
        app.RunUntil(() => Scenes.Active.Index == GameConstants.sceneHome);
    }

    private static void Enter(AppDriver app)
    {
        Start(app);
        Scenes.Load(SceneNames.EasyObby);
        app.RunFor(0.5f);
    }
}
