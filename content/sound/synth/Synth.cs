namespace Tumbletop.Content;

/// <summary>Turns tones into samples of a known loudness.</summary>
internal static class Synth
{
    /// <summary>The ear judges a short sound by its loudest stretch of about this length.</summary>
    private const float LoudnessWindow = 0.1f;

    private const float Knee = 0.6f;
    private const float HighestPeak = 0.85f;
    private const float EffectLoudness = 0.25f;

    public static int Frames(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);

    /// <summary>The ratio of two frequencies that are this far apart.</summary>
    public static float Interval(float semitones) => MathF.Pow(2f, semitones / 12f);

    public static float[] Render(Tone[] tones, float hertz = 1f, float held = 0f)
    {
        var samples = new float[Frames(tones.Max(tone => tone.End(held)))];
        foreach (var tone in tones)
            tone.AddTo(samples, hertz, held);
        return samples;
    }

    /// <summary>A clip that is as loud as every other effect.</summary>
    /// <param name="period">Makes a loop of this length: what rings on past its end is heard at its start.</param>
    public static AudioClip Effect(string name, Tone[] tones, float? period = null) =>
        new(name, period ?? tones.Max(tone => tone.End(0f)), samples =>
        {
            var sound = Render(tones);
            for (var i = 0; i < sound.Length; i++)
                samples[i % samples.Length] += sound[i];

            // Rounding off the few peaks of a crack lets it be as loud as a held note.
            var gain = EffectLoudness / Loudness(samples);
            foreach (ref var sample in samples)
                sample = SoftClip.Apply(gain * sample, Knee, HighestPeak);
        });

    /// <summary>The root mean square of the loudest stretch.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var window = Frames(LoudnessWindow);
        var (energy, most) = (0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0f : samples[i - window] * samples[i - window]);
            most = MathF.Max(most, energy);
        }
        return MathF.Sqrt(most / window);
    }
}
