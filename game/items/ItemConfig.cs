namespace Game;

/// <summary>One item: how it looks, how it fights, and where it can be had.</summary>
public sealed class ItemConfig : ConfigAsset
{
    public bool itemBuff { get; init; }
    public required ItemType itemType { get; init; }

    /// <summary>What a pickup shows.</summary>
    public required Template model { get; init; }
    public required string itemName { get; init; }
    public required Sprite thumb { get; init; }

    /// <summary>Whether the item has to be unlocked before use.</summary>
    public bool isLock { get; init; }
    public required float range { get; init; }
    public required float power { get; init; }
    public required float powerModeSlapBattle { get; init; }
    public required float timeReload { get; init; }

    /// <summary>Whether the item turns its holder into the creature of <see cref="characterSkinConfig"/>.</summary>
    public bool itemBrainRot { get; init; }
    public CharacterSkinConfig? characterSkinConfig { get; init; }

    /// <summary>Whether the item belongs to the lucky-block scene.</summary>
    public bool itemLucky { get; init; }

    public bool IsStillLocked() => isLock && DataItem.Get(itemType);
}
