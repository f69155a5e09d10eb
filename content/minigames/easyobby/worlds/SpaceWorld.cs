/*
 * Describes a world of long stages as data: the property holds an ObbyWorld, and the lambdas in
 * its list lay pieces on a builder c when they are run. The builder keeps the running position and
 * heading, so a later piece depends on the sum of the offsets before it, and a lone Gap or Hop at
 * the end of a lambda just moves that position on. Teleporters and Mover take a Vector3 of side,
 * height and forward. Moon disco and Twin moons have no initialiser, so their Turn, Hint and Sight
 * stay at the defaults.
 */
using Game;
using static Game.Direction;
using static Tumbletop.Content.SteppingStones;

namespace Tumbletop.Content;

/// <summary>The last world: portals and planets, small footholds and long stages.</summary>
internal static class SpaceWorld
{
    /// <summary>
    /// Tractor beams picks a belt's Push by casting a number: 90 * (i + 1) % 360 gives 90, 180,
    /// 270, 0 and 90 over five passes. The cast is not checked, so renumbering Push would change
    /// the belts without an error. Orbit turns -45 eight times, a full circle that climbs 6.8
    /// before the portal's -6. Comet's tail narrows from 3.2 to 1.68 as its gaps grow from 1.7 to
    /// 2.18, and MathF.Sin(i) takes i as radians, for a sway within 0.9. Wormhole's two Vector3s
    /// cancel in side and height.
    /// </summary>
    public static ObbyWorld World { get; } = new(Id: 5, "Star Road", Themes.Space)
    {
        Emblem = () => Decor.Rocket(),
        Stages =
        [
            new("Launch pad", c => c
                .Pad(6f, 4f).Flanked(Decor.Rocket()).Gap(0.5f).Lift(5f).Gap(0.5f).Pad(3f)
                .Repeat(5, i => c.Hop(2.1f, -0.6f, i % 2 * 2f - 1f).Stone(Saucer(i), 2.8f)).Gap(2f))
            { Sight = () => Decor.Rocket() },
            new("Wormhole", c => c
                .Teleporters(new Vector3(5f, 3f, 7f)).Repeat(2, i => c.Gap(2f).Stone(Star(i), 2.4f)).Gap(2f)
                .Teleporters(new Vector3(-5f, -3f, 7f)).Gap(2f))
            { Hint = "Step into the light!", Sight = () => Landmarks.Planet(0xFF9ED0, 0xB07CFF, hasRing: true) },
            new("Asteroid belt", c => c
                .Gap(2f).Stone(Asteroid, 3f)
                .Repeat(8, i => c.Turn(i is < 2 or > 5 ? -32f : 32f).Hop(1.9f, i % 2 == 0 ? 0.6f : -0.6f).Stone(Asteroid, 2.6f - i % 3 * 0.3f)).Gap(2f))
            { Turn = Right, Sight = () => Decor.Crystal(0xD08BFF) },
            new("Little planet", c => c.Gap(1.8f).PlanetWalk().Gap(1.8f).Wardrobe(4).Treasure(ItemType.Shuriken, Left).Gap(2f))
            { Hint = "Follow the arrows round the planet" },
            new("Laser grid", c => c
                .KillBars(3, 2.2f).Hoops(3).Hop(1.8f, 0.5f).Paint(c.Theme.Ground).HotSlalom(2, 5f).Paint(null).Hop(2f, -0.5f).KillStrips(2, 1.8f, 1.2f))
            { Turn = Left },
            new("Shooting stars", c => c
                .Repeat(4, _ => c.Hop(1.6f, 0.5f).FadingTile(2f, 0.9f)).Gap(1.8f).Stone(Star(2), 2.4f)
                .Repeat(4, i => c.Hop(1.8f, -0.5f, i % 2 * 2f - 1f).FadingTile(1.9f, 0.8f)).Gap(1.8f))
            { Sight = () => Landmarks.Twinkle(0xFFE066) },
            new("Docking bay", c => c
                .Gap(0.5f).Mover(new Vector3(4f, 0f, 4f), 2.4f).Gap(0.5f).Mover(new Vector3(-4f, 2f, 4f), 2.4f).Gap(0.5f)
                .Mover(new Vector3(0f, -2f, 5f), 2.4f).Gap(0.5f).Pad(3f).Door())
            { Turn = Left, Sight = () => Decor.Rocket(0x4FD2FF) },
            new("Crystal corridor", c => c
                .Pad(6f, 2f).GlassBridge("RLRR").Pad(6f, 3f).Flanked(Decor.Crystal(), 0.6f).Swingers(2, 2f, 2.4f).Pad(6f, 3f).GlassBridge("LR").Pad(6f, 2f))
            { Sight = () => Decor.Crystal() },
            new("Radar dishes", c => c
                .Pad(2.4f).Repeat(3, i => c.Sweeper(7.5f, i % 2 == 0 ? 80f : -110f, arms: 2 - i % 2).Pad(2.4f).Hop(1.8f, 0.4f).Pad(2.4f)))
            { Turn = Right },
            new("Orbit", c => c
                .Gap(2f).Stone(Saucer(0), 3.4f)
                .Repeat(8, i => c.Turn(-45f).Hop(1.6f, 0.85f).Stone(i % 2 == 0 ? Star(i) : Saucer(i), 2.3f))
                .Gap(2f).Pad(3f).Treasure(ItemType.MagicWand, Right).Gap(1.5f).Teleporters(new Vector3(0f, -6f, 8f)))
            { Sight = () => Landmarks.Planet(0x4FA8FF, 0x7BF0D0) },
            new("Airlock", c => c.ButtonGate().Pushers(3, 2f, 2.3f).Gap(2f).Doors(4, open: 1).Gap(1.8f).ButtonBridge(8f, 0.9f).Hoops(4))
            { Turn = Right },
            new("Tractor beams", c => c
                .Repeat(5, i => c.Hop(1.6f, 0.3f).Conveyor(4, (Push)(90 * (i + 1) % 360))).Gap(1.6f).Stone(Saucer(3), 3f).Hop(2.2f, -1.2f))
            { Sight = () => Decor.NeonSign() },
            new("Comet's tail", c => c
                .Repeat(9, i => c.Hop(1.7f + i * 0.06f, 0f, MathF.Sin(i) * 0.9f).Stone(Star(i), 3.2f - i * 0.19f)).Gap(2f).Wardrobe(8))
            { Turn = Left, Hint = "Smaller and smaller...", Sight = () => Landmarks.Twinkle(0x7BF8FF) },
            new("Moon disco", c => c
                .JumpRopeBridge(9f, 1.6f, speed: 1.9f).Gap(1.5f).Turntable(3.4f, 110f).Gap(1.5f).MusicZone(8f).Gap(1.5f).Turntable(3.4f, -110f).Gap(1.5f)),
            new("Two ways home", c => c
                .Pad(12f, 3f).Fork(
                    _ => c.Via(-4f, 0f).Side(-4f).Repeat(4, _ => c.Gap(1.8f).FadingTile(2f, 0.9f)).Hop(1.8f, side: 4f),
                    _ => c.Via(3.5f, 0f).Side(3.5f).SlidingBlocks(3, 5f, 2.8f).Beam(4.4f))
                .Pad(12f, 3f).Treasure(ItemType.Mjolnir, Right).Gap(2.2f).Stone(Asteroid, 2.4f).Gap(2.2f))
            { Turn = Left, Hint = "Fast feet, or a cool head?" },
            new("Space elevator", c => c
                .Beam(5f, 0.7f).Pad(2.6f).Ladder(4f).Hop(1.8f, 0.5f).Stone(Saucer(1), 2.6f).Gap(0.5f).Lift(3f, 2.2f).Gap(0.5f).Pad(2.6f)
                .Repeat(5, i => c.Hop(2.3f, -1.5f, i % 2 * 2f - 1f).Stone(Star(i), 2.2f)).Gap(2f))
            { Sight = () => Decor.Rocket(0xFFE066) },
            new("Solar flare", c => c
                .OverLava(7f, _ => c.Gap(1.8f).FadingTile(2f).Gap(1.8f).Stone(Asteroid, 2.6f).Gap(0.6f).Ferry(5f, 2.2f).Gap(0.6f)
                    .Stone(Asteroid, 2.6f).Gap(1.8f).Pole(5f, c.Theme.Plain(1), 0.7f).Gap(1.8f))
                .Pad(2.6f).Swingers(2, 1.8f, 2.3f))
            { Turn = Right, Sight = () => Landmarks.Planet(0xFFE066, 0xFFC98A) },
            new("Twin moons", c => c.PlanetWalk(3.5f, rise: 2f).Repeat(2, _ => c.Gap(1.8f).FadingTile(2f)).Gap(1.8f).PlanetWalk(5f, rise: -2f)),
            new("Meteor storm", c => c
                .SlidingBlocks(2, 4.6f, 2.6f).Gap(2f).Pad(2.4f).Swingers(2, 1.6f, 2.5f).Gap(2f).Pad(2.4f).Sweeper(7f, 110f, arms: 1).Pad(2.4f).Gap(2.2f))
            { Turn = Right, Sight = () => Decor.Rock(0x9A96CC) },
            new("Rainbow's end", c => c
                .Repeat(3, i => c.Hop(1.8f, 0.6f).Stone(Star(i), 2f)).Gap(1.6f).Conveyor(4).Repeat(2, _ => c.Gap(1.4f).FadingTile(2f, 0.9f))
                .Gap(1.8f).Pad(2.6f).Pushers(2, 2f, 2.2f).Gap(0.5f).Mover(new Vector3(0f, 3f, 5f), 2.4f).Gap(0.5f).Pad(2.6f)
                .Repeat(6, _ => c.Beam(2f, 2.4f).Hoops(1)))
            { Hint = "The very last one. You can do it!", Sight = Landmarks.Rainbow },
        ],
    };
}
