namespace Game;

/// <summary>A pressure pad. For some seconds it plays an animation, or shows or hides an object.</summary>
public sealed class PlatformAction : MonoCached, ICharacterCollidable
{
    public const float HoldTime = 9f;

    private const float PressDepth = 0.07f;
    private const float PressTime = 0.2f;

    private bool _isAction;
    private float _resetTime;
    private float _yOriginButotn;
    private Vector3 _posOriginRotate;
    private Quaternion _rotOriginRotate;

    /// <summary>Whether the pad plays its sequence rather than switching its object.</summary>
    public bool _isRotate { private get; init; }
    public AnimationSequence? _sequence { private get; init; }
    public SceneObject? _hideObj { private get; init; }
    public required Transform _buttonModel { private get; init; }

    /// <summary>Whether the object shows while the pad is at rest.</summary>
    public bool _isObjectHide { private get; init; }

    /// <summary>The seconds until a pressed pad comes back up; 0 at rest.</summary>
    public float timeLeft => _isAction ? MathF.Max(0f, _resetTime - Time.UnscaledNow) : 0f;

    public void TriggerEnter(Character character)
    {
        if (_isAction)
            return;

        (_isAction, _resetTime) = (true, Time.UnscaledNow + HoldTime);
        _buttonModel.TweenLocalPosition(_buttonModel.LocalPosition with { Y = _yOriginButotn - PressDepth }, PressTime).Eased(Ease.Linear);
        if (_isRotate)
            _sequence?.Enabled = true;
        else
            _hideObj?.IsActive = !_isObjectHide;
        Tween.UnscaledDelay(this, HoldTime, ResetPlatform);
    }

    public void ResetPlatform()
    {
        _isAction = false;
        _sequence?.Transform.SetPose(_posOriginRotate, _rotOriginRotate);
        _sequence?.Enabled = false;
        _hideObj?.IsActive = _isObjectHide;
        _buttonModel.SetLocalY(_yOriginButotn);
    }

    protected override void OnStart()
    {
        _yOriginButotn = _buttonModel.LocalPosition.Y;
        if (_sequence is not null)
            (_posOriginRotate, _rotOriginRotate) = (_sequence.Transform.Position, _sequence.Transform.Rotation);
        ResetPlatform();
    }
}
