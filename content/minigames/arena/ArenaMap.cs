using Game;
using Kavrin;

namespace Tumbletop.Content;

/// <summary>
/// The recipe that the floating arenas share. A map names its look and its fighters, draws its floor, and says which
/// ground is floor; the bots' paths and the fighters' spots follow from that, so they can't leave the floor.
/// The floor's top is at height 0 and the middle of the map, where the ball rests, is the origin.
/// </summary>
/// <param name="key">Names its picture and its playtest run.</param>
public abstract class ArenaMap(string key, string title, ModeMap mode)
{
    public const float FloorDepth = 1.2f;

    private const float SkyDepth = 34f;

    public string Key => key;

    public string Title => title;

    public string PictureName => $"arena/{key}";

    /// <summary>From where its card's picture looks, and at what.</summary>
    public virtual (Vector3 Eye, Vector3 Target) CardView => (new(0f, 19f, -30f), new(0f, -1f, 0f));

    public abstract Theme Theme { get; }

    /// <summary>One bot for each entry, standing on the spots in turn.</summary>
    public abstract AIType[] Bots { get; }

    /// <summary>What plays from the start of the fight; one of them is drawn.</summary>
    protected virtual AudioConfig[] Music => Tunes.Battles;

    /// <summary>How far out from the middle the fighters start.</summary>
    protected abstract float SpotRadius { get; }

    /// <summary>The bearing at which the player starts, in degrees: 0 is -z, so the player faces the middle along +z.</summary>
    protected virtual float PlayerBearing => 0f;

    /// <summary>A box around all of the floor.</summary>
    protected abstract Bounds Extent { get; }

    public Template<BladeBall_Map> Template => field ??= new Template<BladeBall_Map>(title, Build);

    /// <summary>Whether a point of the ground plane is on the floor.</summary>
    public abstract bool IsFloor(float x, float z);

    public SlapBattle_MapConfig Config() => new()
    {
        Name = key,
        mode = mode,
        title = title,
        thumbnail = Pictures.Get(PictureName),
        mapPrefab = Template,
        _listAI = [.. Bots],
    };

    /// <summary>Builds what can be seen and stood on, the paths and the spots.</summary>
    public BladeBall_Map Build(SceneObject root)
    {
        LayFloor(root.Child("Floor"));
        Scenery.Surround(root, Theme, Extent, SkyDepth);
        ArenaPaths.Lay(root.Child("Paths"), Extent, IsFloor);

        var spots = root.Child("Spots");
        var start = spots.Child("Player", Spot(PlayerBearing)).Transform;
        var count = Bots.Length;
        List<Transform> botSpots = [.. Enumerable.Range(1, count)
            .Select(i => spots.Child("Bot", Spot(PlayerBearing + i * 360f / (count + 1))).Transform)];
        root.Add(new BGMStarter { _bgm = null, _bgmSlapBattles = Music });
        root.Add<MapWaypoints>();
        return root.Add(new BladeBall_Map { playerStartPosition = start, AiStartPosition = botSpots });
    }

    /// <summary>Lays the floor and what holds it up. Its top is at height 0.</summary>
    protected abstract void LayFloor(SceneObject floor);

    /// <summary>A rocky root under a part of the floor, so that it floats like an island and not like a sheet.</summary>
    protected void Root(SceneObject floor, Vector3 center, float radius)
    {
        var depth = radius * 1.6f;
        floor.Model(Shapes.Cone(radius * 0.92f, depth), Theme.Wall, center + Vector3.Down * (FloorDepth + depth / 2f),
            new Vector3(180f, 0f, 0f));
    }

    /// <summary>A slab of floor, its top at height 0.</summary>
    protected SceneObject Slab(SceneObject floor, Vector3 center, Vector3 size, int paint, float yaw = 0f) =>
        floor.Block(center + Vector3.Down * FloorDepth / 2f, size with { Y = FloorDepth }, Theme[paint], new Vector3(0f, yaw, 0f));

    /// <summary>A round slab of floor, its top at height 0, with a rim that shows where it ends.</summary>
    protected void Disc(SceneObject floor, Vector3 center, float radius, Material top, int rim)
    {
        floor.Drum(center + Vector3.Down * FloorDepth / 2f, radius, FloorDepth, top);
        floor.Model(Shapes.Torus(radius, 0.22f), Theme.Plain(rim), center + Vector3.Down * 0.12f);
    }

    private Vector3 Spot(float bearing)
    {
        var way = Quaternion.Euler(0f, bearing, 0f) * Vector3.Back;
        for (var reach = SpotRadius; reach > 0f; reach -= 0.5f)
        {
            if (ArenaPaths.IsSafe(IsFloor, way.X * reach, way.Z * reach))
                return way * reach;
        }
        throw new InvalidOperationException($"{title} has no floor at a bearing of {bearing}.");
    }
}
