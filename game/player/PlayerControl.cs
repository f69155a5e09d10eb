/*
 * HUD events store the look movement and the action button's state between frames. OnUpdate
 * combines them with the joystick and camera rotation in _input and hands it to the controller;
 * OnLateUpdate gives the look to the camera. The same button fires the jet pack or jumps,
 * depending on the character's booster.
 */
namespace Game;

/// <summary>Turns the HUD's joystick, action button and look pad into input for the controller and the camera.</summary>
public sealed class PlayerControl : Component
{
    private readonly CharacterKCInputPlayer _input = new();
    private bool _useMobileControl;
    private Player _player = null!;
    private bool _inputActionDown;
    /// <summary>
    /// Starts as consumed, so there is no jump before the first press.
    /// </summary>
    private bool _inputActionConsumed = true;
    private float _inputLookX;
    private float _inputLookY;
    private float _inputMoveX;
    private float _inputMoveY;
    private Vector3 posClick;
    private bool isClick;
    private Vector3 _delta;

    public float _lookSensitive { private get; init; } = 20f;

    public bool useMobileControl => _useMobileControl;

    public float inputLookY => _inputLookY;

    /// <summary>The direction of a drag that began on the right half of the screen, which steers the fly carpet.</summary>
    public Vector3 delta => _delta;

    public void SetEnabled(bool enabled) => Enabled = enabled;

    protected override void OnAwake() => _player = Get<Player>();

    protected override void OnStart()
    {
        _useMobileControl = true;
        _player.character.eventDie += _input.Reset;

        var lookPad = _player.gui.objLook.Get<UIPointerDrag>();
        // Dividing by the DPI turns pixels into inches, so equal finger travel counts equally on
        // any screen: 40 pixels at 400 DPI give 0.1, or 2 after the default sensitivity of 20.
        lookPad.eventDrag += pointer => (_inputLookX, _inputLookY) = (pointer.Delta.X / Screen.Dpi, pointer.Delta.Y / Screen.Dpi);
        lookPad.eventDragEnd += _ => (_inputLookX, _inputLookY) = (0f, 0f);

        var action = _player.gui.objAction.Get<UIPointerClick>();
        action.eventDown += () => (_inputActionDown, _inputActionConsumed) = (true, false);
        action.eventUp += () => _inputActionDown = false;
    }

    protected override void OnUpdate()
    {
        var joystick = _player.gui.joystickMove.Value;
        (_inputMoveX, _inputMoveY) = (joystick.X, joystick.Y);
        (_input.moveAxisRight, _input.moveAxisForward) = (_inputMoveX, _inputMoveY);

        var hasJetPack = _player.character.boosterJetpackEnabled;
        _input.jetpackDown = hasJetPack && _inputActionDown;
        // True for one update per press, even if the button was released before this update ran. A
        // press made with the jet pack is used up as well, so it can't become a jump later.
        _input.jumpDown = !hasJetPack && !_inputActionConsumed;
        _inputActionConsumed = true;

        _input.cameraRotation = _player.cameraManager.cameraTransform.Rotation;
        _player.character.controller.SetInputs(_input);
        TrackRightHalfDrag();
    }

    protected override void OnLateUpdate()
    {
        _player.cameraManager.UpdateInput(_inputLookX * _lookSensitive, _inputLookY * _lookSensitive, 0f);
        (_inputLookX, _inputLookY) = (0f, 0f);
    }

    protected override void OnFocus(bool hasFocus) => _input.Reset();

    private void TrackRightHalfDrag()
    {
        var pointer = new Vector3(Input.Pointer, 0f);
        // The side is decided at the press alone: on a screen 1000 wide, 500 counts and 499
        // doesn't, wherever the drag goes next. The direction is measured from the press point,
        // not from the last frame.
        if (Input.WasPressed(Key.MouseLeft))
            (posClick, isClick) = (pointer, pointer.X >= Screen.Width / 2);
        else if (!Input.IsHeld(Key.MouseLeft))
            (isClick, _delta) = (false, Vector3.Zero);
        else if (isClick)
            _delta = (pointer - posClick).Normalized();
    }
}
