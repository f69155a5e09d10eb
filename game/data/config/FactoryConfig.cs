/*
 * Gives static access to the revive delay of the race, an opening view and two layer masks, all
 * read from one singleton asset.
 */
namespace Game;

/// <summary>Settings that belong to no one area.</summary>
public sealed class FactoryConfig : ScriptableObjectSingleton<FactoryConfig>
{
    public float _parkourRaceReviveDelay { private get; init; } = 2f;
    /// <summary>
    /// May be left unset, so users of openView must handle null.
    /// </summary>
    public AssetRef? _openView { private get; init; }
    public required LayerMask _layerMaskDefault { private get; init; }
    public required LayerMask _layerMaskLadder { private get; init; }

    public static float parkourRaceReviveDelay => instance._parkourRaceReviveDelay;

    public static AssetRef? openView => instance._openView;

    public static LayerMask layerMaskDefault => instance._layerMaskDefault;

    public static LayerMask layerMaskLadder => instance._layerMaskLadder;
}
