using Tandry;

namespace Game;

/// <summary>The catalogue of items. Since it runs in every scene, it also times the towers' ad breaks.</summary>
public sealed class ItemManager : MonoSingleton<ItemManager>
{
    /// <summary>How often a break is asked for. The pacing rules refuse nearly all of them.</summary>
    private const float AdBreakInterval = 5f;

    private float _countTime;

    public List<ItemConfig> configs { get; init; } = [];

    public ItemConfig? GetItemConfigByType(ItemType itemType) => configs.Find(config => config.itemType == itemType);

    public bool GetItemLockByType(ItemType itemType) => GetItemConfigByType(itemType) is { isLock: true };

    public CharacterSkinConfig? GetSkinConfig(ItemType itemType) => GetItemConfigByType(itemType)?.characterSkinConfig;

    public bool IsItemBrainRot(ItemType itemType) => itemType.IsCreature;

    protected override void OnUpdate()
    {
        if (!MiniGameStatic.IsPlaying(MiniGameType.TowerOfHell) || !RemoteConfig.CONFIG.showAdsBreak)
            return;

        _countTime += Time.Delta;
        if (_countTime <= AdBreakInterval)
            return;
        _countTime = 0f;
        AdsHelper.ShowInterstitialBreak(AdsPlacement.Gameplay);
    }
}
