namespace Game;

/// <summary>One item of the shop's grid.</summary>
public sealed record ShopSkinCellData(CharacterSkinConfig config);

/// <summary>What the shop's cells share.</summary>
public sealed class ShopSkinContext
{
    public int selectedIndex { get; set; } = -1;

    public Action<int>? onCellSelected { get; set; }
}

/// <summary>The skin shop's grid.</summary>
public sealed class ShopSkin : UIGrid<ShopSkinCellData, ShopSkinContext>
{
    private const float ScrollTime = 0.3f;

    public event Action<CharacterSkinConfig>? eventSelected;

    public required Template<ShopSkinCell> _prefab { private get; init; }

    public void UpdateSelection(int index)
    {
        if (index == Context.selectedIndex)
            return;

        Context.selectedIndex = index;
        RefreshCells();

        // The grid's own item, since remote configuration may have replaced the active list since it was filled.
        eventSelected?.Invoke(Items[index].config);
    }

    public void ForceRefresh() => RefreshCells();

    public void ScrollTo(int index, float duration, Ease ease)
    {
        UpdateSelection(index);
        ScrollToItem(index, duration, ease);
    }

    public void JumpTo(int index)
    {
        UpdateSelection(index);
        JumpToItem(index);
    }

    protected override void SetUpCells() => UseCells<CellGroup>(_prefab);

    protected override void OnStart()
    {
        base.OnStart();
        Context.onCellSelected += index => ScrollTo(index, ScrollTime, Ease.InOutSine);
        SetItems([.. FactoryCharacter.skins.Select(skin => new ShopSkinCellData(skin))]);
        UpdateSelection(0);
    }

    public sealed class CellGroup : UIGridRow<ShopSkinCellData, ShopSkinContext>;
}
