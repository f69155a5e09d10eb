using static Tumbletop.Content.Tone;

namespace Tumbletop.Content;

/// <summary>The ingredients that sound effects share.</summary>
internal static class Foley
{
    /// <summary>Where the mouth's two resonances lie, in hertz, for a child's vowels.</summary>
    public static readonly Vector2 Ah = new(900, 1400), Eh = new(620, 2200), Ee = new(360, 2800);
    public static readonly Vector2 Oh = new(560, 950), Oo = new(380, 850);

    /// <summary>Something soft and heavy. It starts high enough for a laptop's speakers to carry it.</summary>
    public static Tone Thump(float pitch, float time) => Sine(pitch).Glide(time * 0.6f, pitch * 0.35f).Ring(time);

    public static Tone Crack(float centre, float time) => Noise.BandPass(centre, 1f).Swell(0.001f).Ring(time);

    /// <summary>Air that something passes through.</summary>
    public static Tone Swish(float time, float from, params float[] centres) =>
        Noise.BandPass(from, 2.5f).Sweep(time, centres).Swell(time * 0.4f).Ring(time * 0.9f);

    public static Tone Chime(float pitch, float time = 0.4f) => Sine(pitch).Clang(3f, 0.9f, time * 0.4f).Ring(time);

    /// <summary>A struck plate, whose overtones fit no scale.</summary>
    public static Tone[] Metal(float pitch, float time) =>
    [
        Sine(pitch).Ring(time),
        Sine(pitch * 1.51f).Ring(time * 0.8f).Level(0.6f),
        Sine(pitch * 2.32f).Ring(time * 0.6f).Level(0.45f),
        Sine(pitch * 3.87f).Ring(time * 0.3f).Level(0.3f),
    ];

    public static Tone Horn(float pitch, float time) =>
        Saw(pitch).LowPass(pitch * 2f).Sweep(0.12f, pitch * 6f, pitch * 4f).Swell(0.015f).Hold(time, 0.1f + time * 0.5f);

    /// <summary>A voice: a buzzing tone through a mouth that moves from one vowel to another.</summary>
    public static Tone[] Say(Tone throat, float time, Vector2 from, Vector2 to)
    {
        var breath = throat.Swell(0.015f).Hold(time, 0.07f);
        return [breath.BandPass(from.X, 4f).Sweep(time, to.X), breath.BandPass(from.Y, 6f).Sweep(time, to.Y).Level(0.8f)];
    }

    /// <summary>Notes by name, one after another; a gap of zero makes a chord.</summary>
    public static Tone[] Run(string notes, float gap, Func<float, Tone> play) =>
        [.. notes.Split(' ').Select((note, i) => play(Pitch.Hertz(note)).At(i * gap))];

    public static Tone[] At(this Tone[] tones, float time) => [.. tones.Select(tone => tone.At(time))];
}
