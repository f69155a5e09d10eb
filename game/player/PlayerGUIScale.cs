/*
 * Reports the size that the player picks on the slider through eventValueChanged, and scales the
 * knob along with it. The slider's own change event drives both, so a drag and a call to SetValue
 * take the same path through Slider_OnValueChanged.
 */
namespace Game;

/// <summary>The HUD's size slider, with its hints to grow and to shrink.</summary>
public sealed class PlayerGUIScale : Component
{
    private const float SmallestKnob = 0.5f;

    public event Action<float>? eventValueChanged;

    public required UISlider _slider { private get; init; }
    public required Transform _sliderKnob { private get; init; }
    public required SceneObject _objTutorialDown { private get; init; }
    public required SceneObject _objTutorialUp { private get; init; }

    public void SetEnabled(bool enabled) => _slider.SceneObject.IsActive = enabled;

    public void SetTutorial(bool isUp, bool isEnabled) =>
        (_objTutorialUp.IsActive, _objTutorialDown.IsActive) = (isEnabled && isUp, isEnabled && !isUp);

    public void SetValue(float value) => _slider.Value = value;

    protected override void OnAwake()
    {
        // The handler goes on before the range and the start value are set, so a change that these
        // raise also sizes the knob.
        _slider.ValueChanged += Slider_OnValueChanged;
        _slider.SetRange(FactoryCharacter.scaleMin, FactoryCharacter.scaleMax);
        _slider.Value = 1f;
    }

    private void Slider_OnValueChanged(float value)
    {
        // The knob grows from half size to full size: with the slider halfway, Lerp(0.5, 1, 0.5)
        // gives 0.75.
        _sliderKnob.SetScale(Maths.Lerp(SmallestKnob, 1f, _slider.NormalizedValue));
        eventValueChanged?.Invoke(value);
    }
}
