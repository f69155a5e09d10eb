/*
 * Draws one skin's state in the grid and reports clicks on it through the shared context. It
 * decides nothing itself: the grid changes the selection and then refreshes the cells.
 */
namespace Game;

/// <summary>One skin in the shop's grid.</summary>
public sealed class ShopSkinCell : UIGridCell<ShopSkinCellData, ShopSkinContext>
{
    public required SceneObject _objEquippedBG { private get; init; }
    public required SceneObject _objEquipped { private get; init; }
    public required SceneObject _objNormalBG { private get; init; }
    public required SceneObject _objLocked { private get; init; }
    public required SceneObject _objFocus { private get; init; }
    public required UIImage _imgIcon { private get; init; }

    /// <summary>
    /// Index is read at the click, not when the handler is attached, so it fits the item that the
    /// cell shows by then.
    /// </summary>
    protected override void Initialize() => FindInChildren<UIButton>()?.Clicked += () => Context.onCellSelected?.Invoke(Index);

    protected override void UpdateContent(ShopSkinCellData item)
    {
        _objEquipped.IsActive = _objEquippedBG.IsActive = item.config.IsCurrent();
        _objNormalBG.IsActive = !_objEquippedBG.IsActive;
        _objLocked.IsActive = !item.config.data.isUnlocked;
        // The selection lives in the shared context, so a refresh of the cells is what moves the
        // focus mark.
        _objFocus.IsActive = Index == Context.selectedIndex;
        (_imgIcon.Sprite, _imgIcon.PreserveAspect) = (item.config.thumbnail, true);
    }
}
