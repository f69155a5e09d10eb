namespace Tumbletop.Engine;

/// <summary>
/// Sums every playing source into one stereo stream. The output mixes it ahead on a thread of its own, so sound goes
/// on through a long frame. A run without an output has no mixer, and spends nothing on sound.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>The level that the limiter never lets the stream pass.</summary>
    public const float Ceiling = 0.95f;

    /// <summary>Up to this level the limiter leaves the stream alone.</summary>
    private const float Knee = 0.75f;

    private const float LimiterAttack = 1f / (0.001f * AudioClip.SampleRate);
    private const float LimiterRelease = 1f / (0.2f * AudioClip.SampleRate);

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly Pool<Voice> _spare = new(() => new Voice()) { RefusesDoubleReturn = false };
    private float _level;

    private AudioMixer()
    {
    }

    internal static AudioMixer? Current { get; private set; }

    /// <summary>Makes the mixer that sources play into from now on.</summary>
    public static AudioMixer Connect() => Current = new AudioMixer();

    /// <summary>Tells the voices where their sources are and how loud. The host calls this after each frame.</summary>
    /// <param name="isPaused">Holds every sound where it is, as while the app is in the background.</param>
    public void Update(bool isPaused = false)
    {
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                var voice = _voices[i];
                voice.Steer(isPaused);
                if (voice.Source is not null || !voice.IsSpent)
                    continue;
                _voices.RemoveAt(i);
                voice.Clip.RemoveVoice();
                _spare.Return(voice);
            }
        }
    }

    /// <summary>Writes the next stretch of the stream as pairs of left and right. Any thread may call this.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(output);
        }
        foreach (ref var frame in output)
            frame = Limit(frame);
    }

    internal Voice Begin(AudioSource source, AudioClip clip)
    {
        clip.AddVoice();
        var voice = _spare.Take();
        voice.Begin(source, clip);
        lock (_lock)
            _voices.Add(voice);
        return voice;
    }

    /// <summary>Turns a loud passage down as a whole, and rounds off the peaks that come too fast for that.</summary>
    private Vector2 Limit(Vector2 frame)
    {
        var peak = MathF.Max(Knee, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        _level = MathF.Max(Knee, _level + (peak - _level) * (peak > _level ? LimiterAttack : LimiterRelease));
        frame *= Knee / _level;
        return new Vector2(SoftClip.Apply(frame.X, Knee, Ceiling), SoftClip.Apply(frame.Y, Knee, Ceiling));
    }
}
