namespace Tumbletop.Content;

/// <summary>
/// One layer of a sound: a wave, a filter and an envelope. Times are seconds. Frequencies are hertz in an effect or a
/// drum, and multiples of the note's own frequency in an instrument.
/// </summary>
internal sealed record Tone
{
    /// <summary>Pitch, cut-off and level are worked out once for this many samples.</summary>
    private const int BlockSize = 16;

    /// <summary>How sharply a ringing tone falls: by 35 dB over its time, and from there it is bent to silence.</summary>
    private const float RingCurve = 4f;

    private const float FlatResonance = 0.71f;

    private readonly Waveform _waveform;

    private Tone(Waveform waveform, float pitch) => (_waveform, Pitch) = (waveform, Contour.Flat(pitch));

    private Contour Pitch { get; init; }
    private Contour Cutoff { get; init; } = Contour.Flat(1f);
    private (FilterBand Band, float Resonance) Filtering { get; init; } = (FilterBand.All, FlatResonance);
    private (float Ratio, float Depth, float Time) Modulation { get; init; } = (1f, 0f, 1f);
    private (float Rate, float Depth) PitchWobble { get; init; }
    private (float Rate, float Depth) LevelWobble { get; init; }
    private float Start { get; init; }
    private float Attack { get; init; } = 0.003f;
    private float Decay { get; init; } = 0.2f;
    private float Sustain { get; init; }
    private float Release { get; init; }
    private float? Held { get; init; }
    private float Gain { get; init; } = 1f;

    public static Tone Noise { get; } = new(Waveform.Noise, 1f);

    public static Tone Sine(float pitch) => new(Waveform.Sine, pitch);

    public static Tone Triangle(float pitch) => new(Waveform.Triangle, pitch);

    public static Tone Square(float pitch) => new(Waveform.Square, pitch);

    public static Tone Saw(float pitch) => new(Waveform.Saw, pitch);

    /// <summary>Slides the pitch through further points.</summary>
    public Tone Glide(float time, params float[] pitches) => this with { Pitch = Pitch.Through(time, pitches) };

    public Tone LowPass(float cutoff, float resonance = FlatResonance) => Filtered(FilterBand.Low, cutoff, resonance);

    public Tone BandPass(float centre, float resonance = 1.5f) => Filtered(FilterBand.Middle, centre, resonance);

    public Tone HighPass(float cutoff) => Filtered(FilterBand.High, cutoff, FlatResonance);

    /// <summary>Slides the filter through further points.</summary>
    public Tone Sweep(float time, params float[] cutoffs) => this with { Cutoff = Cutoff.Through(time, cutoffs) };

    /// <summary>Gives a sine overtones that die away: whole ratios sound like strings and wood, others like metal.</summary>
    public Tone Clang(float ratio, float depth, float time) => this with { Modulation = (ratio, depth, time) };

    public Tone Vibrato(float rate, float semitones) => this with { PitchWobble = (rate, semitones) };

    public Tone Tremolo(float rate, float depth) => this with { LevelWobble = (rate, depth) };

    /// <summary>Starts later than the sound does.</summary>
    public Tone At(float time) => this with { Start = Start + time };

    public Tone Swell(float time) => this with { Attack = time };

    /// <summary>Dies away by itself, like something struck.</summary>
    public Tone Ring(float time) => this with { Decay = time };

    /// <summary>Settles at a share of its first level and stays there while its note is held.</summary>
    public Tone Sustained(float share, float release) => this with { Sustain = share, Release = release };

    /// <summary>Sounds evenly for a time of its own.</summary>
    public Tone Hold(float time, float release = 0.05f) => Sustained(1f, release) with { Held = time };

    public Tone Level(float gain) => this with { Gain = Gain * gain };

    /// <summary>When the tone has fallen silent, for a note that is held this long.</summary>
    public float End(float held) => Start + (Sustain > 0f ? (Held ?? held) + Release : Attack + Decay);

    public void AddTo(Span<float> sound, float hertz, float held)
    {
        var samples = sound[Synth.Frames(Start)..Synth.Frames(End(held))];
        var oscillator = new Oscillator(_waveform, Modulation.Ratio, Seed(samples.Length));
        var filter = new Filter(Filtering.Band, Filtering.Resonance);
        Span<float> block = stackalloc float[BlockSize];
        var level = 0f;
        for (var at = 0; at + BlockSize <= samples.Length; at += BlockSize)
        {
            var time = (at + BlockSize) / (float)AudioClip.SampleRate;
            var bend = Synth.Interval(PitchWobble.Depth * MathF.Sin(MathF.Tau * PitchWobble.Rate * time));
            oscillator.Fill(block, hertz * Pitch.At(time) * bend, Modulation.Depth * Fall(time / Modulation.Time));
            filter.Apply(block, hertz * Cutoff.At(time));

            var rise = (Envelope(time, Held ?? held) - level) / BlockSize;
            for (var i = 0; i < BlockSize; i++)
                samples[at + i] += block[i] * (level += rise);
        }
    }

    private static float Fall(float progress) =>
        progress >= 1f ? 0f : (MathF.Exp(-RingCurve * progress) - MathF.Exp(-RingCurve)) / (1f - MathF.Exp(-RingCurve));

    /// <summary>Differs between layers, whose noises would otherwise add up to one.</summary>
    private uint Seed(int length) => (uint)(length + Synth.Frames(Start) + 1) * 2_654_435_761u;

    private float Envelope(float time, float held)
    {
        var level = time < Attack ? time / Attack : Sustain + (1f - Sustain) * Fall((time - Attack) / Decay);
        if (Sustain > 0f && time > held)
            level *= Fall((time - held) / Release);
        return Gain * level * (1f - LevelWobble.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * LevelWobble.Rate * time)));
    }

    private Tone Filtered(FilterBand band, float cutoff, float resonance) =>
        this with { Filtering = (band, resonance), Cutoff = Contour.Flat(cutoff) };
}
