/*
 * Mixes the sounds of fighting out of Foley's ingredients and plain tones. Each sound is a set of
 * layers that World receives together with a name; Slap and Cry wrap that call for families of
 * sounds, and Honk and Yip make single notes for creature voices. At delays a layer, so one sound
 * can hold several events. The properties are filled once, when the class is initialized, and not
 * on each play.
 */
using Kavrin;
using static Tumbletop.Content.Foley;
using static Tumbletop.Content.Tone;

namespace Tumbletop.Content;

public static partial class Sfx
{
    /// <summary>
    /// Three sizes of hand: the higher the centre, the shorter the slap.
    /// </summary>
    public static List<AudioConfig> Slaps { get; } = [Slap(1200, 0.19f), Slap(1800, 0.15f), Slap(2500, 0.11f)];

    /// <summary>
    /// Each cry pairs a pitch curve for the throat with a move from one vowel to another. In Oof, a
    /// puff of air starts at 0.16 s, just after the voice's 0.15 s.
    /// </summary>
    public static List<AudioConfig> Oofs { get; } =
    [
        Cry("Oof", [.. Say(Saw(290).Glide(0.17f, 300, 190), 0.15f, Oh, Oo), Swish(0.1f, 2600, 3200).At(0.16f).Level(0.12f)]),
        Cry("Ow", Say(Saw(330).Glide(0.28f, 440, 250), 0.26f, Ah, Oo)),
        Cry("Eep", Say(Saw(480).Glide(0.12f, 760), 0.11f, Eh, Ee)),
        Cry("Wah", Say(Saw(300).Glide(0.3f, 400, 340, 260).Vibrato(14f, 0.6f), 0.28f, Oo, Ah)),
    ];

    /// <summary>
    /// Three layers share the work: the thump drops from 150 to about 52 Hz in 0.42 s, the crack
    /// marks the start, and the darkening noise rumbles on longest.
    /// </summary>
    public static AudioConfig Bomb { get; } = World(nameof(Bomb), 1f,
    [
        Thump(150, 0.7f), Crack(1200, 0.08f),
        Noise.LowPass(2800).Sweep(0.8f, 500, 160).Tremolo(21f, 0.3f).Ring(1.2f).Level(2.5f),
    ], reach: 60f);

    public static AudioConfig SpringFist { get; } = World(nameof(SpringFist), 0.65f,
    [
        Saw(120).Glide(0.45f, 260, 210, 130).Vibrato(27f, 2f).BandPass(600, 3f).Sweep(0.4f, 1800, 600).Ring(0.6f).Level(2f),
        Crack(900, 0.03f),
    ]);

    /// <summary>
    /// The same thump as the bomb's, but higher and much shorter, falling from 270 to about 95 Hz.
    /// </summary>
    public static AudioConfig Punch { get; } = World(nameof(Punch), 0.85f,
        [Thump(270, 0.2f), Noise.LowPass(2400).Sweep(0.1f, 350).Ring(0.14f).Level(1.8f)]);

    /// <summary>A rubber mallet, with its squeaker.</summary>
    public static AudioConfig Hammer { get; } = World(nameof(Hammer), 0.85f,
    [
        Thump(210, 0.3f), Crack(700, 0.07f).Level(1.5f),
        Square(1150).Glide(0.16f, 1750, 1300).LowPass(3500).Swell(0.02f).Hold(0.13f).At(0.06f).Level(0.2f),
    ]);

    /// <summary>A snap of the fingers, and power gathering.</summary>
    public static AudioConfig InfinityHand { get; } = World(nameof(InfinityHand), 0.7f,
    [
        Crack(2400, 0.04f).Level(3f),
        .. Run("a2 e3 a3 c#4", 0f, pitch =>
            Saw(pitch).Glide(0.6f, pitch * 2f).LowPass(400, 3f).Sweep(0.7f, 3500, 900).Swell(0.25f).Ring(0.7f).Level(0.3f)),
    ]);

    /// <summary>A wave, and its bubbles.</summary>
    public static AudioConfig Trident { get; } = World(nameof(Trident), 0.65f,
    [
        Swish(0.45f, 500, 2600, 1100).Level(2f),
        .. Run("a4 e5 c5 g5 d5 b5", 0.06f, pitch => Sine(pitch).Glide(0.06f, pitch * 1.8f).Ring(0.09f).Level(0.5f)).At(0.1f),
    ]);

    /// <summary>
    /// Tremolo on the whole swish chops it into the flutter of a spinning blade; the quiet sine
    /// adds a falling whistle.
    /// </summary>
    public static AudioConfig Shuriken { get; } = World(nameof(Shuriken), 0.55f,
        [Swish(0.4f, 3800, 3000, 1500).Tremolo(26f, 0.95f).Level(2.5f), Sine(3100).Glide(0.35f, 2300).Ring(0.35f).Level(0.2f)]);

    /// <summary>An anvil, and thunder.</summary>
    public static AudioConfig Mjolnir { get; } = World(nameof(Mjolnir), 0.9f,
    [
        .. Metal(415, 0.5f), Crack(3000, 0.15f).Level(2f), Thump(160, 0.4f),
        Noise.LowPass(1500).Sweep(1f, 170).Tremolo(9f, 0.6f).Swell(0.08f).Ring(1.3f).At(0.05f).Level(4f),
    ]);

