/*
 * Describes a booster by type, optional model and duration; the underscored properties are set
 * only at creation, and other code reads the getters.
 */
namespace Game;

public enum BoosterType
{
    JetPack = 0,
    Shoes = 1,
}

/// <summary>A timed power-up.</summary>
public sealed class BoosterConfig : ConfigAsset
{
    public required BoosterType _type { private get; init; }
    public AssetRef? _model { private get; init; }
    public required float _duration { private get; init; }

    public BoosterType type => _type;

    public AssetRef? model => _model;

    public float duration => _duration;
}
