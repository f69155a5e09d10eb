using Game;
using Kavrin;

namespace Tumbletop.Content;

/// <summary>
/// The recipe that the seven towers share. A tower names its look, its tune and its flight, and lays its climb: from the
/// ground floor at height 0, over ten stages that each end in <see cref="TowerPieces.TowerCheckpoint"/>, to a summit.
/// </summary>
/// <param name="key">Names its card's picture and its playtest run.</param>
public abstract class Tower(string sceneName, string title, string key)
{
    public const int CheckpointCount = 10;

    /// <summary>
    /// How far an entrance arch stands sunk into the ground floor, so that from the start the camera sees its banner
    /// under the progress strip, and its lowest balloons are hidden in the floor.
    /// </summary>
    protected const float ArchSink = 1.8f;

    private const float GroundDepth = 1.2f;
    private const float PropSpacing = 7f;

    /// <summary>How far the props round the ground floor keep from where the intro flight ends, which is low over them.</summary>
    private const float FlightEndClearance = 6f;
    private const float LandDepth = 30f;

    /// <summary>Nobody dies of falling in a tower, so an unseen floor this far down catches whoever misses the ground.</summary>
    private const float CatchDepth = 12f;
    private const float CatchWidth = 2000f;

    public string Title => title;

    public string Key => key;

    public string Picture => $"cards/{key}";

    /// <summary>Where the card's picture is taken from.</summary>
    public abstract (Vector3 Eye, Vector3 Target) CardView { get; }

    public MiniGame Game => new(MiniGameType.TowerOfHell, title, Picture, new Scene(sceneName, BuildScene))
    {
        Assets = [Asset.Of(() => new FactoryTowerOfHell { _checkpointCount = CheckpointCount })],
    };

    protected abstract Theme Theme { get; }

    protected abstract AudioConfig Tune { get; }

    /// <summary>Where on the ground floor the player and the course begin, and which way they face.</summary>
    protected abstract (Vector3 Position, float Heading) Start { get; }

    /// <summary>The intro flight, a second for each point. The camera looks along it, so it should head for the sights.</summary>
    protected abstract Vector3[] Flight { get; }

    /// <summary>How far the ground floor reaches from the origin. It should lie under the whole climb.</summary>
    protected virtual float GroundRadius => 36f;

    protected virtual int BotCount => 5;

    /// <summary>Builds all that can be seen: ground floor, climb and scenery.</summary>
    public Course BuildLevel(SceneObject root)
    {
        BuildGround(root.Child("Ground floor"));
        var course = new Course(root.Child("Course"), Theme, Start.Position, Start.Heading);
        course.Route.StepOnto(course.LastTop);
        Lay(course);

        var reach = new Vector3(GroundRadius, 0f, GroundRadius);
        Scenery.Surround(root, Theme, course.Bounds.Union(Bounds.FromMinMax(-reach, reach)), LandDepth);
        return course;
    }

    /// <summary>Lays the climb and what it winds round. The cursor stands at the start.</summary>
    protected abstract void Lay(Course course);

    /// <summary>A round island with the theme's props along its rim.</summary>
    protected virtual void BuildGround(SceneObject ground)
    {
        ground.Drum(Vector3.Down * GroundDepth / 2f, GroundRadius, GroundDepth, Theme.Ground);
        ground.Model(Shapes.Torus(GroundRadius, 0.7f), Theme.Plain(1), Vector3.Down * 0.4f);
        var rock = Shapes.Cone(GroundRadius, LandDepth * 2f);
        ground.Model(rock, Theme.Wall, Vector3.Down * (GroundDepth + LandDepth), new Vector3(180f, 0f, 0f));

        var count = (int)(MathF.Tau * GroundRadius / PropSpacing);
        for (var i = 0; i < count; i++)
        {
            var yaw = i * 360f / count;
            var spot = TowerPieces.Polar(yaw, GroundRadius - 2.5f - i % 2);
            if (Vector3.Distance(spot, Flight[^1].Flat()) < FlightEndClearance)
                continue;
            ground.Prop(Theme.Props[i % Theme.Props.Count], spot, yaw, scale: 1.3f + i % 3 * 0.25f);
        }
    }

    private void BuildScene(SceneObject root)
    {
        var facing = Quaternion.Euler(0f, Start.Heading, 0f);
        var boosters = new RigOptions
        {
            JetPack = AdsPlacement.TowerOfHell_Booster_Jetpack,
            Shoes = AdsPlacement.Unset,
        };
        PlayerRig.Template(boosters).Create(root.Transform).character.motor.Teleport(Start.Position, facing);

        var course = BuildLevel(root);
        root.Barrier(Vector3.Down * CatchDepth, new Vector3(CatchWidth, 1f, CatchWidth)).Deadly();

        var checkpoints = course.Root.FindAllInChildren<TowerOfHell_Checkpoint>();
        if (checkpoints.Length != CheckpointCount)
            throw new InvalidOperationException($"{title} has {checkpoints.Length} checkpoints, not {CheckpointCount}.");
        foreach (var reached in checkpoints.Take(DataTowerOfHell.checkpointIndex.value + 1))
            reached.Get<CheckpointLook>().Flag.IsActive = true;

        var start = root.Child("Start", Start.Position).Transform;
        start.LocalRotation = facing;
        root.Child("Floors").Add(new TowerOfHell_Floor_Manager { _checkpoints = checkpoints });
        root.Child("Waypoints").Add(new AIWaypointManager { _waypoints = [.. course.Route.Waypoints] });

        var rules = root.Child("Rules");
        rules.Add(new TheFloorIsLava_AI_Manager { _aiPrefab = Bots.Template, _count = BotCount });
        rules.Add(new BGMStarter { _bgm = Tune });
        rules.Add<AdsPlayerBanner>();
        rules.Add(new TowerOfHell_Master
        {
            materialFade = Materials.Fading,
            _playerStartPoint = start,
            _reviveView = TowerViews.Return,
            _guiView = TowerViews.HeadsUp,
            pathPoints = [.. Flight.Select(point => rules.Child("Flight", point).Transform)],
        });
    }
}
