namespace Tumbletop.Engine;

/// <summary>
/// Merges the still meshes below its object into one for each material. The merged renderers are switched off while
/// their objects stay active, so colliders and scripts go on working. The tree need not be active.
/// </summary>
public sealed class MeshCombiner : Component
{
    public bool CastsShadows { get; init; } = true;

    /// <summary>Renderers to leave as they are, besides the dynamic and the transparent ones.</summary>
    public IReadOnlyCollection<MeshRenderer> Skipped { get; init; } = [];

    public void Combine()
    {
        if (!Matrix4x4.Invert(Transform.Matrix, out var toLocal))
            return;

        var pieces = FindAllInChildren<MeshRenderer>()
            .Where(piece => piece is { Enabled: true, IsDynamic: false, Mesh: not null, Material.IsTransparent: false })
            .Except(Skipped);
        foreach (var alike in pieces.GroupBy(piece => piece.Material))
        {
            var merged = new MeshBuilder().Reserve(alike.Select(piece => piece.Mesh!));
            foreach (var piece in alike)
            {
                merged.Append(piece.Mesh!, piece.Transform.Matrix * toLocal);
                piece.Enabled = false;
            }
            SceneObject.Add(new MeshRenderer(merged.Build(), alike.Key) { CastsShadows = CastsShadows });
        }
    }
}
