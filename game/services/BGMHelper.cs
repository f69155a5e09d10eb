namespace Game;

/// <summary>The one background-music player. It outlives scenes, so a tune that two scenes share plays on.</summary>
public static class BGMHelper
{
    /// <summary>The level of the music in the towers, where props have sounds of their own.</summary>
    public const float HalfVolume = 0.5f;

    private static AudioScript? _asBGM;

    public static void Play(AudioConfig? config)
    {
        if (config is not null && _asBGM.IsAlive() && _asBGM.audioSource.Clip == config.clip)
            return;

        Stop();
        if (config is not null)
            _asBGM = AudioManager.Play(config, loop: true);
    }

    /// <summary>Sets the source's volume directly, until the next tune or change of the music setting.</summary>
    public static void SetVolume(float volume)
    {
        if (_asBGM.IsAlive())
            _asBGM.audioSource.Volume = volume;
    }

    public static void Stop()
    {
        if (_asBGM.IsAlive())
            _asBGM.Stop();
        _asBGM = null;
    }
}
