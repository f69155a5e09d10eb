/*
 * Holds the item table and turns its rows into the configurations that the game uses. All and Of
 * both go through ItemDesign.Config, which is made on first use and then kept, so they hand out
 * the same ItemConfig objects, and a change to one shows everywhere. HeldItems walks the same rows
 * to put the models on a figure. Filling the table builds no item mesh: a row only stores its
 * build method, and Model runs it when the mesh is first asked for.
 */
using Game;
using static Game.ItemType;

namespace Tumbletop.Content;

/// <summary>Every item. What hits harder or reaches further takes longer to reload, so that none is simply the best.</summary>
public static class Items
{
    /// <summary>
    /// A row that sets nothing extra is locked, held in the hand and not lucky. The name does more
    /// than label the item: "Golden Palm" also gives the picture path items/golden-palm, so a new
    /// name needs a picture to match. The arena multiplies power by 1.25, which makes that row's
    /// 9.5 into 11.875, while a power of 0 stays 0 there. The lucky box's type is written in full
    /// because the bare name would mean this namespace's LuckyBox class.
    /// </summary>
    public static readonly ItemDesign[] Designs =
    [
        new(SlapNormal, "High Five", Gloves.Plain, range: 2.2f, power: 7f, reload: 1.2f) { IsFree = true },
        new(Spring, "Bouncy Coils", Gadgets.JumpCoil, range: 1.5f, power: 0f, reload: 1.5f)
        {
            IsFree = true,
            Wear = Wear.RoundShins,
        },
        new(FlyCarpet, "Sky Rug", Equipment.Carpet, range: 1.4f, power: 0f, reload: 1.5f)
        {
            IsFree = true,
            Wear = Wear.Unseen,
            Whole = new(m => m.Group(default, Equipment.Carpet, new(50f, 0f, 0f))),
        },
        new(SlapGolden, "Golden Palm", Gloves.Golden, range: 2.4f, power: 9.5f, reload: 1.3f),
        new(SlapDevil, "Imp Mitt", Gloves.Imp, range: 2.3f, power: 11f, reload: 1.6f),
        new(SlapThunder, "Thunderclap", Gloves.Storm, range: 2.8f, power: 10f, reload: 1.7f),
        new(SlapWindy, "Breezy Wave", Gloves.Breeze, range: 3.2f, power: 7.5f, reload: 0.9f),
        new(Hammer, "Squeaky Mallet", Weapons.Mallet, range: 2.5f, power: 12f, reload: 2f),
        new(Bomb, "Grumpy Bomb", Weapons.Bomb, range: 6f, power: 10.5f, reload: 2.6f),
        new(SpringFist, "Boing Glove", Gadgets.SpringBox, range: 4f, power: 10f, reload: 1.8f)
        {
            Whole = new(m => m.Group(default, Gadgets.SpringBox)
                .Group(Gadgets.SpringMount, Gadgets.Spring, scale: new(2f, 1f, 1f))
                .Group(Gadgets.SpringMount + Vector3.Right * Gadgets.SpringLength * 2f, Gadgets.SpringGlove)),
        },
        new(InfinityGauntlet, "Cog Gauntlet", Gloves.Clockwork, range: 2.6f, power: 14f, reload: 2.5f),
        new(Mjolnir, "Storm Stick", Weapons.CloudHammer, range: 3f, power: 13f, reload: 2.4f),
        new(CaptainAmericaShield, "Sunflower Disc", Weapons.Shield, range: 7f, power: 8.5f, reload: 2.2f),
        new(Shuriken, "Paper Star", Weapons.ThrowingStar, range: 8f, power: 6f, reload: 1.4f),
        new(Trident, "Reef Fork", Weapons.Trident, range: 3.6f, power: 9f, reload: 1.7f),
        new(ElectricGun, "Zapper", Gadgets.Zapper, range: 7f, power: 8f, reload: 1.6f),
        new(MagicWand, "Wishing Wand", Gadgets.Wand, range: 6f, power: 9.5f, reload: 1.9f),
        new(MagicBroom, "Clean Sweep", Weapons.Broom, range: 3.4f, power: 8f, reload: 1.2f),
        new(Bonk, "Balloon Bat", Weapons.Bat, range: 2.7f, power: 10.5f, reload: 1.5f),
        new(BrainRotTungTung, "Sir Pickleton", Weapons.Fork, range: 3f, power: 11f, reload: 1.6f)
        {
            Creature = Creatures.Pickleton,
        },
        new(BrainRotBallarian, "Wobbles", Weapons.Spoon, range: 2.6f, power: 9f, reload: 1f) { Creature = Creatures.Wobbles },
        new(BrainRotBombardino, "Crumbs", Weapons.Pan, range: 2.5f, power: 12.5f, reload: 1.8f) { Creature = Creatures.Crumbs },
        new(BrainRotCapuchino, "Prickles", Weapons.WateringCan, range: 2.4f, power: 10.5f, reload: 1.2f)
        {
            Creature = Creatures.Prickles,
        },
        new(BrainRotOdindin, "Skipper Inkwell", Weapons.Anchor, range: 2.8f, power: 13.5f, reload: 2.2f)
        {
            Creature = Creatures.Inkwell,
        },
        new(BrainRotTralalero, "Drizzle", Weapons.Umbrella, range: 3.3f, power: 9.5f, reload: 1.4f)
        {
            Creature = Creatures.Drizzle,
        },
        new(None, "Empty Hands", Gloves.Bare, range: 1f, power: 0f, reload: 1.5f) { IsFree = true, Wear = Wear.Unseen },
        new(ItemType.LuckyBox, "Lucky Box", Gadgets.LuckyBox, range: 1.2f, power: 0f, reload: 1.5f)
        {
            IsFree = true,
            IsLucky = true,
        },
        new(SlapIce, "Frosty Five", Gloves.Ice, range: 2.6f, power: 0f, reload: 6f) { IsLucky = true },
        new(SpringSpeed, "Zoom Coils", Gadgets.SpeedCoil, range: 1.6f, power: 0f, reload: 1.5f)
        {
            IsLucky = true,
            Wear = Wear.RoundShins,
        },
        new(Magnet, "Come Here", Gadgets.Magnet, range: 14f, power: 0f, reload: 8f) { IsLucky = true },
        new(Invisible, "Peekaboo", Gadgets.Ghost, range: 1.8f, power: 0f, reload: 7f) { IsLucky = true },
        new(Swap, "Switcheroo", Gadgets.SwapArrows, range: 16f, power: 0f, reload: 12f) { IsLucky = true },
        new(SmallBody, "Tiny Tonic", Gadgets.Potion, range: 1.7f, power: 0f, reload: 6f) { IsLucky = true },
    ];

    /// <summary>The catalogue, in the order of the item popup.</summary>
    public static List<ItemConfig> All => [.. Designs.Select(design => design.Config)];

    /// <summary>
    /// Searches from the top, so of two rows with one type only the first would be found. A type
    /// without a row makes First throw an InvalidOperationException; the result is never null. None
    /// has a row of its own, so asking for it gives "Empty Hands". The first call for a type also
    /// creates its configuration, including the picture lookup.
    /// </summary>
    public static ItemConfig Of(ItemType type) => Designs.First(design => design.Type == type).Config;
}
