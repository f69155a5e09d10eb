namespace Kavrin;

/// <summary>A designer's aid: describes a burst's layout for a tool to draw. It does nothing in the game.</summary>
public sealed class KCollectPreview : MonoCached
{
    public required KCollectConfig _config { private get; init; }
    public Color _colorStart { private get; init; } = Color.Green;
    public Color _colorEnd { private get; init; } = Color.Red;

    /// <summary>The burst positions in the world, coloured by the order in which they are used.</summary>
    public IEnumerable<(Vector3 Position, Color Color)> GetMarkers() => _config.spawnPositions.Select((position, index) => (
        Transform.TransformPoint(position),
        Color.Lerp(_colorStart, _colorEnd, Maths.InverseLerp(0, _config.spawnPositions.Count - 1, index))));
}
