/*
 * Offers one locked item at a time. Show opens the popup and remembers the item's config, the
 * reward button starts the ad, and Unlock then opens the item, equips it and clears its pickups
 * from the scene. Declining only hides the popup.
 */
using Tandry;

namespace Game;

/// <summary>The offer that a pickup opens: unlock its item with a rewarded ad and have it at once.</summary>
public sealed class PopupUnlockItem : MonoCached
{
    private const float PopTime = 0.25f;
    private const float DeclineDelay = 0.5f;

    /// <summary>
    /// Stays null when the item type has no config; the reward button then does nothing.
    /// </summary>
    private ItemConfig? _config;

    public required Transform _root { private get; init; }
    public required UIButton _rewardBtn { private get; init; }
    public required UIButton _noThanksBtn { private get; init; }
    public required UIImage _thumb { private get; init; }
    public required UIText _nameItemTxt { private get; init; }

    public bool isShown => _root.SceneObject.IsActive;

    public void Show(ItemType itemType)
    {
        _root.SceneObject.IsActive = true;
        PopIn(_root);
        // PopIn sets the scale to 0 at once and only the growth waits, so the decline button stays
        // invisible for the first half second.
        PopIn(_noThanksBtn.Transform).After(DeclineDelay);

        _config = ItemManager.Instance.GetItemConfigByType(itemType);
        if (_config is null)
            return;
        _thumb.Sprite = _config.thumb;
        _thumb.SetNativeSize();
        _nameItemTxt.Text = _config.itemName;
    }

    public void Hide() => _root.SceneObject.IsActive = false;

    protected override void OnStart()
    {
        _rewardBtn.Clicked += RewardBtn_OnClick;
        _noThanksBtn.Clicked += Hide;
        Hide();
    }

    private static Tween PopIn(Transform target)
    {
        target.SetScale(0f);
        return target.TweenScale(1f, PopTime).Eased(Ease.OutBack);
    }

    private void RewardBtn_OnClick()
    {
        // An entry of true means still locked, so no ad is shown for an item that the player
        // already has. The item is held in a local, so a later Show can't change what this ad
        // unlocks.
        if (_config is { } item && DataItem.Get(item.itemType))
            TandryAdsSdk.ShowRewarded(AdsHelper.IfEarned(this, () => Unlock(item)), ItemButton.UnlockPlacement, []);
    }

    private void Unlock(ItemConfig item)
    {
        DataItem.datas[item.itemType] = false;
        Hide();

        // Must be read before itemEquip is overwritten on the next line, or it would describe the
        // new item instead of the old one.
        var wasCreature = ItemManager.Instance.IsItemBrainRot(DataItem.itemEquip);
        DataItem.itemEquip = item.itemType;
        // A creature item changes the player's whole body. Going from a creature to an ordinary
        // item loads the current skin again, and between ordinary items equipping is enough.
        if (item.itemBrainRot)
            Player.Instance.BecomeCreature(item);
        else if (wasCreature)
            Player.Instance.character.rendererComp.LoadSkin(FactoryCharacter.GetSkinCurrent());
        else
            Player.Instance.character.Equip(item.itemType);

        // Other pickups of this type would only offer what is now unlocked, so they all go.
        foreach (var pickup in Scenes.FindAll<ItemMap>().Where(pickup => pickup.itemType == item.itemType))
            pickup.SceneObject.Destroy();
        TandrySdk.LogEvent("item_unlock", ["item", item.itemName]);
    }
}
