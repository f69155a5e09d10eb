using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>The two kinds of ground that lava levels stand on. Both leave the camera room behind the spawn point.</summary>
internal static class Sites
{
    public const float RoomHeight = 24f;

    /// <summary>The inner faces of a room's side walls are at plus and minus this x.</summary>
    public const float SideWall = 17f;
    public const float BackWall = 14f;
    public const float FrontWall = -21f;

    private const float YardReach = 22f;
    private const float SeaDepth = 0.5f;
    private const float FloodReach = 1100f;
    private const float PropSpacing = 5.5f;

    /// <summary>Four walls and a ceiling, which the lava fills like a bath.</summary>
    public static Bounds Room(SceneObject root, Theme theme)
    {
        Sky.Active = theme.Sky with { FogStart = 70f };
        var room = Bounds.FromMinMax(new Vector3(-SideWall, -0.1f, FrontWall), new Vector3(SideWall, RoomHeight, BackWall));
        var (middle, size) = (room.Center, room.Grown(1f).Size);
        Shell(middle with { Y = -0.5f }, size with { Y = 1f }, theme.Ground);
        Shell(middle with { Y = RoomHeight + 0.5f }, size with { Y = 1f }, new Material(theme.Wall.Color.Lighter(0.5f)));
        foreach (var side in (int[])[-1, 1])
        {
            Shell(middle + Vector3.Right * side * (room.Extents.X + 0.5f), size with { X = 1f }, theme.Wall);
            Shell(middle + Vector3.Forward * side * (room.Extents.Z + 0.5f), size with { Z = 1f }, theme.Wall);
        }

        var trim = new MeshBuilder();
        foreach (var height in (float[])[0.5f, RoomHeight - 4f])
        {
            trim.Mirrored(side => side.Box(new(SideWall, height, middle.Z), new(0.3f, 1f, size.Z), theme.Colors[^1]))
                .Box(new(0f, height, BackWall), new(size.X, 1f, 0.3f), theme.Colors[^1])
                .Box(new(0f, height, FrontWall), new(size.X, 1f, 0.3f), theme.Colors[^1]);
        }
        root.Model(trim.Build()).Get<MeshRenderer>().CastsShadows = false;
        return room.Grown(0.1f);

        // The sun shines through, or the whole room would lie in shade.
        void Shell(Vector3 at, Vector3 slab, Material material) =>
            root.Block(at, slab, material).Get<MeshRenderer>().CastsShadows = false;
    }

    /// <summary>A fenced island in the theme's landscape, all of which drowns.</summary>
    public static Bounds Yard(SceneObject root, Theme theme)
    {
        const float Side = YardReach * 2f;
        root.Block(Vector3.Down, new Vector3(Side + 9f, 2f, Side + 9f), theme.Ground);
        Scenery.Surround(root, theme, new Bounds(Vector3.Up * 8f, new Vector3(YardReach, 8f, YardReach)), SeaDepth);
        for (var side = 0; side < 4; side++)
        {
            var edge = root.Child("Edge");
            edge.Transform.LocalEulerAngles = Vector3.Up * side * 90f;
            edge.Block(new Vector3(0.5f, 0.5f, YardReach + 0.5f), new Vector3(Side + 1f, 1f, 1f), theme.Wall);
            edge.Barrier(new Vector3(0f, 20f, YardReach + 0.5f), new Vector3(Side + 2f, 40f, 1f));
            for (var i = 0; i < Side / PropSpacing; i++)
            {
                var spot = new Vector3(i * PropSpacing - YardReach + 2f, 0f, YardReach + 2.8f);
                edge.Prop(theme.Props[(i + side) % theme.Props.Count], spot, yaw: 150f + i * 20f, scale: 1.5f + i % 3 * 0.3f);
            }
        }
        return Bounds.FromMinMax(new Vector3(-FloodReach, -SeaDepth - 0.1f, -FloodReach), new Vector3(FloodReach, 20f, FloodReach));
    }

    extension(SceneObject root)
    {
        /// <summary>Hangs something flat on a wall. It is modelled to be seen from -z, and a yaw of 90 suits the right wall.</summary>
        public void Hang(Vector3 at, float yaw, Action<MeshBuilder> model) => root
            .Model(new MeshBuilder().Group(default, model).Build(), at: at, turn: Vector3.Up * yaw)
            .Get<MeshRenderer>().CastsShadows = false;

        /// <summary>A window on a sunny day, between curtains.</summary>
        public void Window(Vector3 at, float yaw, int curtains) => root.Hang(at, yaw, mesh =>
        {
            mesh.Box(default, new(7.6f, 7.6f, 0.3f), White)
                .Box(default, new(0.3f, 7f, 0.7f), White)
                .Box(default, new(7f, 0.3f, 0.7f), White)
                .Capsule(new(-5.2f, 4.2f, -0.4f), new(5.2f, 4.2f, -0.4f), 0.18f, Hex(0xC08A58));
            for (var fold = 0; fold < 3; fold++)
            {
                var (x, color) = (3.5f + fold * 0.55f, Hex(curtains).Lighter(fold % 2 * 0.25f));
                mesh.Mirrored(side => side.Capsule(new(x, 3.8f, -0.3f), new(x + 0.3f - fold * 0.1f, -3.8f, -0.3f), 0.38f, color));
            }
            mesh.Glow = 1f;
            mesh.Box(default, new(6.8f, 6.8f, 0.4f), White, 0f).Fade(-3f, Hex(0xD4F4FF), 3f, Hex(0x48A8F8))
                .Ellipsoid(new(1.8f, 1.9f, -0.2f), new(0.9f, 0.9f, 0.05f), Hex(0xFFE668))
                .Ellipsoid(new(-1.7f, 1.2f, -0.2f), new(1.3f, 0.45f, 0.05f), White)
                .Dome(new(-1.2f, -3.4f, -0.2f), new(2.2f, 1.9f, 0.05f), Hex(0x76D454))
                .Dome(new(1.4f, -3.4f, -0.2f), new(2f, 1.3f, 0.09f), Hex(0x58C04C));
        });

        /// <summary>A prop in a picture frame.</summary>
        public void Poster(Vector3 at, float yaw, Mesh motif, int paper) => root.Hang(at, yaw, mesh =>
        {
            var scale = 3.6f / MathF.Max(motif.Bounds.Size.X, motif.Bounds.Size.Y);
            mesh.Box(default, new(5f, 5.4f, 0.3f), White).Box(default, new(4.4f, 4.8f, 0.4f), Hex(paper), 0f).Group(
                new(0f, -motif.Bounds.Center.Y * scale, -0.2f), flat => flat.Append(motif), scale: new(scale, scale, 0.2f));
        });

        /// <summary>A compact prop that can be bumped into and stood on.</summary>
        public void Ornament(Mesh mesh, Vector3 at, float yaw = 0f, float scale = 1f) =>
            root.Prop(mesh, at, yaw, scale).Barrier(mesh.Bounds.Center, mesh.Bounds.Size * new Vector3(0.7f, 0.9f, 0.7f));
    }
}
