/*
 * Builds a triangle fan once at the start, then casts its rays every frame and moves the rim to
 * where each one ends.
 */
namespace Game;

/// <summary>A flat fan ahead of its object, cut short wherever something stands in the way.</summary>
public sealed class BladeBall_VisionCone : Component
{
    private Vector3[] _vertices = [];
    private int[] _triangles = [];

    public required Material VisionConeMaterial { get; init; }
    public required float VisionRange { get; init; }

    /// <summary>The full opening angle in degrees.</summary>
    public required float VisionAngle { get; init; }
    public LayerMask VisionObstructingLayer { get; init; }

    /// <summary>The number of rays, at least two.</summary>
    public int VisionConeResolution { get; init; } = 120;

    public Mesh VisionConeMesh { get; } = new();

    protected override void OnStart()
    {
        SceneObject.Add(new MeshRenderer(VisionConeMesh, VisionConeMaterial) { IsDynamic = true, CastsShadows = false });
        // Vertex 0 stays at the local origin as the fan's tip, so ray r fills vertex r + 1.
        _vertices = new Vector3[VisionConeResolution + 1];
        // Neighbouring rays share a triangle with the tip: 4 rays give (0,1,2), (0,2,3) and
        // (0,3,4).
        _triangles = [.. Enumerable.Range(1, VisionConeResolution - 1).SelectMany(ray => new[] { 0, ray, ray + 1 })];
    }

    protected override void OnUpdate()
    {
        for (var ray = 0; ray < VisionConeResolution; ray++)
        {
            // The fraction runs from -0.5 to 0.5, so 90 degrees spans -45 to 45 around forward. A
            // single ray would divide zero by zero.
            var (sin, cos) = MathF.SinCos(VisionAngle * Maths.DegToRad * (ray / (VisionConeResolution - 1f) - 0.5f));
            var direction = new Vector3(sin, 0f, cos);
            var isBlocked = Physics.Raycast(
                Transform.Position, Transform.Rotation * direction, VisionRange, VisionObstructingLayer, out var hit);
            _vertices[ray + 1] = direction * (isBlocked ? hit.Distance : VisionRange);
        }
        VisionConeMesh.Set(_vertices, _triangles);
    }
}
