/*
 * Follows the grid's selection and shows that skin with the actions that are open for it. Unlock,
 * reached through a rewarded ad, also puts the skin on; Equip then redraws both this preview and
 * the grid.
 */
namespace Game;

/// <summary>Shows the selected skin, with the button that unlocks it or puts it on.</summary>
public sealed class ShopSkinPreview : Component
{
    private CharacterSkinConfig _config = null!;

    public required UIImage _imgIcon { private get; init; }
    public required SceneObject _objUnlock { private get; init; }
    public required SceneObject _objEquip { private get; init; }
    public required SceneObject _objEquipped { private get; init; }
    public required ShopSkin _shopSkin { private get; init; }

    public void Setup(CharacterSkinConfig config)
    {
        _config = config;
        (_imgIcon.Sprite, _imgIcon.PreserveAspect) = (config.thumbnail, true);
        _objUnlock.IsActive = !config.data.isUnlocked;
        _objEquipped.IsActive = config.IsCurrent();
        _objEquip.IsActive = config.data.isUnlocked && !config.IsCurrent();
    }

    /// <summary>
    /// Subscribed in OnAwake because the grid selects its first skin in its OnStart, and that event
    /// fills this preview.
    /// </summary>
    protected override void OnAwake() => _shopSkin.eventSelected += Setup;

    protected override void OnStart()
    {
        _objUnlock.Get<UIButton>().Clicked += () => AdsHelper.ShowRewarded(AdsHelper.IfEarned(this, Unlock), AdsPlacement.Shop_Skin_Unlock);
        _objEquip.Get<UIButton>().Clicked += Equip;
    }

    private void Unlock()
    {
        // Unlocking comes first, since Equip runs Setup, which reads the unlocked state to choose
        // the buttons.
        _config.data.Unlock();
        Equip();
        DataCharacterSkin.Save();
    }

    private void Equip()
    {
        DataCharacterSkin.current = _config.Name;
        Setup(_config);
        // The cells read the current skin only when they are refreshed, so without this the
        // equipped mark would stay on the old one.
        _shopSkin.ForceRefresh();
    }
}
