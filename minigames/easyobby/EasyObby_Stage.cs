namespace Game;

/// <summary>The root of a stage template. The generator chains stages by their entry and exit points.</summary>
public sealed class EasyObby_Stage : CourseStage
{
    private bool _meshCombined;

    /// <summary>Plain scenery that something elsewhere hides or moves, and that must therefore stay out of the merge.</summary>
    public Transform[] _unmerged { private get; init; } = [];

    public AIWaypoint[] AIWaypoints => _aiWaypoints;

    public Vector3 StartPointOffset => _startPointOffset;

    public Vector3 EndPointOffset => _endPointOffset;

    public Bounds Bounds => _bounds;

    public void Construct() => CreateMeshCombiner();

    /// <summary>Merges the meshes of everything that never changes.</summary>
    public void CreateMeshCombiner()
    {
        if (_meshCombined)
            return;

        _meshCombined = true;
        var lively = FindAllInChildren<MeshRenderer>(includeInactive: true).Where(renderer => MayChange(renderer.Transform));
        SceneObject.Add(new MeshCombiner { CastsShadows = false, Skipped = [.. lively] }).Combine();
    }

    /// <summary>Any behaviour that is not known to leave its object alone may fade, break, swing or move all below it.</summary>
    private bool MayChange(Transform part)
    {
        if (part == Transform)
            return false;

        foreach (var component in part.SceneObject.Components)
        {
            if (component is not (MeshRenderer or Collider or AIWaypoint or PlatformKill or PlatformGroup or Ladder))
                return true;
        }
        return _unmerged.Contains(part) || MayChange(part.Parent!);
    }
}
