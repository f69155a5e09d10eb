/*
 * Sorts item types into attack families, so that callers can ask about the family instead of
 * listing types.
 */
namespace Game;

/// <summary>The families of items that attack alike.</summary>
public static class ItemGroups
{
    extension(ItemType item)
    {
        // The range follows the order of ItemType: a new creature counts only if its value lies
        // between these two. IsPlainSlap works the same way.
        public bool IsCreature => item is >= ItemType.BrainRotTungTung and <= ItemType.BrainRotTralalero;

        public bool IsPlainSlap => item is >= ItemType.SlapNormal and <= ItemType.SlapWindy;

        public bool IsSlap => item.IsPlainSlap || item.IsCreature
            || item is ItemType.Hammer or ItemType.InfinityGauntlet or ItemType.Mjolnir or ItemType.Bonk;

        public bool IsThrust => item is ItemType.Trident or ItemType.MagicBroom;

        public bool IsThrown => item is ItemType.Bomb or ItemType.CaptainAmericaShield or ItemType.Shuriken;

        public bool IsPunching => item is ItemType.SpringFist or ItemType.ElectricGun or ItemType.MagicWand;
    }
}
