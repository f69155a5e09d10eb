namespace Tumbletop.Content;

/// <summary>
/// Fills the world around a level, so that it never floats in a void. Nothing of it is solid, and the same theme and
/// bounds always give the same view. Its few meshes are shared, so the renderer batches them and culls each copy.
/// </summary>
public sealed class Scenery
{
    /// <summary>The tag of every piece.</summary>
    public const string Tag = "Scenery";

    private const float FloorSide = 2400f;

    /// <summary>A tall level gets one more layer of islands and clouds for each stretch of this height.</summary>
    private const float LayerHeight = 42f;

    private const float PlanetDistance = 430f;

    private static readonly Material s_matte = new() { Gloss = 0f, Glow = 0.22f };
    private static readonly Material s_vapour = new() { IsUnlit = true, FogShare = 0.45f };
    private static readonly Material s_beyondFog = new() { Gloss = 0f, Glow = 0.35f, FogShare = 0.12f };

    private readonly SceneObject _root;
    private readonly Landscape _landscape;
    private readonly Bounds[] _parts;
    private readonly Bounds _level;
    private readonly float _floor;
    private readonly Random _random;

    private Scenery(SceneObject root, Theme theme, Bounds[] parts, float depth)
    {
        (_root, _landscape, _parts, _level) = (root, theme.Landscape, parts, parts.Aggregate((all, part) => all.Union(part)));
        (_floor, _random) = (_level.Min.Y - depth, new Random(theme.Name.Sum(letter => letter) + (int)_level.Size.Length()));
    }

    /// <summary>Surrounds a level with a theme's scenery, and makes the theme's sky the scene's.</summary>
    /// <param name="level">The box around all that is played on, in the parent's frame.</param>
    /// <param name="depth">How far below the box the sea or land lies.</param>
    public static SceneObject Surround(SceneObject parent, Theme theme, Bounds level, float depth = 26f) =>
        Surround(parent, theme, [level], depth);

    /// <summary>Surrounds a level that winds, following the boxes around its parts.</summary>
    public static SceneObject Surround(SceneObject parent, Theme theme, Bounds[] parts, float depth)
    {
        Sky.Active = theme.Sky;
        var scenery = new Scenery(parent.Child("Scenery"), theme, parts, depth);
        scenery.AddLand();
        scenery.AddPlanets();
        for (var height = 0f; height <= parts.Max(part => part.Size.Y) + LayerHeight / 4f; height += LayerHeight)
            scenery.AddAir(height);
        if (depth > 12f)
            scenery.AddDepths();
        return scenery._root;
    }

    private static SceneObject Put(
        SceneObject parent, Mesh mesh, Vector3 position, float scale, float yaw, Material? material = null)
    {
        var piece = parent.Prop(mesh, position, yaw, scale);
        var renderer = piece.Get<MeshRenderer>();
        (piece.Tag, renderer.Material, renderer.CastsShadows, renderer.IsDynamic) = (Tag, material ?? s_matte, false, true);
        return piece;
    }

    private void AddLand()
    {
        if (_landscape.Floor is { } floor)
            Put(_root, Shapes.Plane(FloorSide, FloorSide), _level.Center with { Y = _floor }, 1f, 0f, floor);

        foreach (var spot in Spots(spacing: 68f, nearest: 60f, farthest: 150f))
            Scatter(_root, _landscape.Landmarks, spot with { Y = _floor }, size: Draw(24f, 44f));
        foreach (var spot in Spots(spacing: 115f, nearest: 190f, farthest: 310f))
            Scatter(_root, _landscape.Skyline, spot with { Y = _floor }, size: Draw(70f, 135f));
    }

    /// <summary>What is seen when looking down from the course.</summary>
    private void AddDepths()
    {
        foreach (var spot in Spots(spacing: 30f, nearest: 0f, farthest: 52f))
        {
            if (_random.Next(3) == 0)
                AddCloud(_root, spot with { Y = _floor + 3f }, size: Draw(9f, 15f));
            else
                AddIsland(spot with { Y = _floor + Draw(0.6f, 1.6f) }, radius: Draw(3f, 6f));
        }
    }

