namespace Tumbletop.Content;

/// <summary>Models one part of a figure in shapes that come out round on a slim body and square on a blocky one.</summary>
internal sealed class Sculptor(Physique physique, Vector3 headRadii)
{
    /// <summary>A box looks bigger than the ball that it stands in for.</summary>
    private const float BlockShare = 0.9f;
    private const float BlockRounding = 0.075f;
    private const int HeadSides = 20;

    private readonly Vector3 _head = physique == Physique.Blocky ? headRadii * BlockShare : headRadii;

    /// <summary>A figure moves, so its shadow is drawn every frame, and a stand-in pays for itself.</summary>
    public MeshBuilder Mesh { get; } = new() { MakesShadowStandIn = true };

    public bool IsBlocky => physique == Physique.Blocky;

    /// <summary>The height of the top of the head above its centre.</summary>
    public float Crown => _head.Y;

    /// <summary>Adds shapes that are the same on both bodies.</summary>
    public Sculptor With(Action<MeshBuilder> build) => Do(Mesh.Group(default, build));

    public Sculptor Mirrored(Action<Sculptor> build) => Do(Mesh.Mirrored(_ => build(this)));

    public Sculptor Lump(Vector3 center, Vector3 radii, Color color, Vector3 turn = default) => Do(IsBlocky
        ? Mesh.Box(center, radii * 2f * BlockShare, color, 0.03f, turn)
        : Mesh.Ellipsoid(center, radii, color, turn));

    public Sculptor Lump(Vector3 center, float radius, Color color) => Lump(center, new Vector3(radius), color);

    /// <summary>A cushion or a brick.</summary>
    public Sculptor Pad(Vector3 center, Vector3 size, Color color, float rounding = 0.06f) => Do(IsBlocky
        ? Mesh.Box(center, size, color, 0.03f)
        : Mesh.RoundedBox(center, size, rounding, color, steps: rounding > 0.1f ? 3 : 2));

    /// <summary>A piece of arm or leg that hangs from the origin.</summary>
    public Sculptor Limb(float length, float radius, Color color) => IsBlocky
        ? Do(Mesh.Box(Vector3.Down * length / 2f, new Vector3(radius * 2.1f, length + radius * 1.3f, radius * 2.1f), color,
            0.025f))
        : With(m => m.WithSides(10).Capsule(default, Vector3.Down * length, radius, color));

    /// <summary>A belt, a collar or a brim.</summary>
    public Sculptor Hoop(float y, float halfWidth, float halfDepth, float height, Color color, float z = 0f) => Do(IsBlocky
        ? Mesh.Box(new(0f, y, z), new(halfWidth * 2f, height, halfDepth * 2f), color, 0.02f)
        : Mesh.Group(new(0f, y, z), m => m.Rod(-height / 2f, height / 2f, halfWidth, color),
            scale: new(1f, 1f, halfDepth / halfWidth)));

    public Sculptor Belt(float y, Color color, float height = 0.06f) => Hoop(y, 0.238f, 0.175f, height, color);

    public Sculptor Skull(Color color) => IsBlocky
        ? Do(Mesh.RoundedBox(default, _head * 2f, BlockRounding, color, steps: 2))
        : With(m => m.WithSides(HeadSides).Ellipsoid(default, _head, color));

    /// <summary>A band round the head, which stands out from it by <paramref name="bulk"/>.</summary>
    public Sculptor Band(float y, float height, Color color, float bulk = 0.045f)
    {
        var girth = IsBlocky ? 1f : MathF.Sqrt(1f - y * y / (_head.Y * _head.Y));
        return Hoop(y, _head.X * girth + bulk, _head.Z * girth + bulk, height, color);
    }

    /// <summary>Covers the head from a height up.</summary>
    public Sculptor Cap(float y, Color color, float bulk = 0.05f)
    {
        var radii = _head + new Vector3(bulk);
        return IsBlocky
            ? Do(Mesh.RoundedBox(Vector3.Up * (y + radii.Y) / 2f, new(radii.X * 2f, radii.Y - y, radii.Z * 2f), 0.06f, color,
                steps: 2))
            : With(m => m.WithSides(HeadSides).Dome(default, radii, color, reach: float.AcosPi(y / radii.Y)));
    }

