namespace Game;

/// <summary>A button's sound. It comes on the press, not on the release.</summary>
public sealed class UIButtonSfx : Component, IPointerDown
{
    public AudioConfig? _sfxOverride { private get; init; }

    public void OnPointerDown(PointerEvent pointer) => AudioManager.Play(_sfxOverride ?? FactoryAudio.sfxUIButtonClick);
}
