/*
 * Describes one world as data: a static property holds a single ObbyWorld with a theme, an emblem
 * and a list of stages. Building it lays no pieces, because a stage keeps its layout in a lambda
 * that does its work only when run on a course builder c. Inside the lambda the order of calls
 * matters, since the builder carries its position, heading and paint from one call to the next.
 * Repeat bodies use that same c, so the chain goes on from where the last pass stopped. Bare stone
 * names come from SteppingStones, Left and Right from Direction.
 */
using Game;
using static Game.Direction;
using static Tumbletop.Content.SteppingStones;

namespace Tumbletop.Content;

/// <summary>The second world: floors that melt and crack, and things that go round.</summary>
internal static class CandyWorld
{
    /// <summary>
    /// Offsets in the Repeat bodies are worked out from the pass number i. In the cupcake parade
    /// the rises run 0.6, 0.6, -0.8, so six hops climb 0.8 in all while the stones shrink from 3.6
    /// to 2.85. Layer cake turns -45 degrees eight times, a full circle that ends on its first
    /// heading but 6.4 higher, so its pass count and angle must change together. Crumbling crescent
    /// turns -40, 80 and -40, which also sums to zero. Doors counts open from 0, so four doors take
    /// 0 to 3. A stage's own Turn takes Left or Right, not degrees as c.Turn does.
    /// </summary>
    public static ObbyWorld World { get; } = new(Id: 2, "Candy Clouds", Themes.Candy)
    {
        Emblem = () => Decor.Cupcake(),
        Stages =
        [
            new("Cupcake parade", c => c
                .Pad(4f).Repeat(6, i => c.Hop(1.4f, i % 3 == 2 ? -0.8f : 0.6f, i % 2 == 0 ? -1f : 1f).Stone(Cupcake(i), 3.6f - i * 0.15f)).Gap(1.5f))
            { Sight = () => Decor.Cupcake(0xFFF0A0) },
            new("Melting sugar", c => c
                .Gap(1f).FadingTile(3f, 1.8f).Gap(1f).Stone(Cookie(), 4f).Repeat(2, _ => c.Gap(1f).FadingTile(2.8f, 1.6f))
                .Gap(1f).Stone(Cookie(), 4f).Repeat(3, _ => c.Gap(1.1f).FadingTile(2.6f, 1.4f)).Gap(1.1f))
            { Hint = "Spotty tiles melt. Don't stop!", Sight = () => Decor.Doughnut() },
            new("Candy canes", c => c
                .Repeat(4, i => c.Hop(1.2f, 0.4f, i == 0 ? 0f : i % 2 * 2.4f - 1.2f).Pole(5f, c.Theme[i], 1.1f))
                .Gap(1.3f).Stone(Lolly(0), 4f).Treasure(ItemType.SlapDevil, Left).Pole(7f, c.Theme[0], 0.9f).Hoops(3))
            { Turn = Left, Sight = () => Decor.CandyCane() },
            new("Egg whisk", c => c
                .Pad(3f).Sweeper(8f, 45f, arms: 1).Beam(3f, 2f).Wardrobe(5).Beam(3f, 2f).Sweeper(8f, -55f).Beam(2f, 2f))
            { Hint = "Jump the spinning bar!", Sight = () => Decor.Teapot() },
            new("Layer cake", c => c
                .Gap(1.3f).Stone(Cookie(), 4f)
                .Repeat(8, i => c.Turn(-45f).Hop(1.3f, 0.8f).Stone(i < 6 ? Lolly(i) : Cookie(), 2.8f))
                .Gap(1.3f).Stone(Cupcake(0), 4f).Gap(1.3f).Pad(3f).Ramp(3f, 10f, -4.5f).Hoops(3))
            { Turn = Right, Hint = "Round and round and up!" },
            new("Sugar glass", c => c
                .Pad(6f, 2f).GlassBridge("LRR").Pad(6f, 4f).Flanked(Decor.Lollipop()).GlassBridge("RL").Pad(6f, 2f))
            { Hint = "Some panes break. Watch the others!", Sight = () => Decor.Lollipop(0x55D6C8) },
            new("Spinning plates", c => c
                .Repeat(5, i => c.Hop(1.2f, 0.3f, i % 2 == 0 ? 1.5f : -1.5f).Turntable(5.4f - i * 0.4f, i % 2 == 0 ? 45f : -55f)).Gap(1.3f))
            { Turn = Right, Sight = () => Decor.Mug() },
            new("Jam puddles", c => c
                .Paint(c.Theme.Wall).HotSlalom(4).Paint(null).Hop(1.5f, 0.6f).Stone(Cookie(), 3.4f).Treasure(ItemType.Bonk, Right)
                .Hop(1.5f, -0.6f).KillStrips(2, 3f))
            { Hint = "Mind the hot jam!", Sight = () => Decor.Fruit() },
            new("Liquorice rope", c => c.JumpRopeBridge(8f, 2.6f, speed: 1.6f).Repeat(2, i => c.Gap(1.6f).Stone(Cupcake(i), 2.8f)).Gap(1.6f))
            { Turn = Left, Hint = "Skip the rope as you cross", Sight = () => Decor.Tent() },
            new("Soda lifts", c => c
                .Gap(0.5f).Lift(3f).Gap(0.5f).Stone(Lolly(1), 3.4f).Gap(0.5f).Mover(new Vector3(-4f, 2f, 3f)).Gap(0.5f).Stone(Lolly(3), 3.4f)
                .Repeat(4, _ => c.Hop(1.3f, -1.1f, 1f).FadingTile(2.6f, 1.3f)).Gap(1.3f))
            { Sight = () => Decor.Balloon(0xFFD23F) },
            new("Advent doors", c => c
                .Doors(2, open: 0).Hop(1.2f, 0.6f).FadingTile(2.6f).Hop(1.2f, 0.6f).Doors(3, open: 1).Wardrobe(7).Gap(1.6f).Doors(4, open: 3).Gap(1.5f))
            { Turn = Left, Hint = "Knock, knock!" },
            new("Crumbling crescent", c => c
                .Gap(1.4f).Stone(Cookie(), 3f).Turn(-40f).Repeat(3, _ => c.Hop(1.3f, 0.3f).FadingTile())
                .Gap(1.3f).Stone(Cookie(), 3f).Turn(80f).Repeat(3, _ => c.Hop(1.4f, -0.3f).FadingTile())
                .Gap(1.3f).Stone(Cookie(), 3f).Turn(-40f).Treasure(ItemType.SlapWindy, Right).Gap(1.6f).Stone(Lolly(2), 2.4f).Gap(1.6f))
            { Sight = Landmarks.Rainbow },
            new("Mixer ferry", c => c
                .Gap(0.5f).Ferry(5f).Gap(0.5f).Pad(3f).Sweeper(7f, 65f).Pad(3f).Gap(0.5f).Slider(5f).Gap(0.5f).Pad(3f).Gap(1.5f).Turntable(4f, 70f).Gap(1.4f))
            { Turn = Right, Sight = () => Decor.Doughnut(0x7BE8D0) },
            new("Cherry on top", c => c
                .Repeat(3, _ => c.Hop(1.3f, 0.6f).FadingTile()).Gap(1.3f).Pad(6f, 3f).GlassBridge("RLL").Pad(6f, 3f).Sweeper(7f, -70f).Pad(3f)
                .Repeat(3, i => c.Hop(1.5f, 0.7f).Stone(Cupcake(i), 2.6f)).Gap(1.5f))
            { Hint = "One last bite!", Sight = () => Decor.Cupcake() },
        ],
    };
}
