namespace Kavrin;

/// <summary>One pooled player: an audio source that follows the player's volumes.</summary>
public sealed class AudioScript : MonoCached
{
    private AudioConfig? _config;
    private Tween? _tween;

    public AudioSource audioSource => field.IsAlive() ? field : field = Get<AudioSource>();

    /// <summary>Starts a sound. A one-shot stops after its length in game time.</summary>
    public void Play(AudioConfig config, bool loop = false)
    {
        Construct(config, loop);
        _tween?.Kill();
        _tween = loop ? null : Tween.Delay(this, config.clip?.Length ?? 0f, Stop);
    }

    public void Construct(AudioConfig config, bool loop)
    {
        _config = config;
        var source = audioSource;
        source.Stop();

        // The last owner may have switched the source off to pause its loop.
        source.Enabled = true;
        (source.Clip, source.Loop) = (config.clip, loop);
        (source.MinDistance, source.MaxDistance) = (config.distance.X, config.distance.Y);
        source.SpatialBlend = config.is3D ? 1f : 0f;
        UpdateVolume();
        source.Play();
    }

    /// <summary>Ends the sound and gives the player back, after which its owner must let go of it.</summary>
    public void Stop()
    {
        if (AudioManager.IsDestroyed)
            return;

        _tween?.Kill();
        audioSource.Stop();
        AudioManager.ReturnPool(this);
    }

    public float GetVolume() => _config is null
        ? 0f
        : _config.volumeScale * (_config.type == AudioType.Music ? AudioManager.volumeMusic : AudioManager.volumeSound).value;

    public void UpdateVolume()
    {
        if (_config is null)
            return;

        var volume = GetVolume();
        (audioSource.Mute, audioSource.Volume) = (volume <= 0f, volume);
    }

    protected override void OnAwake()
    {
        AudioManager.volumeSound.eventValueChanged += Volume_EventValueChanged;
        AudioManager.volumeMusic.eventValueChanged += Volume_EventValueChanged;
    }

    protected override void OnDestroy()
    {
        AudioManager.volumeSound.eventValueChanged -= Volume_EventValueChanged;
        AudioManager.volumeMusic.eventValueChanged -= Volume_EventValueChanged;
    }

    private void Volume_EventValueChanged(float volume) => UpdateVolume();
}
