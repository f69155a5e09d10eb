/*
 * Supplies the percussion that grooves pick from, tuned in plain hertz because Arrangement.Hit
 * plays every drum at Hertz 1 with nothing held. Mixdown evens the loudness of each Tones array,
 * so Level sets a drum's place in the mix, halved for a soft hit: an "o" on Hat plays at 0.05.
 * Mixdown also groups notes by array reference, so drums kept in static fields let repeated hits
 * share one render.
 */
using static Tumbletop.Content.Tone;

namespace Tumbletop.Content;

/// <summary>A drum, with its level against the melody's 1 and its place from left (-1) to right.</summary>
internal sealed record Drum(float Level, float Pan, params Tone[] Tones);

internal static class Drums
{
    public static readonly Drum Kick =
        new(0.85f, 0f, Sine(190).Glide(0.09f, 75, 52).Ring(0.22f), Foley.Crack(1800, 0.012f).Level(0.25f));

    public static readonly Drum Snare =
        new(0.45f, 0.05f, Noise.BandPass(3000, 0.7f).Ring(0.19f), Triangle(240).Glide(0.05f, 180).Ring(0.1f).Level(0.5f));

    /// <summary>
    /// Three cracks, 10 and 11 ms apart, blur into several hands; the last one is the longest.
    /// </summary>
    public static readonly Drum Clap =
        new(0.36f, -0.1f, Foley.Crack(1300, 0.02f), Foley.Crack(1500, 0.02f).At(0.01f), Foley.Crack(1400, 0.16f).At(0.021f));

    public static readonly Drum Hat = new(0.1f, 0.35f, Noise.BandPass(8500, 2f).Swell(0.001f).Ring(0.06f));

    public static readonly Drum OpenHat = new(0.13f, 0.35f, Noise.BandPass(8000, 2f).Ring(0.25f));

    public static readonly Drum Shaker = new(0.1f, -0.4f, Noise.BandPass(6000, 2f).Swell(0.015f).Ring(0.07f));

    public static readonly Drum Block = new(0.22f, -0.3f, Sine(1050).Clang(1.6f, 0.8f, 0.02f).Swell(0.001f).Ring(0.07f));

    public static readonly Drum Bongo =
        new(0.3f, 0.4f, Sine(400).Glide(0.03f, 330).Ring(0.13f), Foley.Crack(1500, 0.015f).Level(0.4f));

    public static readonly Drum Anvil = new(0.2f, 0.45f, Foley.Metal(1320, 0.22f));

    public static readonly Drum Cymbal = new(0.17f, -0.25f, Noise.BandPass(6500, 1.2f).Ring(1.5f));

    /// <summary>From high to low.</summary>
    public static readonly Drum[] Toms = [Tom(290, 0.4f), Tom(240, 0.15f), Tom(195, -0.15f), Tom(160, -0.4f)];

    /// <summary>
    /// The pitch drops to 65% as it rings, so the lowest tom falls from 160 to 104 Hz.
    /// </summary>
    private static Drum Tom(float pitch, float pan) =>
        new(0.42f, pan, Sine(pitch).Glide(0.15f, pitch * 0.65f).Ring(0.24f), Foley.Crack(1100, 0.03f).Level(0.5f));
}
