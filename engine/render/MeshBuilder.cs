using System.Runtime.CompilerServices;

namespace Tumbletop.Engine;

/// <summary>
/// Composes a model from coloured solids, together with a coarse stand-in for the distance and, if asked, a coarser one
/// that casts its shadow. Sizes are full sizes, and turns are Euler angles about the solid's own centre.
/// </summary>
public sealed class MeshBuilder
{
    public const float DefaultBevel = 0.07f;

    private const int FewestSides = 5;

    /// <summary>A shadow's stand-in may go lower: a square stands for a small limb within a texel.</summary>
    private const int FewestShadowSides = 4;

    /// <summary>Below this share of a box's smallest side, a rounding is left out of the stand-in.</summary>
    private const float SlightRounding = 0.26f;

    /// <summary>
    /// The least that a shadow shows, about a texel of the software renderer's shadow map: the shadow's stand-in
    /// strays from the real surface by less, and leaves out the solids that are smaller all round.
    /// </summary>
    private const float ShadowDetail = 0.04f;

    private MeshDraft? _fine;
    private MeshDraft? _coarse;
    private MeshDraft? _shadow;
    private Matrix4x4 _frame = Matrix4x4.Identity;
    private float _coarseError;

    /// <summary>
    /// Whether to make the shadow's stand-in too, as for a figure, whose shadow is drawn every frame. What keeps still
    /// has its shadow drawn only when the still part of the map changes, where a stand-in would not pay for its memory.
    /// </summary>
    public bool MakesShadowStandIn { get; init; }

    /// <summary>How many sides the round solids from here on have; 0 picks a number by their size.</summary>
    public int Sides { get; set; }

    /// <summary>How much the solids from here on shine by themselves, from 0 to 1.</summary>
    public float Glow { get; set; }

    /// <summary>Whether the solids from here on show flat facets, as rocks and crystals do.</summary>
    public bool IsFaceted { get; set; }

    /// <summary>A box with bevelled edges.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color, float bevel = DefaultBevel, Vector3 turn = default) =>
        RoundedBox(center, size, MathF.Min(bevel, Smallest(size) / 4f), color, turn, steps: 1);

    /// <summary>A soft box whose edges curve in several steps.</summary>
    public MeshBuilder RoundedBox(Vector3 center, Vector3 size, float radius, Color color, Vector3 turn = default, int steps = 3)
    {
        radius = MathF.Min(radius, Smallest(size) / 2f);
        var isSlight = radius < Smallest(size) * SlightRounding;
        return Add(Place(center, turn), color, radius * (isSlight ? 0.6f : 0.3f), draft =>
        {
            var isBelowShadow = draft.IsForShadow && radius * Largest(ScaleOf(_frame)) < ShadowDetail;
            if (radius <= 0f || draft.IsCoarse && isSlight || isBelowShadow)
                Solids.Box(draft, size / 2f);
            else
                Solids.RoundedBox(draft, size / 2f, radius, draft.IsCoarse ? 1 : steps);
        });
    }

