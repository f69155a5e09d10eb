namespace Tumbletop.Engine;

/// <summary>What the game has told an animator, for its clips and conditions to read. What was never set is 0 or false.</summary>
public sealed class AnimatorParameters
{
    private readonly Dictionary<int, float> _values = [];

    public float Float(int id) => _values.GetValueOrDefault(id);

    public bool Bool(int id) => Float(id) != 0f;

    internal void Set(int id, float value) => _values[id] = float.IsFinite(value) ? value : 0f;

    internal void Clear() => _values.Clear();
}
