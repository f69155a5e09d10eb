namespace Tumbletop.Content;

/// <summary>Makes a button swell under the pointer, sink when it is pressed and pale when it takes no input.</summary>
public sealed class ButtonLook : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp
{
    private const float HoverScale = 1.05f;
    private const float PressScale = 0.94f;
    private const float DisabledAlpha = 0.55f;
    private const float Sharpness = 26f;

    private bool _isHovered;
    private bool _isPressed;
    private float _scale = 1f;

    /// <summary>All that is seen of the button. Its own rectangle stays as it is, so the pointer can't slip off it.</summary>
    public required UIGroup Body { get; init; }

    /// <summary>The top of the button, which carries its text.</summary>
    public required UIRect Face { get; init; }

    /// <summary>How far the face can sink.</summary>
    public required float Depth { get; init; }

    private UIButton Button => field ??= Get<UIButton>();

    private Vector2 RestPosition { get; set; }

    void IPointerEnter.OnPointerEnter(PointerEvent pointer) => _isHovered = true;

    void IPointerExit.OnPointerExit(PointerEvent pointer) => _isHovered = false;

    void IPointerDown.OnPointerDown(PointerEvent pointer) => (_isPressed, _scale) = (true, PressScale);

    void IPointerUp.OnPointerUp(PointerEvent pointer) => _isPressed = false;

    protected override void OnAwake() => RestPosition = Face.AnchoredPosition;

    protected override void OnLateUpdate()
    {
        var goal = _isPressed ? PressScale : _isHovered ? HoverScale : 1f;
        _scale = Maths.Lerp(_scale, goal, Maths.Smoothing(Sharpness, Time.UnscaledDelta));
        Body.Transform.LocalScale = new Vector3(_scale, _scale, 1f);
        Body.Alpha = Button.Interactable ? 1f : DisabledAlpha;
        Face.AnchoredPosition = RestPosition - new Vector2(0f, Depth * Maths.InverseLerp(1f, PressScale, _scale));
    }
}
