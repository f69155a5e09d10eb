namespace Tumbletop.Engine;

/// <summary>
/// Plays one clip at a time, from its object's place. Switching it off silences it; a loop that was not stopped
/// starts again when it is switched back on. Sound ignores the time scale, but waits while the game is suspended.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>How far a sound at the listener's side leans to that ear. Never fully: that is tiring on headphones.</summary>
    private const float PanDepth = 0.7f;

    private Voice? _voice;
    private bool _isLoopWanted;
    private float _endTime;

    /// <summary>Raised whenever a source starts a clip, whether or not there is an output.</summary>
    public static event Action<AudioSource>? Started;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Whether the source starts by itself each time it is switched on.</summary>
    public bool PlayOnEnable { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1f;

    public bool Mute { get; set; }

    /// <summary>From 0, heard alike everywhere, to 1, fading with distance and coming from its direction.</summary>
    public float SpatialBlend { get; set => field = Maths.Clamp01(value); }

    /// <summary>Up to this distance a placed sound has its full volume.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>From this distance on a placed sound is silent.</summary>
    public float MaxDistance { get; set; } = 10f;

    public bool IsPlaying => IsActiveAndEnabled && (_isLoopWanted || Time.UnscaledNow < _endTime);

    /// <summary>Plays the clip from its beginning, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not { } clip)
            return;

        _isLoopWanted = Loop;
        if (!IsActiveAndEnabled)
            return;

        _endTime = Time.UnscaledNow + clip.Length;
        _voice = AudioMixer.Current?.Begin(this, clip);
        Started?.Invoke(this);
    }

    public void Stop()
    {
        _isLoopWanted = false;
        Silence();
    }

    /// <summary>How loud the source is in the left (x) and the right (y) ear.</summary>
    internal Vector2 Gain()
    {
        var flat = new Vector2(Mute ? 0f : Volume);
        if (SpatialBlend == 0f || AudioListener.Active is not { } listener)
            return flat;

        var offset = Transform.Position - listener.Transform.Position;
        var distance = offset.Length();
        var nearness =
            distance <= MinDistance ? 1f : Maths.InverseLerp(MathF.Max(MinDistance, MaxDistance), MinDistance, distance);

        // Dividing by at least 1 centres a sound that passes through the listener, where it would flip sides.
        var pan = PanDepth * Vector3.Dot(offset, listener.Transform.Right) / MathF.Max(distance, 1f);
        var placed = nearness * Vector2.Min(Vector2.One, new Vector2(1f - pan, 1f + pan));
        return flat * Vector2.Lerp(Vector2.One, placed, SpatialBlend);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable || _isLoopWanted)
            Play();
    }

    protected override void OnDisable() => Silence();

    private void Silence()
    {
        _voice?.Release();
        (_voice, _endTime) = (null, 0f);
    }
}
