using Game;

namespace Tumbletop.Content;

/// <summary>The course of growing and shrinking: its scene, its views and its entry in the catalogue.</summary>
public static class GrowObby
{
    public static MiniGame Game { get; } =
        new(MiniGameType.GrowObby, "Grow & Shrink", "cards/growobby", new Scene("MiniGame_GrowObby", Build))
        {
            Assets = [Asset.Of(() => new FactoryGrowObby { _checkpointCount = GrowCourse.CheckpointCount })],
        };

    public static AssetRef HeadsUp { get; } = HudParts.View("Grow progress", (root, body) =>
    {
        var bar = body.CourseBar(Palette.Pink, Icons.Player, Palette.Yellow);
        root.Add(new GrowObby_GUI { _progressBar = bar, _btnSkipStage = body.SkipStage(Palette.Orange) });
    });

    /// <summary>Builds all that can be seen: the course and its scenery. Gives the checkpoints in course order.</summary>
    public static GrowObby_Checkpoint[] BuildLevel(SceneObject root)
    {
        var checkpoints = GrowCourse.Lay(root.Child("Course"));
        GrowCourse.Surround(root, checkpoints);
        return checkpoints;
    }

    private static void Build(SceneObject root)
    {
        var checkpoints = BuildLevel(root);
        foreach (var reached in checkpoints.Take(DataGrowObby.checkpointIndex.value + 1))
            reached.Get<CheckpointLook>().Flag.IsActive = true;
        root.Child("Stages").Add(new GrowObby_StageManager { _checkpoints = checkpoints });

        // The player shares the master's object, and is built once the heads-up view is up.
        var rules = root.Child("Rules");
        rules.Add(new GrowObby_Master { _viewGUI = HeadsUp, _viewResultWin = ResultViews.Win });
        rules.Add(new GrowObby_Player
        {
            _playerPrefab = PlayerRig.Template(new RigOptions()),
            _tutorialIndicator = GuidingArrow.Template.Instantiate(root.Transform),
        });
        rules.Add(new BGMStarter { _bgm = Tunes.GrowObby });
        rules.Add<AdsPlayerBanner>();
    }
}
