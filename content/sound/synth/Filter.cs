/*
 * Filters a tone in place: Tone.AddTo makes one per layer and calls Apply block by block in time
 * order, as both states carry over.
 */
namespace Tumbletop.Content;

internal enum FilterBand
{
    All,
    Low,
    Middle,
    High,
}

/// <summary>A resonant two-pole filter that stays stable while its cut-off moves.</summary>
internal struct Filter(FilterBand band, float resonance)
{
    /// <summary>
    /// Stays below half the sample rate, where the tangent in Apply would blow up.
    /// </summary>
    private const float HighestCutoff = 0.4f * AudioClip.SampleRate;

    private readonly float _damping = 1f / resonance;
    private float _middleState;
    private float _lowState;

    public void Apply(Span<float> samples, float cutoff)
    {
        if (band == FilterBand.All)
            return;

        var gain = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / AudioClip.SampleRate);
        var scale = 1f / (1f + gain * (gain + _damping));
        foreach (ref var sample in samples)
        {
            var high = (sample - (gain + _damping) * _middleState - _lowState) * scale;
            var middle = gain * high + _middleState;
            var low = gain * middle + _lowState;
            (_middleState, _lowState) = (middle + gain * high, low + gain * middle);
            // Damping scales the middle band to unit gain at the cut-off, whatever the resonance.
            sample = band == FilterBand.Low ? low : band == FilterBand.High ? high : middle * _damping;
        }
    }
}
