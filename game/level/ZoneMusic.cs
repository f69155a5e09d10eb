namespace Game;

/// <summary>A zone with a song of its own has it in place of the background music while the player is inside.</summary>
internal static class ZoneMusic
{
    /// <summary>Switches the background music for the player's entry or exit, and returns the volume for the zone's song.</summary>
    public static float Switch(bool isPlayerInside)
    {
        BGMHelper.SetVolume(isPlayerInside ? 0f : BGMHelper.HalfVolume);
        return isPlayerInside && DataSettings.soundVolume.value != 0f ? 1f : 0f;
    }
}
