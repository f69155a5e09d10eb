using Game;

namespace Tumbletop.Content;

/// <summary>A place to flood: its furniture, the ways up through it, and the pace of its lava. Its floor is at height 0.</summary>
/// <param name="Name">Its identity in the saved record, and the name of its picture.</param>
public sealed record LavaLevel(string Name, string Title, Theme Theme)
{
    /// <summary>How far under the summit the lava stops: near enough to feel, and above every other foothold.</summary>
    private const float Freeboard = 0.6f;

    /// <summary>The side of the square on the summit that the bots mill about in.</summary>
    private const float SummitRoom = 2.6f;

    /// <summary>
    /// The share of the way from the picture's focus up to the top of the summit's pointer at which the intro looks.
    /// The picture's framing would leave the pointer's sign cut off by the top of the screen on the tall levels.
    /// </summary>
    private const float IntroLift = 0.25f;

    public bool IsReward { get; init; }

    public int LavaDelay { get; init; } = 6;

    public required float LavaDuration { get; init; }

    public Vector3 Spawn { get; init; } = new(0f, 0f, -12f);

    public required Vector3 Summit { get; init; }

    /// <summary>From where the intro and the level's picture look at it.</summary>
    public required Vector3 Viewpoint { get; init; }

    /// <summary>Builds the floor and what surrounds it, and answers the box that the lava fills.</summary>
    public required Func<SceneObject, Theme, Bounds> Site { get; init; }

    /// <summary>Puts in what stands there anyway. Its pieces get no waypoints.</summary>
    public required Action<Course> Furnish { get; init; }

    /// <summary>Each leads from the spawn point onto the summit.</summary>
    public required Action<Course>[] Ways { get; init; }

    public string PictureName => $"lava/{Name}";

    /// <summary>What the viewpoint looks at.</summary>
    public Vector3 Focus => Summit * new Vector3(0.4f, 0.66f, 0.7f);

    private Vector3 IntroFocus => Focus + (Summit + Vector3.Up * LavaViews.PointerReach - Focus) * IntroLift;

    public TheFloorIsLava_Level Build(SceneObject root)
    {
        var bounds = Site(root, Theme);
        var course = new Course(root, Theme).StandOn(0f);
        course.Aside(Furnish).To(Spawn).Fork(Ways).To(Summit).Route.Waypoints[^1].SetSize(SummitRoom, SummitRoom);

        var viewpoint = root.Child("Viewpoint", Viewpoint).Transform;
        viewpoint.LocalRotation = Quaternion.Look(IntroFocus - Viewpoint);
        return root.Add(new TheFloorIsLava_Level
        {
            _points = root.Add(new TheFloorIsLava_LevelPoints
            {
                _spawnPoint = root.Child("Spawn", Spawn).Transform,
                _highestPoint = root.Child("Summit", Summit).Transform,
                _cameraPoint = viewpoint,
            }),
            _lavaDelay = LavaDelay,
            _lavaDuration = LavaDuration,
            _lavaHeight = Summit.Y - Freeboard,
            _bounds = bounds,
        });
    }

    internal TheFloorIsLava_LevelConfig Config() => new()
    {
        Name = Name,
        _title = Title,
        _thumbnail = Pictures.Get(PictureName),
        _prefab = new Template<TheFloorIsLava_Level>(Title, Build),
        _isReward = IsReward,
    };
}
