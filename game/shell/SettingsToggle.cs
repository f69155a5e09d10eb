/*
 * Flips one saved setting, picked by _type, and shows the matching on or off object. The switch
 * keeps no state of its own: a click writes through _isOn, and UpdateLooks reads the value back.
 * GameInit follows the same saved values, which is how a click reaches sound and haptics.
 */
namespace Game;

/// <summary>One on/off switch of the settings panel, writing straight into the saved settings.</summary>
public sealed class SettingsToggle : UIButtonBase
{
    public enum Type
    {
        Music = 0,
        Sound = 1,
        Vibration = 2,
    }

    public required SceneObject _objOn { private get; init; }
    public required SceneObject _objOff { private get; init; }
    public required Type _type { private get; init; }

    public bool _isOn
    {
        // Any volume above 0 counts as on, so a saved 0.4 switched off and on again comes back as
        // 1.
        get => _type == Type.Vibration ? DataSettings.vibration.value : Volume.value > 0f;
        set
        {
            if (_type == Type.Vibration)
                DataSettings.vibration.value = value;
            else
                Volume.value = value ? 1f : 0f;
        }
    }

    private KValue<float> Volume => _type == Type.Music ? DataSettings.musicVolume : DataSettings.soundVolume;

    protected override void OnAwake()
    {
        base.OnAwake();
        UpdateLooks();
    }

    protected override void Button_OnClick()
    {
        base.Button_OnClick();
        _isOn = !_isOn;
        UpdateLooks();
    }

    private void UpdateLooks() => (_objOn.IsActive, _objOff.IsActive) = (_isOn, !_isOn);
}
