namespace Tumbletop.Engine;

/// <summary>
/// One playing of a clip. The frame loop steers it and the output's thread reads it, both under the mixer's lock.
/// It outlives its source's stop by a short fade, since a wave that is cut off clicks.
/// </summary>
internal sealed class Voice
{
    /// <summary>The most that a gain moves in one sample: from silence to full in 5 ms.</summary>
    private const float GainStep = 1f / (0.005f * AudioClip.SampleRate);

    private Vector2 _gain;
    private Vector2 _targetGain;
    private int _frame;
    private bool _loops;
    private bool _isHeld;

    public AudioClip Clip { get; private set; } = null!;

    /// <summary>Null once the source has let go. Only the frame loop uses it.</summary>
    public AudioSource? Source { get; private set; }

    /// <summary>Whether nothing more will be heard of it.</summary>
    public bool IsSpent => _frame >= Clip.FrameCount || (Source is null && _gain == Vector2.Zero);

    public void Begin(AudioSource source, AudioClip clip) =>
        (Source, Clip, _frame, _gain, _targetGain, _isHeld) = (source, clip, 0, Vector2.Zero, Vector2.Zero, true);

    public void Release() => Source = null;

    public void Steer(bool isPaused)
    {
        _isHeld = isPaused || (App.IsSuspended && Source?.SceneObject.IgnoresSuspension != true);
        _targetGain = _isHeld || Source is null ? Vector2.Zero : Source.Gain();
        _loops = Source?.Loop ?? _loops;
    }

    public void AddTo(Span<Vector2> output)
    {
        if (Clip.Samples is not { } samples)
            return;

        var (channels, frameCount) = (Clip.Channels, Clip.FrameCount);
        foreach (ref var sum in output)
        {
            if (_frame >= frameCount || (_isHeld && _gain == Vector2.Zero))
                return;

            _gain += Vector2.Clamp(_targetGain - _gain, new Vector2(-GainStep), new Vector2(GainStep));
            var ending = _loops ? 1f : MathF.Min(1f, (frameCount - _frame) * GainStep);
            sum += ending * _gain * new Vector2(samples[_frame * channels], samples[_frame * channels + channels - 1]);
            if (++_frame == frameCount && _loops)
                _frame = 0;
        }
    }
}
