/*
 * Shows one item and equips it on a click, after a rewarded ad if it is still locked. Init has to
 * come first, because without a config a click or selection does nothing. Unlock clears the saved
 * lock and then joins the SelectItem path that an open item takes at once.
 */
using Tandry;

namespace Game;

/// <summary>One cell of the HUD's item popup.</summary>
public sealed class ItemButton : MonoCached
{
    internal const string UnlockPlacement = "unlock_item";

    private ItemConfig? _config;

    public required UIImage _thumb { private get; init; }
    public required SceneObject _rewardObj { private get; init; }
    public required SceneObject _selectObj { private get; init; }
    public required UIText _nameTxt { private get; init; }

    public void Init(ItemConfig config)
    {
        _config = config;
        _thumb.Sprite = config.thumb;
        _nameTxt.Text = config.itemName;
        _selectObj.IsActive = config.itemType == DataItem.itemEquip;
        _rewardObj.IsActive = config.IsStillLocked();
    }

    public void Btn_OnClick()
    {
        if (_config is not { } config)
            return;

        if (!config.IsStillLocked())
        {
            SelectItem();
            return;
        }

        TandryAdsSdk.ShowRewarded(AdsHelper.IfEarned(this, Unlock), UnlockPlacement, []);

        void Unlock()
        {
            // IsStillLocked needs both the config's isLock and the saved flag, so false here opens
            // the item for good.
            DataItem.datas[config.itemType] = false;
            _rewardObj.IsActive = false;
            SelectItem();
        }
    }

    public void SelectItem()
    {
        if (_config is null)
            return;

        var player = Player.Instance;
        // Set before the skin is loaded below, since the load takes the item from here.
        DataItem.itemEquip = _config.itemType;
        player.gui.SlapPopupClose();

        // Loading a skin equips the saved item on it.
        if (_config.itemBrainRot)
            player.BecomeCreature(_config);
        else
            player.character.rendererComp.LoadSkin(player.characterSkinConfigCurrent ?? FactoryCharacter.GetSkinCurrent());
    }

    /// <summary>
    /// A cell with no UIButton beneath it skips the subscription.
    /// </summary>
    protected override void OnStart() => FindInChildren<UIButton>()?.Clicked += Btn_OnClick;
}
