/*
 * Keeps two volumes and the vibration switch in one saved record, which Init completes before the
 * static properties hand them out.
 */
using PolyType;

namespace Game;

/// <summary>The switches of the settings panel.</summary>
[GenerateShape]
public sealed partial class DataSettings : KDataBlock<DataSettings>
{
    [PropertyShape] private KValue<float>? _soundVolume;
    [PropertyShape] private KValue<float>? _musicVolume;
    [PropertyShape] private KValue<bool>? _vibration;

    public static KValue<float> soundVolume => instance._soundVolume!;

    public static KValue<float> musicVolume => instance._musicVolume!;

    public static KValue<bool> vibration => instance._vibration!;

    protected override void Init()
    {
        base.Init();
        _soundVolume = VolumeOrDefault(_soundVolume);
        _musicVolume = VolumeOrDefault(_musicVolume);
        _vibration ??= new KValue<bool>(true);
    }

    /// <summary>
    /// Missing, out-of-range and NaN volumes become 1, as NaN fails both comparisons. A saved 0
    /// stays 0, so a muted player stays muted; 1.5 becomes 1.
    /// </summary>
    private static KValue<float> VolumeOrDefault(KValue<float>? saved) => saved is { value: >= 0f and <= 1f } ? saved : new(1f);
}
