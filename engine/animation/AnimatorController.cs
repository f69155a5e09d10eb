namespace Tumbletop.Engine;

/// <summary>The states that animators go through, in layers from the bottom up. Any number of animators may share one.</summary>
public sealed class AnimatorController(params AnimatorLayer[] layers) : ConfigAsset
{
    public IReadOnlyList<AnimatorLayer> Layers => layers;

    public IEnumerable<AnimationClip> Clips =>
        layers.SelectMany(layer => layer.States).Select(state => state.Clip).OfType<AnimationClip>().Distinct();
}

/// <summary>A set of states of which one plays at a time, beginning with the first.</summary>
public sealed class AnimatorLayer(params AnimatorState[] states)
{
    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>The weight that the layer starts with.</summary>
    public float Weight { get; init; } = 1f;

    /// <summary>The joints that the layer may move; null for all.</summary>
    public int[]? Mask { get; init; }

    internal AnimatorState? Find(int id)
    {
        foreach (var state in states)
        {
            if (state.Id == id)
                return state;
        }
        return null;
    }
}
