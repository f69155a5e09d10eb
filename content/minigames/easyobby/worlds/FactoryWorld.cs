/*
 * Lays out a world of belts and crushers by giving ObbyWorld a list of stages, with no logic
 * beyond small sums on the pass number i. A stage has a name and a layout lambda, and may add a
 * Turn, a Hint and a Sight in its initialiser; Piston alley has none of them. OverLava and Fork
 * take lambdas of their own, whose contents are laid on the same builder c, so their brackets mark
 * what belongs to the lava or the branch. Sight and Emblem are delegates too, so their scenery is
 * built on call rather than with the list.
 */
using Game;
using static Game.Direction;
using static Tumbletop.Content.SteppingStones;

namespace Tumbletop.Content;

/// <summary>The fourth world: belts, crushers and vats of lava, mixed with all that came before.</summary>
internal static class FactoryWorld
{
    /// <summary>
    /// Rises and side steps partly cancel within a stage. In Gear train a pass goes -1.2 and then
    /// 1.2 sideways, so the line stays straight, and four rises of 0.5 less the last drop of 1
    /// leave it 1 higher. Crate stacks climbs 1 for i below 5 and then drops 1.1 four times, 0.6 up
    /// in all, while i % 3 - 1 steps it -1, 0, 1 across. Plumbing turns -90, 90, 90 and -90, so it
    /// leaves on its first heading. In Sorting line, Side(3f) undoes the earlier Side(-3f) of the
    /// first branch.
    /// </summary>
    public static ObbyWorld World { get; } = new(Id: 4, "Gear Works", Themes.Factory)
    {
        Emblem = () => Decor.Gear(),
        Stages =
        [
            new("Clocking in", c => c
                .Pad(4f, 3f).Conveyor(8, Push.With).Hoops(3).Pad(5f, 3f).Flanked(Decor.Barrel()).Conveyor(8).Pad(4f, 3f)
                .Repeat(2, i => c.Gap(1.8f).Stone(Cog(i + 1), 3f)).Gap(1.8f))
            { Sight = () => Landmarks.Works(0x5FB4C4) },
            new("Gear train", c => c
                .Repeat(4, i => c.Hop(1.5f, 0.5f, -1.2f).Stone(Cog(i), 2.6f).Hop(1.3f, 0f, 1.2f).Turntable(3.6f, i % 2 == 0 ? 70f : -70f)).Hop(1.5f, -1f))
            { Sight = () => Decor.Gear() },
            new("Crushers", c => c.SlidingBlocks(2, 7f, 4.2f).Gap(1.8f).Stone(Tank(1), 3f).Treasure(ItemType.SpringFist, Right).Gap(1.8f).SlidingBlocks(3))
            { Turn = Left, Hint = "Slip past the crushers" },
            new("Side belts", c => c
                .Pad(4f, 2f).Repeat(4, i => c.Conveyor(4, i % 2 == 0 ? Push.Left : Push.Right, width: 4).Pad(3f, 2f).Gap(i < 2 ? 0f : 1.5f)))
            { Hint = "These belts pull sideways", Sight = () => Decor.Crate() },
            new("Melting pot", c => c
                .OverLava(9f, _ => c.Repeat(6, i => c.Hop(1.6f, 0f, i is 1 or 2 or 5 ? 1.5f : -1.5f).Stone(Tank(i), 2.4f)).Gap(1.7f)))
            { Turn = Right, Hint = "Don't fall in the soup!", Sight = () => Decor.Barrel(0x5FD068) },
            new("Plumbing", c => c
                .Pole(6f, c.Theme.Plain(2), 0.9f).Stone(Tank(4), 3f).Turn(-90f).Pole(4f, c.Theme.Plain(0), 0.9f).Pad(3f).Turn(90f)
                .Beam(2f, 2.4f).Ladder(3f).Pole(5f, c.Theme.Plain(4), 0.8f).Stone(Tank(2), 3f).Turn(90f).Gap(1.5f).Pole(4f, c.Theme.Plain(5), 0.8f)
                .Stone(Tank(1), 3f).Turn(-90f).Hop(1.8f, -1.4f).Pole(5f, c.Theme.Plain(2), 0.8f).Hop(1.8f, -1.4f))
            { Sight = () => Landmarks.Airship(0x4C8CE0) },
            new("Up the down belt", c => c.Repeat(4, _ => c.Hop(1.1f, 0.7f).Conveyor(5)).Gap(1.1f).Wardrobe(2).Stairs(3f, -2.5f))
            { Turn = Right, Sight = () => Decor.Lamp() },
            new("Piston alley", c => c.Conveyor(4, Push.With).Pad(2.6f).Pushers(4, 2.2f, 2.6f).Gap(1.6f).Conveyor(4).Gap(1.4f).KillBars(2, 2.4f)),
            new("Crate stacks", c => c
                .Paint(Materials.Wood).StandOn(-3.5f).Repeat(9, i => c.Hop(i < 5 ? 1.3f : 2f, i < 5 ? 1f : -1.1f, i % 3 - 1f).Pad(2.1f)).Gap(1.8f))
            { Turn = Left, Sight = () => Decor.ToyBlocks() },
            new("Ladle ride", c => c
                .OverLava(8f, _ => c.Gap(0.5f).Ferry(5f, 2.6f).Gap(0.5f).Ferry(5f, 2.6f).Gap(0.6f).Stone(Tank(3), 3f)
                    .Repeat(2, _ => c.Gap(1.5f).FadingTile()).Gap(1.5f)))
            { Sight = () => Landmarks.Works(0x9C90D0) },
            new("Security check", c => c
                .Doors(3, open: 1).ButtonGate().Treasure(ItemType.ElectricGun, Left).KillBars(3, 3f).Gap(1.8f).ButtonBridge(6f, 1f))
            { Turn = Left, Hint = "Staff only!" },
            new("Fan room", c => c
                .Pad(2.6f).Sweeper(7f, 75f).Pad(2.6f).Conveyor(4, Push.Right).Pad(2.6f).Sweeper(9f, -45f, arms: 3).Pad(2.6f).Gap(2f))
            { Sight = () => Decor.Gear(0xC4CEE4) },
            new("Sorting line", c => c
                .Pad(9f, 3f).Fork(
                    _ => c.Via(-3f, 0f).Side(-3f).Conveyor(16).Side(3f),
                    _ => c.Via(3f, 0f).Side(3f).Repeat(3, _ => c.Gap(1.75f).Conveyor(3, Push.With, width: 2)))
                .Pad(9f, 3f).Paint(c.Theme.Ground).HotSlalom(3, 5f))
            { Turn = Right, Hint = "Slow and safe, or fast?" },
            new("Paternoster", c => c
                .Gap(0.5f).Lift(3f, 2.6f).Gap(0.5f).Slider(-4f, 2.6f).Gap(0.5f).Lift(3f, 2.6f).Gap(0.5f).Pad(3f).Wardrobe(6)
                .Repeat(4, i => c.Hop(2f, -1.4f, 1f).Stone(Cog(i), 2.4f)).Gap(1.8f))
            { Sight = () => Decor.Barrel() },
            new("Wrecking balls", c => c
                .Repeat(3, i => c.Swingers(i == 1 ? 2 : 1, 1.6f, 2.5f).Pad(2.6f).Hop(1.9f, 0f, i % 2 == 0 ? 1f : -1f).Pad(2.6f)))
            { Turn = Right },
            new("Quality control", c => c.DollField(32f, 9f).Treasure(ItemType.Bomb, Left).Gap(1.5f).Conveyor(4).Gap(1.2f))
            { Hint = "No moving on red!", Sight = () => Decor.Crayon() },
            new("Furnace floor", c => c
                .KillStrips(3, 3f, depth: 1.2f).OverLava(6f, _ => c.Gap(1.6f).Pole(5f, Materials.Metal, 0.8f).Gap(1.6f).Turntable(3.2f, 90f).Gap(1.6f))
                .Pad(3f).SlidingBlocks(2, 5f, 3f))
            { Turn = Left, Sight = Landmarks.Volcano },
            new("End of the line", c => c
                .Conveyor(5).Pad(3f).SlidingBlocks(2, 5f, 3f).Gap(1.6f).Conveyor(4, Push.Left).Gap(1.4f).Pad(2.6f).Pushers(2, 2.2f, 2.4f)
                .OverLava(7f, _ => c.Repeat(3, i => c.Gap(2f).Stone(Cog(i), 2.2f)).Gap(2f)))
            { Hint = "Nearly home time!", Sight = () => Landmarks.Works(0xF0B83C) },
        ],
    };
}