    public MeshBuilder Sphere(Vector3 center, float radius, Color color) => Ellipsoid(center, new Vector3(radius), color);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, Color color, Vector3 turn = default) =>
        Dome(center, radii, color, turn, reach: 1f);

    /// <summary>The top of an ellipsoid, closed underneath. A <paramref name="reach"/> of 0.5 ends at its equator.</summary>
    public MeshBuilder Dome(Vector3 center, Vector3 radii, Color color, Vector3 turn = default, float reach = 0.5f) =>
        AddRound(Place(center, turn, radii), color, Largest(radii), (draft, sides) => Solids.Ball(draft, sides, reach));

    /// <summary>A rod with round ends, whose centres are the two points.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, Color color) =>
        AddRound(Matrix4x4.CreateScale(radius) * Between(from, to), color, radius,
            (draft, sides) => Solids.Ball(draft, sides, stretch: Vector3.Distance(from, to) / 2f / radius), isSpun: true);

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Color color, float bevel = 0f)
    {
        var half = Vector3.Distance(from, to) / 2f;
        bevel = MathF.Min(bevel, MathF.Min(half, radius) / 2f);
        return bevel <= 0f ? Cone(from, to, radius, color, radius) : AddRound(Between(from, to), color, radius, (draft, sides) =>
        {
            var (inner, wall) = (radius - bevel, half - bevel);
            Solids.Lathe(draft, sides, draft.IsCoarse
                ? [new(0f, -half), new(radius, -half), new(radius, half), new(0f, half)]
                : [new(0f, -half), new(inner, -half), new(radius, -wall), new(radius, wall), new(inner, half), new(0f, half)]);
        }, isSpun: true);
    }

    /// <summary>A cone from the centre of its base to its tip, which may be blunt.</summary>
    public MeshBuilder Cone(Vector3 from, Vector3 to, float radius, Color color, float tipRadius = 0f)
    {
        var half = Vector3.Distance(from, to) / 2f;
        return AddRound(Between(from, to), color, MathF.Max(radius, tipRadius), (draft, sides) =>
            Solids.Lathe(draft, sides, [new(0f, -half), new(radius, -half), new(tipRadius, half), new(0f, half)]), isSpun: true);
    }

    /// <summary>A ring that lies flat. An <paramref name="arc"/> of less than 360 degrees is centred on +z.</summary>
    public MeshBuilder Torus(
        Vector3 center, float radius, float tubeRadius, Color color, Vector3 turn = default, float arc = 360f) =>
        AddRound(Place(center, turn), color, radius + tubeRadius, (draft, sides) =>
            Solids.Torus(draft, Math.Max(4, (int)(sides * arc / 300f)), Math.Clamp(sides / 2, 4, 8), radius, tubeRadius, arc));

    /// <summary>A profile of (radius, height) points, from bottom to top, spun about the upright axis.</summary>
    public MeshBuilder Lathe(Vector3 origin, Vector2[] profile, Color color, Vector3 turn = default) =>
        AddRound(Place(origin, turn), color, profile.Max(point => point.X), (draft, sides) =>
            Solids.Lathe(draft, sides, profile), isSpun: true);

    /// <summary>A ramp that fills half of a box and rises toward +z.</summary>
    public MeshBuilder Wedge(Vector3 center, Vector3 size, Color color, Vector3 turn = default)
    {
        var (run, rise) = (size.Z / 2f, size.Y / 2f);
        return Add(Place(default, new Vector3(0f, -90f, 0f)) * Place(center, turn), color, 0f,
            draft => Solids.Prism(draft, [new(-run, -rise), new(run, -rise), new(run, rise)], size.X));
    }

    /// <summary>Any outline in the x-y plane that does not cross itself, given depth along z.</summary>
    public MeshBuilder Prism(Vector3 origin, Vector2[] outline, float depth, Color color, Vector3 turn = default) =>
        Add(Place(origin, turn), color, 0f, draft => Solids.Prism(draft, outline, depth));

    /// <summary>A plump star that stands upright and faces along z.</summary>
    public MeshBuilder Star(Vector3 center, float radius, float depth, Color color, Vector3 turn = default, int points = 5)
    {
        var outline = new Vector2[points * 2];
        for (var i = 0; i < outline.Length; i++)
        {
            var (sin, cos) = float.SinCosPi((float)i / points);
            outline[i] = new Vector2(sin, cos) * (i % 2 == 0 ? radius : radius / 2f);
        }
        return Add(Place(center, turn), color, 0f, draft => Solids.Prism(draft, outline, depth / 3f, swell: depth / 3f));
    }

    /// <summary>A flat rectangle that is seen from above only.</summary>
    public MeshBuilder Plane(Vector3 center, Vector2 size, Color color, Vector3 turn = default)
    {
        var (x, z) = (size.X / 2f, size.Y / 2f);
        return Add(Place(center, turn), color, 0f,
            draft => draft.Face(Vector3.Up, new(-x, 0f, -z), new(-x, 0f, z), new(x, 0f, z), new(x, 0f, -z)));
    }

    /// <summary>Adds a finished mesh, with its colours multiplied by a tint.</summary>
    [OverloadResolutionPriority(1)]
    public MeshBuilder Append(
        Mesh mesh, Vector3 position = default, Vector3 turn = default, float scale = 1f, Color? tint = null) =>
        Append(mesh, Place(position, turn, new Vector3(scale)), tint);

    public MeshBuilder Append(Mesh mesh, Matrix4x4 placement, Color? tint = null)
    {
        var scale = ScaleOf(placement * _frame);
        return Add(placement, tint ?? Color.White, mesh.Coarse is null ? 0f : mesh.CoarseError * Largest(ScaleOf(placement)),
            draft => draft.Append(draft.IsForShadow ? mesh.ShadowCaster : draft.IsCoarse ? mesh.Coarse ?? mesh : mesh, scale));
    }

    /// <summary>Builds parts in a frame of their own. What they set on the builder is undone afterwards.</summary>
    public MeshBuilder Group(Vector3 position, Action<MeshBuilder> build, Vector3 turn = default, Vector3? scale = null)
    {
        var before = (_frame, Sides, Glow, IsFaceted);
        _frame = Place(position, turn, scale) * _frame;
        build(this);
        (_frame, Sides, Glow, IsFaceted) = before;
        return this;
    }

    /// <summary>Builds parts twice: as they are given, and mirrored from right to left.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> build) =>
        Group(default, build).Group(default, build, scale: new Vector3(-1f, 1f, 1f));

    /// <summary>Colours the last solid anew, vertex by vertex.</summary>
    public MeshBuilder Repaint(Func<MeshVertex, Color> paint)
    {
        var (fine, coarse, _) = Drafts;
        fine.Repaint(paint);
        coarse.Repaint(paint);
        return this;
    }

    /// <summary>Makes room at once for meshes that are to be appended, so that a large one is not grown step by step.</summary>
    internal MeshBuilder Reserve(IEnumerable<Mesh> meshes)
    {
        var (fine, coarse, shadow) = Drafts;
        foreach (var mesh in meshes)
        {
            fine.Reserve(mesh.Vertices.Length, mesh.Triangles.Length);
            coarse.Reserve((mesh.Coarse ?? mesh).Vertices.Length, (mesh.Coarse ?? mesh).Triangles.Length);
            if (MakesShadowStandIn)
                shadow.Reserve(mesh.ShadowCaster.Vertices.Length, mesh.ShadowCaster.Triangles.Length);
        }
        return this;
    }

    /// <summary>The mesh of all that was added. The builder is empty again afterwards, and its room goes to the next.</summary>
    public Mesh Build()
    {
        var (fine, coarse, shadow) = Drafts;
        fine.LeaveOutEnclosed();
        coarse.LeaveOutEnclosed();
        var mesh = fine.ToMesh();
        if (coarse.IndexCount < fine.IndexCount)
            (mesh.Coarse, mesh.CoarseError) = (coarse.ToMesh(), _coarseError);

        // A mesh of small solids alone keeps the shadow of its coarse stand-in.
        shadow.LeaveOutNearlyEnclosed(ShadowDetail);
        shadow.LeaveOutEnclosed();
        if (shadow.IndexCount > 0 && shadow.IndexCount < Math.Min(coarse.IndexCount, fine.IndexCount))
        {
            shadow.KeepPositionsOnly();
            mesh.ShadowStandIn = shadow.ToMesh();
        }

        foreach (var draft in (ReadOnlySpan<MeshDraft>)[fine, coarse, shadow])
            draft.Return();
        (_fine, _coarse, _shadow, _coarseError) = (null, null, null, 0f);
        return mesh;
    }

    /// <summary>The fine draft, the coarse one and the shadow's, rented when the first solid goes in.</summary>
    private (MeshDraft Fine, MeshDraft Coarse, MeshDraft Shadow) Drafts => (
        _fine ??= MeshDraft.Rent(isCoarse: false), _coarse ??= MeshDraft.Rent(isCoarse: true),
        _shadow ??= MeshDraft.Rent(isCoarse: true, isForShadow: true));

    private static Matrix4x4 Place(Vector3 position, Vector3 turn, Vector3? scale = null) =>
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn))
        * Matrix4x4.CreateTranslation(position);

    private static Matrix4x4 Between(Vector3 from, Vector3 to) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.FromTo(Vector3.Up, to - from)) * Matrix4x4.CreateTranslation((from + to) / 2f);

    /// <summary>What a polygon of so many sides must be scaled by to cover as much as its circle, which it lies within.</summary>
    private static float AreaKeeping(int sides) => MathF.Sqrt(2f * MathF.PI / sides / MathF.Sin(2f * MathF.PI / sides));

    private static Vector3 ScaleOf(in Matrix4x4 matrix) => new(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());

    private static float Smallest(Vector3 size) => MathF.Min(size.X, MathF.Min(size.Y, size.Z));

    private static float Largest(Vector3 size) => MathF.Max(size.X, MathF.Max(size.Y, size.Z));

    /// <param name="isSpun">
    /// Whether the solid is spun about its own upright axis, so that only its girth is polygonal: its length is exact
    /// and must not grow with the stand-in.
    /// </param>
    private MeshBuilder AddRound(
        Matrix4x4 placement, Color color, float radius, Action<MeshDraft, int> write, bool isSpun = false)
    {
        var sides = Sides > 0 ? Sides : radius switch { < 0.07f => 8, < 0.2f => 12, < 0.8f => 16, < 2f => 24, _ => 32 };
        var coarseSides = IsFaceted || sides <= FewestSides + 1 ? sides : Math.Max(FewestSides, sides / 2);

        // The fewest sides by which a polygon strays from its circle by less than a shadow shows.
        var reach = radius * Largest(ScaleOf(_frame));
        var shadowSides = IsFaceted || reach <= ShadowDetail ? coarseSides
            : Math.Clamp((int)MathF.Ceiling(MathF.PI / MathF.Acos(1f - ShadowDetail / reach)), FewestShadowSides, coarseSides);

        // The eye finds the corners of a polygon sooner than their size suggests.
        var error = 2f * radius * (float.CosPi(1f / sides) - float.CosPi(1f / coarseSides));
        var growth = AreaKeeping(shadowSides) / AreaKeeping(sides);
        return Add(placement, color, error,
            draft => write(draft, draft.IsForShadow ? shadowSides : draft.IsCoarse ? coarseSides : sides),
            shadowGrowth: isSpun ? new Vector3(growth, 1f, growth) : new Vector3(growth));
    }

    /// <param name="shadowGrowth">How much to scale the shadow's stand-in by along the solid's own axes, about its origin.</param>
    private MeshBuilder Add(
        Matrix4x4 placement, Color color, float coarseError, Action<MeshDraft> write, Vector3? shadowGrowth = null)
    {
        _coarseError = MathF.Max(_coarseError, coarseError * Largest(ScaleOf(_frame)));
        var (fine, coarse, shadow) = Drafts;
        foreach (var draft in (ReadOnlySpan<MeshDraft>)[fine, coarse, shadow])
        {
            if (draft.IsForShadow && !MakesShadowStandIn)
                continue;
            var grown = draft.IsForShadow ? Matrix4x4.CreateScale(shadowGrowth ?? Vector3.One) * placement : placement;
            draft.Begin(grown * _frame, color, Glow);
            write(draft);
            if (IsFaceted)
                draft.Facet();
        }
        if (MakesShadowStandIn)
            shadow.LeaveOutIfSmallerThan(ShadowDetail * 1.5f);
        return this;
    }
}
