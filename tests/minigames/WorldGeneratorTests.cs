/*
 * Builds a small obstacle course of three stages through the real load events and checks its
 * layout, its merged meshes and its saved progress. StartBuilding prepares the app, selects the
 * world and posts the load request; the tests then run frames and watch the list it returns. The
 * templates at the end supply the stage and checkpoint sizes that the expected positions rest on.
 */
using Game;
using Kavrin;

namespace Tumbletop.Tests.MiniGames;

public sealed class WorldGeneratorTests
{
    [Fact]
    public void StagesMeetTheirCheckpointsRoundTurnsAndMovingPartsStayUnmerged() => Fresh.Launch(app =>
    {
        var ends = StartBuilding(app);
        app.RunUntil(() => ends.Count > 0);

        // Each stage adds the checkpoint's depth of 8 and its own of 12, and climbs 2.
        Near.Equal(new Vector3(0, 2, 20), EasyObby_WorldStatic.GetCheckpoint(1).Transform.Position);
        Near.Equal(new Vector3(20, 4, 20), EasyObby_WorldStatic.GetCheckpoint(2).Transform.Position);
        // Stage 2 still faces right, although its entry in World says Back.
        Near.Equal(Vector3.Right, EasyObby_WorldStatic.GetStage(2).Transform.Forward);
        // Indexes outside the course are clamped to its ends: -1 gives 0 and 3 gives 2.
        Assert.Equal([0, 0, 1, 2, 2], EasyObby_WorldStatic.GetCheckpointRange(-1, 3).Select(checkpoint => checkpoint.Index));

        // The floor's mesh is drawn by the stage's own renderer, while the blade keeps its own
        // because it hangs under an animated part.
        var drawn = EasyObby_WorldStatic.GetStage(0).FindAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled);
        Assert.Equal(["Stage", "Blade"], drawn.Select(renderer => renderer.SceneObject.Name));
    });

    [Fact]
    public void ABuildEndsWithItsScene() => Fresh.Launch(app =>
    {
        var ends = StartBuilding(app);
        // The scene goes before a frame has run, so the build is still pending.
        Scenes.Load(0);
        app.RunFor(1f);
        Assert.Empty(ends);
    });

    /// <summary>
    /// A saved 3 equals the number of stages: the world starts over but keeps 3 as its best. Values
    /// outside 0 to 3 lose both.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2)]
    [InlineData(3, 0, 3)]
    [InlineData(-7, 0, 0)]
    [InlineData(int.MaxValue, 0, 0)]
    public void AWorldResumesAtItsCheckpointOrStartsOver(int saved, int resumed, int best) => Fresh.Launch(app =>
    {
        StartBuilding(app);
        EasyObby_Static.WorldData.UpdateCheckpointIndex(saved);
        // Selecting the world again is what checks the index saved just above.
        EasyObby_Static.SetWorld(0);
        Assert.Equal((resumed, best), (EasyObby_Static.WorldData.CheckpointIndex, EasyObby_Static.WorldData.CheckpointIndexBest));
    });

    /// <summary>Gives the list of the frames in which a world has been reported as built.</summary>
    private static List<long> StartBuilding(AppDriver app)
    {
        app.Start(new AppDefinition
        {
            Scenes = [new Scene("Course", root => root.Add<EasyObby_WorldGenerator>())],
            Resources = new Dictionary<string, Func<ConfigAsset>>
            {
                [FactoryEasyObby.ResourcePath] = () =>
                    new FactoryEasyObby { _reviveView = new Template("Revive", _ => { }), _worldConfigs = [World()] },
            },
        });
        List<long> ends = [];
        // Subscribing comes before the post, so that an early end is not missed.
        StaticBus<Event_EasyObby_LoadWorldEnd>.Subscribe(_ => ends.Add(Time.FrameCount));
        EasyObby_Static.SetWorld(0);
        StaticBus<Event_EasyObby_LoadWorldStart>.Post(new(immediately: true));
        return ends;
    }

    private static EasyObby_WorldConfig World() => new()
    {
        _id = 1,
        _title = "",
        _skybox = Sky.Default,
        _stagePrefabs = [Stage(), Stage(), Stage()],
        _stageTurns = [new(1, Direction.Right), new(2, Direction.Back)],
        _checkpointPrefab = new Template("Checkpoint", root =>
            root.Add(new EasyObby_Checkpoint { _objTrigger = root.Child("Trigger") })),
    };

    private static Template Stage() => new("Stage", root =>
    {
        var triangle = new Mesh([Vector3.Zero, Vector3.Up, Vector3.Right], [0, 1, 2]);
        // The end offset lies 2 above the start offset, which gives the climb of 2 per stage.
        root.Add(new EasyObby_Stage
        {
            _bounds = new Bounds(Vector3.Zero, new Vector3(2, 1, 6)),
            _startPointOffset = new Vector3(1, 0, 0),
            _endPointOffset = new Vector3(1, 2, 0),
        });
        root.Child("Floor").Add(new MeshRenderer(triangle));
        root.Child("Spinner").Add<AnimationSequence>().SceneObject.Child("Blade").Add(new MeshRenderer(triangle));
    });
}