    /// <summary>
    /// The notes climb in whole tones, with a wider last step, so no key settles. They start 0.04 s
    /// apart but ring for 0.45 s, so all eight blur into one shimmer.
    /// </summary>
    public static AudioConfig MagicWand { get; } = World(nameof(MagicWand), 0.45f,
    [
        .. Run("d6 e6 f#6 g#6 a#6 c7 d7 f#7", 0.04f, pitch => Sine(pitch).Tremolo(17f, 0.5f).Ring(0.45f)),
        Swish(0.45f, 4000, 7000),
    ]);

    /// <summary>
    /// A falling zap from 2000 to 240 Hz lies over a low buzz that crackles.
    /// </summary>
    public static AudioConfig ElectricGun { get; } = World(nameof(ElectricGun), 0.55f,
    [
        Saw(2000).Glide(0.2f, 240).LowPass(4500).Ring(0.3f),
        Saw(110).Vibrato(47f, 5f).BandPass(2000).Tremolo(31f, 0.8f).Hold(0.3f, 0.15f).Level(1.3f),
    ]);

    /// <summary>
    /// Metal returns four tones, so the tremolo has to be put on each. Equal settings keep them
    /// pulsing as one plate.
    /// </summary>
    public static AudioConfig Shield { get; } = World(nameof(Shield), 0.6f,
        [.. Metal(540, 0.7f).Select(tone => tone.Tremolo(11f, 0.6f)), Swish(0.35f, 700, 1800, 800).Level(2f)]);

    /// <summary>A knock on something hollow.</summary>
    public static AudioConfig Bonk { get; } = World(nameof(Bonk), 0.8f,
        [Sine(620).Glide(0.12f, 400, 370).Clang(1.47f, 1.6f, 0.07f).Ring(0.28f), Crack(1100, 0.025f)]);

    /// <summary>A hooter, a gargler, a chatterbox, a grumbler and a yodeller.</summary>
    public static AudioConfig[] CreatureCries { get; } =
    [
        Cry("Hoot", [.. Honk(233, 0.08f), .. Honk(233, 0.08f).At(0.16f), .. Honk(311, 0.24f).At(0.32f)]),
        Cry("Gargle", Say(Saw(190).Glide(0.65f, 260, 430, 300).Vibrato(15f, 2.5f).Tremolo(15f, 0.8f), 0.62f, Oo, Ah)),
        Cry("Chatter", [.. "a5 f5 g5 e5 f5 c6".Split(' ').SelectMany((note, i) => Yip(Pitch.Hertz(note)).At(0.095f * i))]),
        Cry("Grumble",
        [
            .. Say(Saw(95).Glide(0.45f, 125, 70).Tremolo(29f, 0.8f), 0.42f, Ah, Oh),
            .. Say(Saw(420).Glide(0.06f, 900), 0.05f, Eh, Ee).At(0.55f),
        ]),
        Cry("Yodel", Say(Saw(294).Glide(0.6f, 294, 494, 494, 330, 330, 587, 587, 587).Vibrato(8f, 0.5f), 0.68f, Oh, Ee)),
    ];

    /// <summary>
    /// The swish brightens from 700 to 3200 and falls back to 1200, as if the blade passed by.
    /// </summary>
    public static AudioConfig Swing { get; } = World(nameof(Swing), 0.55f, [Swish(0.18f, 700, 3200, 1200)]);

    /// <summary>A blade that sends the ball back.</summary>
    public static AudioConfig BallHit { get; } = World(nameof(BallHit), 0.75f,
        [.. Metal(1050, 0.4f), Thump(330, 0.12f).Level(1.5f), Crack(3200, 0.03f).Level(2f)], reach: 60f);

    /// <summary>
    /// Derives all layers from one centre, so a single number sets the character: 1200 gives a
    /// click at 1200, the main crack at 1560 and a thump at 240. The main crack comes 8 ms after
    /// the click, which roughens the onset without being heard as a second hit.
    /// </summary>
    private static AudioConfig Slap(float centre, float time) => World($"Slap {centre}", 1f,
        [Crack(centre, 0.025f), Crack(centre * 1.3f, time).At(0.008f).Level(1.6f), Thump(centre / 5f, 0.1f).Level(0.6f)]);

    /// <summary>
    /// Gives the voices one common 0.6, so they stay in balance with each other.
    /// </summary>
    private static AudioConfig Cry(string name, Tone[] tones) => World(name, 0.6f, tones);

    /// <summary>
    /// Scoops up to the note from a fifth below its frequency: 233 Hz starts at about 186.
    /// </summary>
    private static Tone[] Honk(float pitch, float time) => Say(Square(pitch * 0.8f).Glide(0.04f, pitch), time, Oh, Ah);

    /// <summary>
    /// Starts lower than Honk, at 0.7 of the pitch, and is over sooner, so quick runs stay
    /// distinct: a5 rises from 616 to 880 Hz.
    /// </summary>
    private static Tone[] Yip(float pitch) => Say(Saw(pitch * 0.7f).Glide(0.05f, pitch), 0.04f, Ee, Ah);
}
