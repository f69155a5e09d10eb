namespace Tumbletop.Engine;

/// <summary>White meshes around the origin, made once for each size and shared. Never edit one.</summary>
public static class Shapes
{
    private static readonly MeshCache<(string Kind, Vector3 Size, float Bevel)> s_meshes = new();

    /// <summary>A sharp-edged cube of side 1, for scaling.</summary>
    public static Mesh Cube => field ??= Box(Vector3.One, bevel: 0f);

    /// <summary>An upright square of side 1 that is seen by looking along +z.</summary>
    public static Mesh Quad => field ??= new MeshBuilder().Plane(default, Vector2.One, Color.White, new(-90f, 0f, 0f)).Build();

    /// <summary>A bevelled box. Ask for the real size rather than scaling one, so that the bevel keeps its width.</summary>
    public static Mesh Box(Vector3 size, float bevel = MeshBuilder.DefaultBevel) =>
        Shared(nameof(Box), size, bevel, mesh => mesh.Box(default, size, Color.White, bevel));

    public static Mesh RoundedBox(Vector3 size, float radius) =>
        Shared(nameof(RoundedBox), size, radius, mesh => mesh.RoundedBox(default, size, radius, Color.White));

    public static Mesh Sphere(float radius) =>
        Shared(nameof(Sphere), new(radius), 0f, mesh => mesh.Sphere(default, radius, Color.White));

    /// <summary>An upright capsule; the height includes both ends.</summary>
    public static Mesh Capsule(float radius, float height) => Shared(nameof(Capsule), new(radius, height, 0f), 0f, mesh =>
        mesh.Capsule(Vector3.Down * (height / 2f - radius), Vector3.Up * (height / 2f - radius), radius, Color.White));

    public static Mesh Cylinder(float radius, float height, float bevel = MeshBuilder.DefaultBevel) =>
        Shared(nameof(Cylinder), new(radius, height, 0f), bevel, mesh =>
            mesh.Cylinder(Vector3.Down * height / 2f, Vector3.Up * height / 2f, radius, Color.White, bevel));

    public static Mesh Cone(float radius, float height) => Shared(nameof(Cone), new(radius, height, 0f), 0f, mesh =>
        mesh.Cone(Vector3.Down * height / 2f, Vector3.Up * height / 2f, radius, Color.White));

    /// <summary>A ring that lies flat.</summary>
    public static Mesh Torus(float radius, float tubeRadius) =>
        Shared(nameof(Torus), new(radius, tubeRadius, 0f), 0f, mesh => mesh.Torus(default, radius, tubeRadius, Color.White));

    /// <summary>A ramp that rises toward +z.</summary>
    public static Mesh Wedge(Vector3 size) => Shared(nameof(Wedge), size, 0f, mesh => mesh.Wedge(default, size, Color.White));

    public static Mesh Star(float radius, float depth) =>
        Shared(nameof(Star), new(radius, depth, 0f), 0f, mesh => mesh.Star(default, radius, depth, Color.White));

    /// <summary>A flat rectangle that is seen from above.</summary>
    public static Mesh Plane(float width, float depth) =>
        Shared(nameof(Plane), new(width, 0f, depth), 0f, mesh => mesh.Plane(default, new(width, depth), Color.White));

    private static Mesh Shared(string kind, Vector3 size, float bevel, Func<MeshBuilder, MeshBuilder> build)
    {
        if (!s_meshes.TryGetValue((kind, size, bevel), out var mesh))
            s_meshes[(kind, size, bevel)] = mesh = build(new MeshBuilder()).Build();
        return mesh;
    }
}