    /// <summary>Covers the top and the back of the head.</summary>
    public Sculptor Hair(Color color)
    {
        var radii = _head + new Vector3(0.028f);
        return IsBlocky
            ? Cap(0.17f, color, 0.028f)
                .Pad(new(0f, 0.03f, -radii.Z / 2f - 0.03f), new(radii.X * 2f, 0.46f, radii.Z - 0.05f), color)
            : With(m => m.WithSides(HeadSides).Dome(default, radii, color, new(-46f, 0f, 0f), reach: 0.56f));
    }

    /// <summary>Locks of hair across the forehead.</summary>
    public Sculptor Fringe(Color color, float slant = 20f, float y = 0.19f)
    {
        for (var i = -1; i <= 1; i++)
        {
            OnFace((IsBlocky ? 0.17f : 0.135f) * i, y - 0.012f * i * i, m => _ = IsBlocky
                ? m.Box(new(0f, 0.04f + 0.02f * i, -0.02f), new(0.18f, 0.14f, 0.1f), color, 0.02f, new(0f, 0f, slant / 3f))
                : m.Ellipsoid(Vector3.Up * 0.012f, new(0.105f, 0.075f, 0.045f), color, new(0f, 0f, slant)));
        }
        return this;
    }

    /// <summary>Covers all but the face.</summary>
    public Sculptor Hood(Color color, float bulk = 0.055f)
    {
        var radii = _head + new Vector3(bulk);
        if (IsBlocky)
            return Do(Mesh.RoundedBox(Vector3.Back * (bulk + 0.03f) / 2f, radii * 2f - Vector3.Forward * (bulk + 0.03f), 0.07f,
                color, steps: 2));
        return With(m => m.WithSides(HeadSides).Dome(default, radii, color, new(-80f, 0f, 0f), reach: 0.655f));
    }

    /// <summary>Builds on the skin of the face, with +z pointing out of it.</summary>
    public Sculptor OnFace(float x, float y, Action<MeshBuilder> build)
    {
        if (IsBlocky)
            return Do(Mesh.Group(new(x, y, _head.Z), build));

        var (u, v) = (x / _head.X, y / _head.Y);
        var point = new Vector3(x, y, _head.Z * MathF.Sqrt(MathF.Max(0f, 1f - u * u - v * v)));
        return Do(Mesh.Group(point, build, Quaternion.Look(point / (_head * _head)).ToEuler()));
    }

    /// <summary>Builds on the top of the head, with +y pointing out of it.</summary>
    public Sculptor OnTop(Action<MeshBuilder> build, Vector3 turn = default) => Do(Mesh.Group(Vector3.Up * Crown, build, turn));

    /// <summary>Builds a wide hat, which sinks over a round head but has to sit on top of a square one.</summary>
    public Sculptor Hat(Action<MeshBuilder> build, Vector3 turn) =>
        IsBlocky ? OnTop(m => m.Group(Vector3.Up * 0.11f, build)) : OnTop(build, turn);

    /// <summary>Builds on both sides of the head, with +x pointing out of it.</summary>
    public Sculptor OnEars(Action<MeshBuilder> build) => Do(Mesh.Mirrored(m => m.Group(Vector3.Right * _head.X, build)));

    /// <summary>A cape that hangs from the shoulders and stands off at the hem.</summary>
    public Sculptor Cape(Color color) => Do(Mesh.Prism(new(0f, 0.2f, -0.17f),
        [new(-0.17f, 0f), new(0.17f, 0f), new(0.3f, -0.56f), new(0.12f, -0.62f), new(-0.12f, -0.62f), new(-0.3f, -0.56f)],
        0.035f, color, new(20f, 0f, 0f)));

    public Sculptor Skirt(Color color, Color hem, float length = 0.22f) =>
        Do(Mesh.Group(default, m => m.WithSides(IsBlocky ? 4 : 16)
        .Cone(new(0f, 0.08f - length, 0f), new(0f, 0.1f, 0f), 0.33f, color, 0.2f)
        .Cone(new(0f, 0.03f - length, 0f), new(0f, 0.08f - length, 0f), 0.35f, hem, 0.33f),
        new(0f, IsBlocky ? 45f : 0f, 0f), IsBlocky ? new(1.2f, 1f, 1.2f) : Vector3.One));

    private Sculptor Do(MeshBuilder _) => this;
}
