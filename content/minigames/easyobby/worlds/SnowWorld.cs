/*
 * Defines a world of pendulums, pushers and ice as data, with the work of laying it put off until
 * a stage's lambda receives its builder c. Theme colours are therefore read as c.Theme inside the
 * lambdas, from the builder that is in use at that moment. Calls take effect in written order: a
 * Paint with Materials.Ice or the theme's wall holds for the pieces after it until Paint(null) or
 * another Paint replaces it. A Repeat body acts on the same c as the outer chain, so a turn or
 * paint inside it is felt afterwards.
 */
using Game;
using static Game.Direction;
using static Tumbletop.Content.SteppingStones;

namespace Tumbletop.Content;

/// <summary>The third world: everything is a matter of timing.</summary>
internal static class SnowWorld
{
    /// <summary>
    /// The patterns in i choose a side, a size or an angle. Drifting floes turns -35 for i = 0, 3
    /// and 4 and 35 for the rest, so the heading goes -35, 0, 35, 0, -35, 0 and ends where it
    /// began, and the stones shrink 3.4, 3, 2.6 twice over. In Thin ice, i / 2 % 2 starts with an
    /// integer division, so tiles go in pairs: two steps to 1.6, then two to -1.6. Icicle ridge
    /// turns 50, -50, -50 and 50, with a 1.4 gap on odd passes only. In Crevasse the side steps go
    /// -1, 1, -1.
    /// </summary>
    public static ObbyWorld World { get; } = new(Id: 3, "Frosty Peaks", Themes.Snow)
    {
        Emblem = () => Decor.Snowman(),
        Stages =
        [
            new("Drifting floes", c => c
                .Pad(4f, 3f).Gap(1.7f).Stone(Floe, 5f).Flanked(Decor.Crystal(), 0.6f)
                .Repeat(6, i => c.Turn(i is 0 or 3 or 4 ? -35f : 35f).Gap(1.8f).Stone(Floe, 3.4f - i % 3 * 0.4f)).Gap(1.8f))
            { Sight = () => Decor.Snowman() },
            new("Grumpy pendulums", c => c
                .Paint(Materials.Ice).Swingers(1, 3.4f, 3.6f).Stone(Floe, 5f).Swingers(2, 3f, 3.4f).Gap(1.6f).Stone(Floe, 4f).Gap(1.6f))
            { Hint = "Wait for it... now run!", Sight = () => Decor.Pine(0x2E8E7A, 0xFFFFFF) },
            new("Hats off", c => c
                .Repeat(7, i => c.Hop(1.5f, i < 4 ? 0.8f : -0.9f, i % 2 == 0 ? 1.3f : -1.3f).Stone(SnowmanHat(i), 2.6f)).Gap(1.6f))
            { Turn = Right, Hint = "Excuse me, snowmen!" },
            new("Ice bridge", c => c
                .ButtonBridge(7f).Stone(Floe, 5f).Treasure(ItemType.Trident, Left).Gap(1.6f).ButtonBridge(11f, 1.4f).Hoops(4))
            { Hint = "Step on the button, then hurry!", Sight = () => Decor.Crystal() },
            new("Snow ploughs", c => c.Pad(3f).Pushers(2, 3f, 3.8f).Wardrobe(9).Gap(1.6f).Pad(3f).Pushers(3))
            { Turn = Left, Hint = "Don't get shoved off!" },
            new("Cliff face", c => c
                .Pad(4f, 3f).Paint(c.Theme.Wall).Ladder(3.5f, 3f, 3f).Paint(null).Hop(1.7f, 0.5f, -1f).Stone(Floe, 2.6f)
                .Hop(1.7f, 0.5f, 1f).Pad(3f, 4f).Paint(c.Theme.Wall).Ladder(3.5f, 3f, 3f).Paint(Materials.Ice).Beam(5f).Pad(3f)
                .Ramp(3.5f, 12f, -6f).Hoops(4).Pad(3.5f).Gap(1.8f))
            { Sight = () => Landmarks.Mountains(0x9CCBF2, 0xFFFFFF) },
            new("Snow statues", c => c.DollField(24f))
            { Turn = Left, Hint = "Freeze when the light is red!" },
            new("Ski lift", c => c
                .Gap(0.5f).Mover(new Vector3(0f, 3f, 6f)).Gap(0.5f).Mover(new Vector3(0f, 2f, 6f)).Gap(0.5f).Stone(Floe, 5f)
                .Flanked(Decor.Flag(), 0.7f).Repeat(2, _ => c.Gap(1.4f).Paint(Materials.Ice).Pad(3f, 2f).Ramp(3f, 5f, -2.2f).Pad(3f, 2f)).Gap(1.8f))
            { Hint = "Change lifts half way", Sight = () => Landmarks.HotAirBalloon(0x8F6BFF, 0xFFFFFF) },
            new("Thin ice", c => c
                .Repeat(8, i => c.Hop(1.2f, 0f, i / 2 % 2 == 0 ? 1.6f : -1.6f).FadingTile(2.2f, 1f)).Gap(1.4f).Stone(Floe, 4f)
                .Treasure(ItemType.SlapThunder, Right).Paint(Materials.Ice).Swingers(1).Gap(1.6f))
            { Turn = Right, Sight = () => Decor.Crystal(0xD08BFF) },
            new("Snow fort", c => c
                .ButtonGate().Paint(c.Theme.Ground).Maze(3, c.Theme.Wall, Decor.Snowman()).Paint(null).Gap(1.8f).Doors(3, open: 0).Gap(1.6f))
            { Hint = "The button opens the gate", Sight = () => Landmarks.Castle(0x58B8F8) },
            new("Icicle ridge", c => c
                .Paint(Materials.Ice).Beam(5f, 0.8f).Repeat(4, i => c.Stone(Floe, 2.2f).Turn(i is 0 or 3 ? 50f : -50f).Gap(i % 2 * 1.4f).Beam(4.5f, 0.75f))
                .Gap(1.6f).Stone(SnowmanHat(1), 2.6f).Gap(1.6f))
            { Turn = Right, Sight = () => Decor.Pine(0x3AA08C, 0xFFFFFF) },
            new("Skating rink", c => c
                .Paint(Materials.Ice).Pad(3f).Sweeper(10f, 50f, arms: 3).Pad(3f).Gap(1.3f).Turntable(4.5f, -80f).Gap(1.3f).MusicZone(8f).Gap(1.8f))
            { Sight = () => Decor.Lamp() },
            new("Shove or swing", c => c
                .Pad(13f, 3f).Fork(
                    _ => c.Via(-5f, 0f).Side(-5f).Swingers(3, 2.4f, 2.8f).Side(5f),
                    _ => c.Via(5f, 0f).Side(5f).Pushers(3, 2.4f, 2.8f))
                .Pad(13f, 3f).Gap(1.8f).Wardrobe(11).Gap(1.8f))
            { Turn = Left, Hint = "Left or right?" },
            new("Crevasse", c => c
                .Repeat(3, i => c.Hop(2.2f, -1.4f, i % 2 * 2f - 1f).Stone(Floe, 2.8f)).Gap(0.6f).Slider(5f, 2.6f).Gap(0.5f).Lift(4.5f, 2.6f)
                .Gap(0.5f).Pad(6f, 3f).Treasure(ItemType.MagicBroom, Left).GlassBridge("LRL").Pad(6f, 2f))
            { Sight = () => Decor.Rock(0x9CCBF2) },
            new("Race the thaw", c => c
                .ButtonBridge(6f, 1.6f).Repeat(2, _ => c.Gap(1.4f).FadingTile()).Gap(1.4f).Pad(3f).Pushers(2, 2.4f, 2.6f)
                .Hop(1.6f, 0.8f).Stone(SnowmanHat(3), 2.4f).Hop(1.6f, 0.8f))
            { Turn = Left, Sight = () => Decor.Snowman(0xFF7BB8) },
            new("The summit", c => c
                .Swingers(1, 2.2f, 2.4f).Pad(3f).Paint(c.Theme.Wall).Ladder(4f, 3f, 3f).Paint(null).JumpRopeBridge(8f, 2f)
                .Repeat(3, i => c.Hop(1.6f, 0.8f).Stone(Floe, 2.4f)).Hop(1.6f, 0.6f))
            { Hint = "To the top!", Sight = () => Landmarks.Mountains(0x7C9CD8, 0xFFFFFF) },
        ],
    };
}
