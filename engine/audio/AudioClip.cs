namespace Tumbletop.Engine;

/// <summary>Fills a silent buffer with samples from -1 to 1; stereo is interleaved, left first.</summary>
/// <remarks>It runs on a worker thread, so it must not touch scenes or the shared random generator.</remarks>
public delegate void AudioRecipe(Span<float> samples);

/// <summary>A sound of known length. Its samples are made in the background, and only when something can be heard.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44_100;

    /// <summary>Clips up to this long are made ahead of their first play, so that an effect is never late.</summary>
    private const float LongestEffect = 5f;

    private readonly AudioRecipe _recipe;
    private volatile Task<float[]?>? _making;
    private int _voices;

    public AudioClip(string name, float length, AudioRecipe recipe, bool isStereo = false)
    {
        (Name, _recipe, Channels) = (name, recipe, isStereo ? 2 : 1);
        FrameCount = Math.Max(1, (int)Math.Round((double)length * SampleRate));
        if (AudioMixer.Current is not null && length <= LongestEffect)
            Prepare();
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int FrameCount { get; }

    public float Length => FrameCount / (float)SampleRate;

    /// <summary>Null until <see cref="Prepare"/> has finished.</summary>
    internal float[]? Samples => _making is { IsCompletedSuccessfully: true } made ? made.Result : null;

    /// <summary>Runs the recipe on this thread and keeps nothing.</summary>
    public float[] Render()
    {
        var samples = new float[FrameCount * Channels];
        _recipe(samples);
        return samples;
    }

    /// <summary>Starts making the samples in the background, unless that has begun already.</summary>
    public Task Prepare() => _making ??= Task.Run(() =>
    {
        try
        {
            return Render();
        }
        catch (Exception error)
        {
            FrameLoop.Post(() => Log.Error($"Could not make the sound {Name}: {error}"));
            return null;
        }
    });

    public override string ToString() => Name;

    internal void AddVoice()
    {
        _voices++;
        Prepare();
    }

    /// <summary>A tune's samples take many megabytes, so they go with its last voice and are made anew for the next.</summary>
    internal void RemoveVoice()
    {
        if (--_voices == 0 && Length > LongestEffect)
            _making = null;
    }
}
