namespace Game;

/// <summary>A climbable face. Its origin is at its foot, and it faces forward into whatever it leans on.</summary>
public sealed class Ladder : MonoCached
{
    public Transform? _modelTransform { get; init; }
    public required float _height { private get; init; }
    public Material? _modelMaterial { get; init; }
    public float _modelHeight { get; init; }
    public Template? _modelPrefab { get; init; }

    /// <summary>The local height at which a climber steps off.</summary>
    public float height => _height;
}
