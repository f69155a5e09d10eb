namespace Game;

/// <summary>The root of an arena map: where the fighters start, and the parts that can be taken away.</summary>
public sealed class BladeBall_Map : Component
{
    public required Transform playerStartPosition { get; init; }
    public SceneObject? reduction1 { get; init; }
    public SceneObject? reduction2 { get; init; }
    public SceneObject? reduction3 { get; init; }

    /// <summary>At least as many spots as the map has bots.</summary>
    public required List<Transform> AiStartPosition { get; init; }

    /// <summary>Takes the part with a number from 1 to 3 away.</summary>
    public void Reduction(int count)
    {
        var part = count switch { 1 => reduction1, 2 => reduction2, 3 => reduction3, _ => null };
        part?.IsActive = false;
        Log.Info("reduction");
    }
}
