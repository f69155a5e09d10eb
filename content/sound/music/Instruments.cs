/*
 * Builds the voices that a Score assigns to its lead, answer, harmony, bass and sparkle, each an
 * array of tones that Synth.Render sounds at a note's pitch. Filter cutoffs scale with the note
 * too, so an instrument keeps its colour from low to high. As the mixdown evens whole instruments,
 * a Level here only balances a tone against the others in its array. Mixdown shares one render
 * between notes of equal pitch and length if their array is the same instance, so arrays built
 * anew on each use would lose that sharing.
 */
using static Tumbletop.Content.Tone;

namespace Tumbletop.Content;

/// <summary>The pitched instruments. Frequencies are multiples of the note's own; the mixdown evens their levels.</summary>
internal static class Instruments
{
    public static readonly Tone[] Marimba =
        [Sine(1).Ring(0.7f), Sine(4).Ring(0.13f).Level(0.4f), Sine(2).Ring(0.3f).Level(0.15f)];

    public static readonly Tone[] MusicBox =
        [Sine(1).Ring(1.1f), Sine(2).Ring(0.6f).Level(0.4f), Sine(5.04f).Ring(0.15f).Level(0.2f)];

    /// <summary>
    /// The second sine is a shade sharp of the octave, 882.2 Hz over a4 instead of 880.
    /// </summary>
    public static readonly Tone[] SteelDrum =
        [Sine(1).Clang(2f, 1.1f, 0.3f).Swell(0.006f).Ring(0.7f), Sine(2.005f).Swell(0.025f).Ring(0.5f).Level(0.55f)];

    public static readonly Tone[] Harp = [Triangle(1).LowPass(6).Sweep(0.2f, 2).Ring(0.55f)];

    public static readonly Tone[] Guitar = [Saw(1).LowPass(9).Sweep(0.18f, 2.5f).Ring(0.45f).Sustained(0.15f, 0.1f)];

    public static readonly Tone[] Banjo = [Sine(1).Clang(3f, 2.2f, 0.25f).Ring(0.5f), Saw(1).LowPass(7).Ring(0.35f).Level(0.5f)];

    public static readonly Tone[] Keys =
        [Sine(1).Clang(1f, 1.7f, 1.2f).Ring(1.4f).Sustained(0.2f, 0.15f), Sine(7).Ring(0.07f).Level(0.08f)];

    public static readonly Tone[] Flute =
    [
        Triangle(1).Vibrato(5.3f, 0.12f).Swell(0.03f).Sustained(0.7f, 0.12f),
        Sine(2).Vibrato(5.3f, 0.12f).Swell(0.04f).Sustained(0.7f, 0.1f).Level(0.15f),
        Noise.BandPass(2, 5f).Swell(0.015f).Ring(0.12f).Level(0.5f),
    ];

    /// <summary>
    /// Each note scoops up from 4% below, from 422.4 to 440 Hz for a4, within 0.05 seconds.
    /// </summary>
    public static readonly Tone[] Whistle = [Sine(0.96f).Glide(0.05f, 1).Vibrato(6f, 0.2f).Swell(0.02f).Sustained(0.65f, 0.1f)];

    public static readonly Tone[] Clarinet = [Square(1).LowPass(3.2f).Vibrato(5f, 0.06f).Swell(0.02f).Sustained(0.7f, 0.08f)];

    public static readonly Tone[] Chip = [Square(1).LowPass(6).Vibrato(6.5f, 0.1f).Ring(0.25f).Sustained(0.5f, 0.07f)];

    public static readonly Tone[] Organ = [Pipe(1), Pipe(2), Pipe(3), Pipe(4)];

    /// <summary>
    /// For a4, Doubled gives saws of 439.56 and 441.76 Hz, which beat 2.2 times a second, and half
    /// as fast an octave lower.
    /// </summary>
    public static readonly Tone[] Brass =
        Doubled(saw => saw.LowPass(1.5f).Sweep(0.14f, 5.5f, 3.5f).Swell(0.018f).Ring(0.3f).Sustained(0.65f, 0.09f));

    public static readonly Tone[] Neon = Doubled(saw => saw.LowPass(8, 1.3f).Sweep(0.25f, 3).Ring(0.35f).Sustained(0.5f, 0.1f));

    public static readonly Tone[] Strings =
        Doubled(saw => saw.LowPass(4).Vibrato(5f, 0.07f).Swell(0.05f).Ring(0.6f).Sustained(0.6f, 0.3f));

    public static readonly Tone[] RoundBass = [Sine(1).Clang(1f, 1.9f, 0.7f).Swell(0.005f).Ring(0.5f).Sustained(0.45f, 0.07f)];

    public static readonly Tone[] RubberBass =
        [Saw(1).LowPass(14, 2f).Sweep(0.14f, 4).Swell(0.005f).Ring(0.3f).Sustained(0.55f, 0.05f)];

    public static readonly Tone[] Tuba =
        [Saw(0.97f).Glide(0.04f, 1).LowPass(2.5f).Sweep(0.12f, 7, 4).Swell(0.02f).Sustained(0.6f, 0.08f)];

    /// <summary>
    /// Dividing by the multiple makes higher pipes weaker: the four of Organ stand at 1, 0.5, 0.33
    /// and 0.25.
    /// </summary>
    private static Tone Pipe(float pitch) =>
        Sine(pitch).Vibrato(6.4f, 0.1f).Swell(0.008f).Sustained(0.75f, 0.07f).Level(1f / pitch);

    /// <summary>Two saws, one a shade sharp, which beat against each other like two players.</summary>
    private static Tone[] Doubled(Func<Tone, Tone> shape) => [shape(Saw(0.999f)), shape(Saw(1.004f)).Level(0.5f)];
}
