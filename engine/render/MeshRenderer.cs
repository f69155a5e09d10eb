namespace Tumbletop.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Renderer
{
    private const int Stale = -1;

    private Material? _ownMaterial;
    private Bounds _bounds;
    private int _boundsVersion = Stale;

    /// <summary>The frame in which its pose or mesh last changed, and the mesh's version then.</summary>
    private long _changedAt;
    private int _shownVersion = Stale;

    public Mesh? Mesh { get; set => (field, _boundsVersion, _shownVersion) = (value, Stale, Stale); } = mesh;

    /// <summary>The material in use, which other renderers may share.</summary>
    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>The material in use, after swapping a shared one for a copy that is safe to change.</summary>
    public Material OwnMaterial => Material == _ownMaterial ? Material : Material = _ownMaterial = Material.Copy();

    public bool CastsShadows { get; set; } = true;

    /// <summary>
    /// Scales the material's alpha for this renderer alone, from 0 to 1, so that one figure can fade out while others
    /// share its material. Below 1 it is drawn blended; its shadow stays.
    /// </summary>
    public float Opacity { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>
    /// Marks a piece that moves, hides or changes its look, which a <see cref="MeshCombiner"/> must leave alone.
    /// </summary>
    public bool IsDynamic { get; set; }

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null)
                return new Bounds(Transform.Position, Vector3.Zero);

            // Only an enabled component hears of moves.
            if (_boundsVersion != Mesh.Version || !IsActiveAndEnabled)
                (_bounds, _boundsVersion) = (Mesh.Bounds.Transformed(Transform.Matrix), Mesh.Version);
            return _bounds;
        }
    }

    public override Component Copy() => new MeshRenderer(Mesh, Material == _ownMaterial ? Material.Copy() : Material)
    {
        CastsShadows = CastsShadows,
        IsDynamic = IsDynamic,
        Opacity = Opacity,
    };

    internal override void Submit(DrawList list)
    {
        if (Mesh is null)
            return;

        if (_shownVersion != Mesh.Version)
            (_changedAt, _shownVersion) = (Time.FrameCount, Mesh.Version);
        list.Add(Mesh, Material, Transform, Bounds, CastsShadows, Opacity, stillSince: IsDynamic ? null : _changedAt);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (_boundsVersion, _changedAt) = (Stale, Time.FrameCount);
    }

    private protected override void OnMoved() => (_boundsVersion, _changedAt) = (Stale, Time.FrameCount);
}
