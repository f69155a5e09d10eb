/*
 * A click flips the state at once and tells the listeners, while each late update eases a position
 * between 0 and 1 towards that state, to place the knob and tint the track.
 */
namespace Tumbletop.Content;

/// <summary>An on/off switch whose knob slides from side to side.</summary>
public sealed class ToggleSwitch : Component, IPointerClick
{
    private const float Sharpness = 22f;

    private float _position;

    /// <summary>Raised when the player flips the switch.</summary>
    public event Action<bool>? Flipped;

    public required UIImage Track { private get; init; }

    public required UIRect Knob { private get; init; }

    /// <summary>
    /// Setting this from code slides the knob but does not raise Flipped.
    /// </summary>
    public bool IsOn { get; set; }

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        IsOn = !IsOn;
        Flipped?.Invoke(IsOn);
    }

    /// <summary>
    /// Starts at the matching end, so a switch that is already on doesn't slide into place.
    /// </summary>
    protected override void OnStart() => _position = IsOn ? 1f : 0f;

    protected override void OnLateUpdate()
    {
        _position = Maths.Lerp(_position, IsOn ? 1f : 0f, Maths.Smoothing(Sharpness, Time.UnscaledDelta));
        Knob.Pin(new Vector2(_position, 0.5f), Vector2.Zero, Knob.Size);
        Track.Color = Color.Lerp(Palette.Grey, Palette.Green, _position);
    }
}
