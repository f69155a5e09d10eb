/*
 * Keeps three ad switches in one saved record; Init fills those that the record lacks, and the
 * static properties count on that.
 */
using PolyType;

namespace Game;

/// <summary>The switches for each kind of ad.</summary>
[GenerateShape]
public sealed partial class DataAds : KDataBlock<DataAds>
{
    [PropertyShape] private KValue<bool>? _rewardEnabled;
    [PropertyShape] private KValue<bool>? _interEnabled;
    [PropertyShape] private KValue<bool>? _bannerEnabled;

    public static KValue<bool> rewardEnabled => instance._rewardEnabled!;

    public static KValue<bool> interEnabled => instance._interEnabled!;

    public static KValue<bool> bannerEnabled => instance._bannerEnabled!;

    protected override void Init()
    {
        base.Init();
        // Only a missing switch becomes true; a saved false is an object too, so it is kept.
        _rewardEnabled ??= new KValue<bool>(true);
        _interEnabled ??= new KValue<bool>(true);
        _bannerEnabled ??= new KValue<bool>(true);
    }
}
