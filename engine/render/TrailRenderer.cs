/*
 * Records the object's position each late update and, when drawn, builds a strip of quads through
 * the recorded points. Both halves share the point list, which stays ordered from newest to
 * oldest: updates insert at the front and trim at the back, and drawing relies on that order to
 * find each point's neighbours. Disabling the renderer empties the list, so a later enable does
 * not connect to the old path.
 */
namespace Tumbletop.Engine;

/// <summary>A ribbon that follows its object, faces the camera, and thins and fades toward its tail.</summary>
public sealed class TrailRenderer : Renderer
{
    /// <summary>
    /// Bounds the vertices put on the stack and the length of the shared index table. At 240 frames
    /// a second, 48 points cover only 0.2 seconds, whatever the duration.
    /// </summary>
    private const int MaxPoints = 48;

    private static readonly Material s_ribbon = new() { IsUnlit = true, IsTransparent = true, IsDoubleSided = true };

    /// <summary>
    /// Point i owns vertices 2i and 2i + 1, so segment 1 uses 2, 3, 4 and 4, 3, 5. A shorter trail
    /// takes a prefix of the table.
    /// </summary>
    private static readonly int[] s_triangles =
        [.. Enumerable.Range(0, MaxPoints - 1).SelectMany(i => new[] { 0, 1, 2, 2, 1, 3 }.Select(corner => 2 * i + corner))];

    /// <summary>Where the object has been, newest first.</summary>
    private readonly List<(Vector3 Position, float Time)> _points = new(MaxPoints);
    private readonly Mesh _mesh = new();

    /// <summary>How many seconds of the path show.</summary>
    public float Duration { get; init; } = 0.3f;

    public float Width { get; set; } = 0.3f;

    public Color Color { get; set; } = Color.White;

    /// <summary>A jump longer than this in one frame is a teleport, which leaves no trail.</summary>
    public float BreakDistance { get; init; } = 5f;

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Transform.Position, Vector3.Zero);
            foreach (var point in _points)
                bounds = bounds.Union(new Bounds(point.Position, new Vector3(Width / 2f)));
            return bounds;
        }
    }

    public void Clear() => _points.Clear();

    internal override void Submit(DrawList list)
    {
        if (_points.Count < 2 || !list.Sees(Bounds))
            return;

        Span<MeshVertex> vertices = stackalloc MeshVertex[_points.Count * 2];
        for (var i = 0; i < _points.Count; i++)
        {
            var (position, time) = _points[i];
            // The direction runs between both neighbours, which smooths bends; at either end the
            // point itself replaces the missing one.
            var along = _points[Math.Max(0, i - 1)].Position - _points[Math.Min(_points.Count - 1, i + 1)].Position;
            // Falls from 1 to 0 with age and scales both width and alpha: at 0.1 of 0.3 seconds it
            // is two thirds.
            var strength = Maths.Clamp01(1f - (Time.Now - time) / Duration);
            var side = Vector3.Cross(along, list.ViewPosition - position).Normalized() * (Width / 2f * strength);
            var color = Color.WithAlpha(Color.A * strength);
            vertices[2 * i] = new MeshVertex(position - side, Vector3.Up, color);
            vertices[2 * i + 1] = new MeshVertex(position + side, Vector3.Up, color);
        }
        _mesh.Set(vertices, s_triangles.AsSpan(0, (_points.Count - 1) * 6));
        // The vertices are already in world space, so the instance adds no transform.
        list.AddParticle(
            _mesh, s_ribbon, new DrawInstance(Matrix4x4.Identity, Color.White), list.DistanceTo(Transform.Position), true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        // While time stands still, new points would pile up on one spot with equal times and push
        // out the real path.
        if (Time.Delta == 0f)
            return;
        if (_points.Count > 0 && Vector3.Distance(_points[0].Position, Transform.Position) > BreakDistance)
            Clear();

        // Trimming comes before the insert, so a full list loses its oldest point and never grows
        // past the limit.
        while (_points.Count == MaxPoints || _points.Count > 0 && Time.Now - _points[^1].Time > Duration)
            _points.RemoveAt(_points.Count - 1);
        _points.Insert(0, (Transform.Position, Time.Now));
    }
}
