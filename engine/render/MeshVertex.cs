namespace Tumbletop.Engine;

/// <summary>A corner of a mesh. Its colour multiplies the material's, and its glow adds to the material's.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0f)
{
    /// <summary>
    /// Where the vertex lies in its pattern. Merging moves a vertex but not this, so that a piece keeps its look.
    /// </summary>
    public Vector3 PatternPosition { get; init; } = Position;

    public Vector3 PatternNormal { get; init; } = Normal;
}
