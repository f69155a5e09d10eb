namespace Game;

/// <summary>A market stand with a zone to stand in. It has nothing to sell, so a confirmed purchase does nothing.</summary>
public sealed class ShopStand : Component
{
    private ShopStandPurchase? _purchase;

    public Transform? _itemRoot { get; init; }

    protected override void OnAwake()
    {
        _purchase = FindInChildren<ShopStandPurchase>();
        _purchase?.eventConfirm += Purchase_EventConfirm;
    }

    private static void Purchase_EventConfirm()
    {
    }
}
