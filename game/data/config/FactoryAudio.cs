/*
 * Passes the shared click sound from the singleton asset through a static property.
 */
namespace Game;

/// <summary>Sounds that every screen shares.</summary>
public sealed class FactoryAudio : ScriptableObjectSingleton<FactoryAudio>
{
    public required AudioConfig _sfxUIButtonClick { private get; init; }

    public static AudioConfig sfxUIButtonClick => instance._sfxUIButtonClick;
}