    /// <param name="height">Above the foot of the nearest part of the level.</param>
    private void AddAir(float height)
    {
        foreach (var spot in Spots(spacing: 34f, nearest: 19f, farthest: 55f))
            AddIsland(spot with { Y = MathF.Max(_floor + 0.8f, spot.Y + height + Draw(-12f, 12f)) }, radius: Draw(3f, 5.5f));

        var floaters = _root.Child("Floaters");
        floaters.Add(new Drift(new Vector3(1.5f, 1.2f, 1.5f), period: 26f));
        foreach (var spot in Spots(spacing: 46f, nearest: 18f, farthest: 90f))
            Scatter(floaters, _landscape.Floaters, spot with { Y = spot.Y + height + Draw(2f, 26f) }, size: Draw(4f, 8f));

        var clouds = _root.Child("Clouds");
        clouds.Add(new Drift(new Vector3(9f, 0.5f, 4f), period: 110f));
        foreach (var spot in Spots(spacing: 78f, nearest: 42f, farthest: 190f))
            AddCloud(clouds, spot with { Y = spot.Y + height + Draw(4f, 44f) }, size: Draw(16f, 34f));
    }

    private void AddPlanets()
    {
        foreach (var (index, planet) in _landscape.Planets.Index())
        {
            var direction =
                Quaternion.Euler(-Draw(4f, 18f), 25f - index * 360f / _landscape.Planets.Length, 0f) * Vector3.Forward;
            var position = _level.Center + direction * (PlanetDistance + _level.Extents.Flat().Length());
            Put(_root, planet, position, Draw(45f, 80f), Draw(0f, 360f), s_beyondFog);
        }
    }

    private void AddIsland(Vector3 top, float radius)
    {
        Put(_root, _landscape.Island, top, radius, Draw(0f, 360f));
        var (count, turn, first) = (_random.Next(2, 4), Draw(0f, 360f), _random.Next(_landscape.Props.Length));
        for (var i = 0; i < count; i++)
        {
            var offset = Quaternion.Euler(0f, turn + i * 360f / count, 0f) * Vector3.Forward * radius * Draw(0.38f, 0.55f);
            Put(_root, _landscape.Props[(first + i) % _landscape.Props.Length],
                top + offset, radius * Draw(0.26f, 0.36f), Draw(0f, 360f));
        }
    }

    private void AddCloud(SceneObject parent, Vector3 position, float size)
    {
        if (_landscape.Clouds is { } color)
            Scatter(parent, [Landmarks.Cloud(color), Landmarks.LongCloud(color)], position, size, s_vapour);
    }

    /// <summary>Puts down one of several meshes, scaled so that its longest side is <paramref name="size"/>.</summary>
    private void Scatter(SceneObject parent, Mesh[] meshes, Vector3 position, float size, Material? material = null)
    {
        if (meshes.Length == 0)
            return;

        var mesh = meshes[_random.Next(meshes.Length)];
        var own = mesh.Bounds.Size;
        Put(parent, mesh, position, size / MathF.Max(own.X, MathF.Max(own.Y, own.Z)), Draw(0f, 360f), material);
    }

    /// <summary>Loosely even spots within a range of distances from the level, each as high as the foot of its nearest part.</summary>
    private IEnumerable<Vector3> Spots(float spacing, float nearest, float farthest)
    {
        const float Looseness = 0.3f;
        for (var x = _level.Min.X - farthest; x <= _level.Max.X + farthest; x += spacing)
        {
            for (var z = _level.Min.Z - farthest; z <= _level.Max.Z + farthest; z += spacing)
            {
                var spot = new Vector3(x + Draw(-Looseness, Looseness) * spacing, 0f, z + Draw(-Looseness, Looseness) * spacing);
                var (distance, foot) = _parts.Min(part =>
                    ((spot - Vector3.Clamp(spot, part.Min, part.Max)).Flat().Length(), part.Min.Y));
                if (distance >= nearest && distance <= farthest)
                    yield return spot with { Y = foot };
            }
        }
    }

    private float Draw(float min, float max) => float.Lerp(min, max, _random.NextSingle());
}
