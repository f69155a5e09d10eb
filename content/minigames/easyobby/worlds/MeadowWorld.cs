/*
 * Sets out a world as a fixed list of stages, made once when the class is initialised and held by
 * a property without a setter, so callers share one ObbyWorld. A layout is a chain on the builder
 * c, and what a call sets can outlast it: Paint holds for the pieces after it until Paint(null) or
 * another Paint, and Turn bends the rest of the route. Such calls therefore have to stand before
 * the pieces they affect. In High road, low road, Fork takes a lambda for each path, between the
 * Pads laid before and after.
 */
using Game;
using static Game.Direction;
using static Tumbletop.Content.SteppingStones;

namespace Tumbletop.Content;

/// <summary>The first world: running, jumping and climbing, then a first taste of what kills and what moves.</summary>
internal static class MeadowWorld
{
    /// <summary>
    /// Daisy chain shows how a bend is made and undone: Turn gives 28 degrees for i = 0, 1, 6 and 7
    /// and -28 for 2 to 5, so the heading swings to 56, back through 0 to -56 and ends at 0. Its
    /// four rises of 0.5 and four falls of 0.4 leave it 0.4 higher, and Daisy(i + 1) carries on
    /// from the Daisy(0) laid ahead of the loop. Log crossing does so with 35, -70 and 35. On the
    /// high road, Side(-3f) is undone by the last Hop's side of 3, and two climbs of 0.8 by two
    /// equal falls.
    /// </summary>
    public static ObbyWorld World { get; } = new(Id: 1, "Sunny Meadow", Themes.Meadow)
    {
        Emblem = () => Decor.Mushroom(),
        Stages =
        [
            new("First steps", c => c
                .Footbridge(2).Pad(5f).Flanked(Decor.Flower()).Repeat(3, _ => c.Gap(1.1f).Pad(4.5f, 3.5f))
                .Gap(1.2f).Stone(Turf, 6f).Flanked(Decor.Bush()).Gap(1.2f))
            { Sight = () => Decor.Tree(0xFFA8CE) },
            new("Toadstool trail", c => c
                .Repeat(6, i => c.Hop(1f, i < 3 ? 0.5f : -0.3f, i % 2 == 0 ? 1.2f : -1.2f).Stone(Toadstool(i), 3.4f)).Gap(1.2f))
            { Hint = "Hop from cap to cap!", Sight = () => Decor.Mushroom() },
            new("Tree house", c => c
                .Stairs(3f, 1.5f).Pad(4f).Paint(Materials.Wood).Ladder(3f, width: 5f, length: 5f).Flanked(Decor.Flag())
                .Treasure(ItemType.SlapGolden, Right).Footbridge(3).Pad(4f).Paint(null)
                .Repeat(3, _ => c.Hop(1.2f, -1.1f).Stone(Stump(), 3.2f)).Gap(1.2f))
            { Hint = "Run at a ladder to climb it", Sight = () => Decor.Tree() },
            new("Log crossing", c => c
                .Pole(6f, Materials.Wood, 1.4f).Stone(Stump(), 3.4f).Turn(35f).Pole(6f, Materials.Wood, 1.2f).Stone(Stump(), 3.4f)
                .Turn(-70f).Pole(6f, Materials.Wood).Stone(Stump(), 3.4f).Turn(35f).Gap(1.2f).Pole(4f, Materials.Wood, 1.2f))
            { Turn = Right, Hint = "Steady does it!", Sight = () => Decor.Pine() },
            new("Hot hurdles", c => c
                .KillBars(1, 5f).Hoops(1).Gap(1.3f).KillBars(2, 4f).Wardrobe(1).Gap(1.3f).KillStrips(2, 4f, depth: 0.8f))
            { Hint = "Red is hot. Jump over it!" },
            new("Hedge garden", c => c
                .Paint(c.Theme.Ground).Maze(3, c.Theme[0], Decor.Flower(0xFFFFFF)).Paint(null).Door().Gap(1.4f).Doors(3, open: 2))
            { Turn = Left, Hint = "Find the door that opens", Sight = () => Decor.Flower(0xFFD23F) },
            new("River ferry", c => c
                .Footbridge(1).Gap(0.5f).Ferry(6f, size: 4f).Gap(0.5f).Stone(Turf, 6f).Flanked(Decor.Pine())
                .Gap(0.5f).Slider(-6f, size: 4f).Gap(0.5f).Pad(4f).Footbridge(2))
            { Hint = "Yellow ones give you a ride", Sight = () => Landmarks.HotAirBalloon(0xFF6FB5, 0xFFF6E4) },
            new("Daisy chain", c => c
                .Gap(1.2f).Stone(Daisy(0), 3.2f)
                .Repeat(8, i => c.Turn(i is < 2 or > 5 ? 28f : -28f).Hop(1.4f, i < 4 ? 0.5f : -0.4f).Stone(Daisy(i + 1), 2.8f)).Gap(1.4f))
            { Turn = Left, Sight = () => Decor.Flower() },
            new("High road, low road", c => c
                .Pad(9f, 3f).Fork(
                    _ => c.Side(-3f).Repeat(4, i => c.Hop(1.4f, i < 2 ? 0.8f : -0.8f).Stone(Toadstool(i), 2.6f)).Hop(1.4f, side: 3f),
                    _ => c.Side(3f).Via(3f, 0f).KillBars(3, 2.6f).Beam(3.4f, 1.4f))
                .Pad(9f, 4f).Treasure(ItemType.Hammer, Left).Gap(1.5f).Stone(Turf, 4f).Gap(1.5f))
            { Hint = "Pick a path!" },
            new("Village fair", c => c
                .Gap(1f).Turntable(6f, 25f).Gap(1f).MusicZone().Gap(1f).Turntable(5f, -35f).Gap(1f).Wardrobe(3).Gap(1.5f))
            { Turn = Right, Hint = "Come and dance!", Sight = Landmarks.BigWheel },
            new("Hill and dale", c => c
                .Ramp(3f, 6f, 2.5f).Pad(3f).Hop(1.6f).KillBars(1, 3f).Gap(0.5f).Lift(3f).Gap(0.5f).Stone(Turf, 4.5f)
                .Repeat(3, i => c.Hop(1.7f, -1f, i % 2 == 0 ? 1f : -1f).Stone(Daisy(i), 2.8f)).Hop(1.5f).Pad(3f).Ramp(3f, 5f, -2f))
            { Sight = Landmarks.Rainbow },
            new("Castle gate", c => c
                .Repeat(3, i => c.Hop(1.6f, 0.6f).Stone(Stump(), 2.8f)).Pole(5f, Materials.Wood).KillBars(2, 3.5f)
                .Gap(0.5f).Ferry(5f).Gap(0.5f).Paint(Materials.Stone).Pad(6f, 4f).Flanked(Decor.Turret(), 1f).Ladder(3f, width: 4f, length: 3f)
                .Paint(null).Footbridge(2))
            { Turn = Right, Hint = "The portal is near!", Sight = () => Landmarks.Castle(0x5B7CF0) },
        ],
    };
}
