using System.Runtime.CompilerServices;

namespace Tumbletop.Engine;

/// <summary>What a camera sees of the world: culled, at the detail that its distance calls for, sorted and batched.</summary>
public sealed class DrawList
{
    private const float LeastAlphaForShadow = 0.6f;

    /// <summary>A thing counts as small in the view from this many times its radius away, unless it is close up.</summary>
    private const float SmallFromRadii = 2f;
    private const float CloseUp = 6f;

    /// <summary>How many frames a caster must keep still before its shadow is kept from frame to frame.</summary>
    private const int FramesToSettle = 30;

    private const ulong SignatureSeed = 0xCBF29CE484222325;

    private readonly DrawQueue _stillShadowCasters = new(keepsOrder: false);
    private Frustum _view;
    private Frustum _sunView;
    private Vector3 _shadowFall;
    private float _pixelsPerUnit;
    private float _fogEnd;
    private bool _isOrthographic;
    private bool _isStillPending;

    /// <summary>How many pixels a coarse stand-in may be off before the real mesh is drawn.</summary>
    public float Tolerance { get; init; } = 1f;

    /// <summary>Near and small things first and wide floors last, so that hidden pixels are never shaded.</summary>
    public DrawQueue Opaque { get; } = new(keepsOrder: false);

    /// <summary>Farthest first.</summary>
    public DrawQueue Transparent { get; } = new(keepsOrder: true);

    /// <summary>The casters that move, or have only just stopped.</summary>
    public DrawQueue ShadowCasters { get; } = new(keepsOrder: false);

    /// <summary>
    /// The casters that have kept still for a while. Their part of the shadow map need only be drawn again when
    /// the map's view or the <see cref="StillCastersSignature"/> changes, so they are only arranged when asked for.
    /// </summary>
    public DrawQueue StillShadowCasters
    {
        get
        {
            if (_isStillPending)
                _stillShadowCasters.Arrange();
            _isStillPending = false;
            return _stillShadowCasters;
        }
    }

    /// <summary>Tells apart every set of still casters: which they are, their meshes and their poses.</summary>
    public ulong StillCastersSignature { get; private set; }

    internal Vector3 ViewPosition { get; private set; }

    internal Quaternion ViewRotation { get; private set; }

    /// <param name="height">The height of the picture in pixels.</param>
    public void Collect(Camera camera, in ShadowView shadows, int height)
    {
        (_view, _sunView) = (new Frustum(camera.ViewProjection), new Frustum(shadows.ViewProjection));
        _shadowFall = shadows.Fall;
        (ViewPosition, ViewRotation) = (camera.Transform.Position, camera.Transform.Rotation);
        (_pixelsPerUnit, _isOrthographic) = (height / (2f * camera.HalfHeight), camera.IsOrthographic);
        _fogEnd = Sky.Active.FogEnd;
        StillCastersSignature = SignatureSeed;
        _stillShadowCasters.Discard();
        foreach (var renderer in Renderer.Shown)
            renderer.Submit(this);

        Opaque.Arrange();
        Transparent.Arrange();
        ShadowCasters.Arrange();
        _isStillPending = true;
    }

    internal bool Sees(in Bounds bounds) => _view.Touches(bounds);

    internal float DistanceTo(Vector3 point) => Vector3.Distance(ViewPosition, point);

    /// <param name="stillSince">The frame since which its pose and mesh have not changed, unless it is known to move.</param>
    internal void Add(
        Mesh mesh, Material material, Transform transform, in Bounds bounds, bool castsShadows, float opacity = 1f,
        long? stillSince = null)
    {
        var isSeen = Sees(bounds);
        var isStill = Time.FrameCount - stillSince >= FramesToSettle;

        // A shadow that falls wholly out of sight is left out of the map. A still one is kept, so that turning the
        // camera does not change what the kept part of the map holds.
        castsShadows = castsShadows && material.Color.A >= LeastAlphaForShadow && _sunView.Touches(bounds)
            && (isStill || isSeen || _view.TouchesSwept(bounds, _shadowFall));
        if (!isSeen && !castsShadows || material.Color.A <= 0f || mesh.Triangles.IsEmpty)
            return;

        var instance = new DrawInstance(transform.Matrix, Color.White.WithAlpha(opacity));
        var isMirrored = transform.Matrix.GetDeterminant() < 0f;
        if (castsShadows && !material.IsUnlit && material.Pattern != Pattern.Soft)
        {
            var caster = new DrawKey(mesh.ShadowCaster, Material.Default, isMirrored);
            if (isStill)
                AddStillCaster(caster, instance, stillSince!.Value);
            else
                ShadowCasters.Add(caster, instance, 0f);
        }

        var distance = DistanceTo(Vector3.Clamp(ViewPosition, bounds.Min, bounds.Max));
        if (!isSeen || distance > _fogEnd && material.FogShare >= 1f)
            return;

        var radius = bounds.Extents.Length();
        // Light and shade change nothing on an unlit surface, so by the vertex it is drawn without looking for shadows.
        // Beyond the shadows, a patterned surface is drawn as within them, where the look-up finds nothing: a variant
        // of its own would cost the software renderer more than a megabyte, and the same pattern nearer by mostly has one.
        var shading = distance < MathF.Max(CloseUp, radius * SmallFromRadii) ? Shading.PerPixel
            : (_sunView.Touches(bounds) || material.Pattern != Pattern.None) && !material.IsUnlit ? Shading.PerVertex
            : Shading.Distant;
        var key = new DrawKey(Detail(mesh, instance, distance), material, isMirrored, shading);
        if (opacity <= 0f)
            return;
        if (material.IsTransparent || opacity < 1f)
            Transparent.Add(key, instance, -DistanceTo(bounds.Center));
        else
            Opaque.Add(key, instance, distance + radius);
    }

    /// <summary>Adds a piece of an effect. All pieces at one distance stay together, in the order they came.</summary>
    internal void AddParticle(Mesh mesh, Material material, in DrawInstance instance, float distance, bool isBlended)
    {
        var key = new DrawKey(Detail(mesh, instance, distance), material, IsMirrored: false);
        (isBlended ? Transparent : Opaque).Add(key, instance, isBlended ? -distance : distance);
    }

    private void AddStillCaster(DrawKey caster, in DrawInstance instance, long stillSince)
    {
        _stillShadowCasters.Add(caster, instance, 0f);

        const ulong Prime = 0x100000001B3;
        var pose = instance.Matrix;
        var hash = HashCode.Combine(
            RuntimeHelpers.GetHashCode(caster.Mesh), caster.Mesh.Version, caster.IsMirrored, stillSince,
            pose.Translation, pose.M11, pose.M22, pose.M33);
        StillCastersSignature = (StillCastersSignature ^ (uint)hash) * Prime;
    }

    private Mesh Detail(Mesh mesh, in DrawInstance instance, float distance)
    {
        var error = mesh.CoarseError * MathF.Max(instance.Matrix.X.Length(), instance.Matrix.Y.Length()) * _pixelsPerUnit;
        return mesh.Coarse is { } coarse && error < Tolerance * (_isOrthographic ? 1f : distance) ? coarse : mesh;
    }
}
