namespace Game;

/// <summary>Sounds that come from a place in the world rather than from the screen.</summary>
public static class SoundPlacement
{
    /// <summary>Plays a sound once at a place in the world. A sound that isn't set plays nothing.</summary>
    public static void PlayAt(this AudioConfig? sound, Vector3 position)
    {
        if (sound is not null && AudioManager.Play(sound) is { } player)
            player.Transform.Position = position;
    }
}
