using PolyType;

namespace Game;

/// <summary>Which items are still locked, which one is in hand, and which hints have been seen.</summary>
[GenerateShape]
public sealed partial class DataItem : KDataBlock<DataItem>
{
    [PropertyShape] private Dictionary<ItemType, bool>? _datas;
    [PropertyShape] private ItemType _itemEquip;
    [PropertyShape] private KValue<bool>? _isFirstSpin;
    [PropertyShape] private KValue<bool>? _isFirstOpenGame;
    [PropertyShape] private KValue<bool>? _isTutMagnet;
    [PropertyShape] private KValue<bool>? _isTutSwap;

    /// <summary>The lock table: true means locked, so unlocking writes false.</summary>
    public static Dictionary<ItemType, bool> datas { get => instance._datas!; set => instance._datas = value; }

    public static ItemType itemEquip { get => instance._itemEquip; set => instance._itemEquip = value; }

    public static KValue<bool> isFirstSpin => instance._isFirstSpin!;

    public static KValue<bool> isFirstOpenGame => instance._isFirstOpenGame!;

    public static KValue<bool> isTutMagnet => instance._isTutMagnet!;

    public static KValue<bool> isTutSwap => instance._isTutSwap!;

    /// <summary>Whether an item is still locked. Every item starts out so, except the fly carpet.</summary>
    public static bool Get(ItemType key)
    {
        var canBeLocked = key != ItemType.FlyCarpet;
        datas.TryAdd(key, canBeLocked);
        return canBeLocked && datas[key];
    }

    protected override void Init()
    {
        base.Init();
        _datas ??= [];
        _itemEquip = ItemType.SlapNormal;
        _isFirstSpin ??= new KValue<bool>(true);
        _isFirstOpenGame ??= new KValue<bool>(true);
        _isTutSwap ??= new KValue<bool>(false);
        _isTutMagnet ??= new KValue<bool>(false);
    }
}
