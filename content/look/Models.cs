using System.Runtime.CompilerServices;

namespace Tumbletop.Content;

/// <summary>What the makers of props have in common.</summary>
internal static class Models
{
    private static readonly MeshCache<(string Name, object? Variant)> s_meshes = new();

    /// <summary>Builds the caller's model once for each variant, and shares it from then on.</summary>
    public static Mesh Shared(object? variant, Action<MeshBuilder> build, [CallerMemberName] string name = "")
    {
        if (!s_meshes.TryGetValue((name, variant), out var mesh))
            s_meshes[(name, variant)] = mesh = new MeshBuilder().Group(default, build).Build();
        return mesh;
    }

    /// <summary>A point on the upright axis.</summary>
    public static Vector3 Up(float height) => new(0f, height, 0f);

    extension(MeshBuilder mesh)
    {
        /// <summary>Repeats parts evenly around the upright axis.</summary>
        public MeshBuilder Around(int count, Action<int> build)
        {
            foreach (var index in Enumerable.Range(0, count))
                mesh.Group(default, _ => build(index), turn: Up(index * 360f / count));
            return mesh;
        }

        /// <summary>Shades the last solid from one colour at one height to another at another.</summary>
        public MeshBuilder Fade(float from, Color below, float to, Color above) =>
            mesh.Repaint(vertex => Color.Lerp(below, above, Maths.InverseLerp(from, to, vertex.Position.Y)));

        /// <summary>A lathed shape in upright stripes of two colours, like a circus tent.</summary>
        public MeshBuilder Gores(Vector2[] profile, Color first, Color second, int pairs = 6) => mesh.Around(2, half =>
            mesh.Group(default, turn: Up(half * (180f / pairs - 180f)), build: _ =>
            {
                // Two polygons, half a side apart, each poke through the other's flat sides.
                mesh.Sides = pairs;
                mesh.Lathe(default, profile, half == 0 ? first : second);
            }));
    }
}
