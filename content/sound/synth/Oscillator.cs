namespace Tumbletop.Content;

/// <summary>A running wave. Its noise comes from a seed, so that a sound is the same on every run.</summary>
internal struct Oscillator(Waveform waveform, float modulatorRatio, uint seed)
{
    private float _phase;
    private float _modulatorPhase;
    private uint _noise = seed | 1;

    /// <param name="modulation">How far, in radians, the modulator bends a sine. The other waves ignore it.</param>
    public void Fill(Span<float> samples, float hertz, float modulation)
    {
        var step = hertz / AudioClip.SampleRate;
        foreach (ref var sample in samples)
        {
            sample = waveform switch
            {
                Waveform.Sine => MathF.Sin(MathF.Tau * _phase + (modulation > 0f ? modulation * Modulator(step) : 0f)),
                Waveform.Triangle => 4f * MathF.Abs(_phase - 0.5f) - 1f,
                Waveform.Square => Saw(_phase, step) - Saw(_phase < 0.5f ? _phase + 0.5f : _phase - 0.5f, step),
                Waveform.Saw => Saw(_phase, step),
                _ => Noise(),
            };
            _phase += step;
            if (_phase >= 1f)
                _phase -= 1f;
        }
    }

    /// <summary>A ramp whose drop is spread over two samples: a sheer one would fold back as out-of-tune whistles.</summary>
    private static float Saw(float phase, float step)
    {
        var (after, before) = (1f - phase / step, 1f - (1f - phase) / step);
        return 2f * phase - 1f + (after > 0f ? after * after : before > 0f ? -before * before : 0f);
    }

    private float Modulator(float step)
    {
        _modulatorPhase += step * modulatorRatio;
        _modulatorPhase -= (int)_modulatorPhase;
        return MathF.Sin(MathF.Tau * _modulatorPhase);
    }

    private float Noise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (int)_noise / (float)int.MaxValue;
    }
}
