using Tandry;

namespace Game;

/// <summary>A skin's held models, and the one way to give a character an item.</summary>
public sealed class ItemModelManager : MonoCached
{
    /// <summary>One or more models for each type; a pair of springs is two.</summary>
    public required List<ItemModel> _itemModels { private get; init; }

    public ItemModel? GetItemModel(ItemType itemType) => _itemModels.Find(model => model.itemConfig?.itemType == itemType);

    public SceneObject? GetObject(ItemType itemType) => GetItemModel(itemType)?.SceneObject;

    public void HideAllItem() => _itemModels.ForEach(model => model.SceneObject.IsActive = false);

    /// <summary>Shows an item's models and arms their holder. A type that the skin has no model for leaves the hands empty.</summary>
    public void EquipItem(ItemType itemType, bool isReadyLucky)
    {
        HideAllItem();
        if (FindInParents<Character>() is not { slap: { } slap } owner)
            return;

        var isLuckyPlayer = owner.isPlayer && FactoryMiniGame.IsCurrent(SceneNames.LuckyBlock);
        if (isLuckyPlayer)
            SwitchLuckyPower(itemType, slap);

        var config = GetItemModel(itemType)?.itemConfig ?? ItemManager.Instance.GetItemConfigByType(itemType);
        if (config is not null)
            slap.Arm(config);
        (slap.isReady, slap.isReadyLucky, slap.itemType) = (true, isReadyLucky, itemType);

        foreach (var model in _itemModels.Where(model => model.itemConfig?.itemType == itemType))
            model.SceneObject.IsActive = true;

        if (!owner.isPlayer)
            return;
        if (config is not null)
            TandrySdk.LogEvent("item_equipped", ["item", config.itemName]);
        Player.Instance.GiveFlyCarpet(itemType == ItemType.FlyCarpet);

        // These two are used by tapping somebody.
        if (isLuckyPlayer && itemType is ItemType.Swap or ItemType.Magnet)
            Player.Instance.gui.ShowBtnSlap(false);
    }

    private static void SwitchLuckyPower(ItemType itemType, SlapAttack slap)
    {
        var (spin, gui) = (Player.Instance.spin, Player.Instance.gui);
        spin.ShowLuckyBox(itemType == ItemType.LuckyBox);
        gui.ShowTut(false, ItemType.Magnet);
        gui.ShowTut(false, ItemType.Swap);
        if (itemType != ItemType.LuckyBox)
            spin.HideUISpin();
        slap.StopAction();

        if (itemType == ItemType.Magnet && !DataItem.isTutMagnet.value || itemType == ItemType.Swap && !DataItem.isTutSwap.value)
            gui.ShowTut(true, itemType);
    }
}
