namespace Kavrin;

/// <summary>Press feedback: shrinks an element while the pointer is held on it.</summary>
public sealed class UIGraphicScale : Component, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    private bool _isDown;
    private Tween? _tween;

    /// <summary>What is scaled; the component's own transform when it is left empty.</summary>
    public Transform? _tfTarget { private get; init; }

    /// <summary>The scale at rest (x) and when pressed (y).</summary>
    public Vector2 _scaleValue { private get; init; } = new(1f, 0.9f);

    /// <summary>Scale units per second.</summary>
    public float _scaleSpeed { private get; init; } = 1f;

    private Transform Target => _tfTarget ?? Transform;

    /// <summary>Goes toward the pressed scale.</summary>
    public void ScaleUp() => Play(isPressed: true);

    /// <summary>Goes back toward the scale at rest.</summary>
    public void ScaleDown() => Play(isPressed: false);

    public void OnPointerDown(PointerEvent pointer) => Play(_isDown = true);

    public void OnPointerUp(PointerEvent pointer) => Play(_isDown = false);

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (_isDown)
            ScaleUp();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (_isDown)
            ScaleDown();
    }

    protected override void OnDisable()
    {
        _tween?.Rewind();
        _tween?.Kill();
        (_tween, _isDown) = (null, false);
    }

    private void Play(bool isPressed)
    {
        var duration = MathF.Abs(_scaleValue.X - _scaleValue.Y) / _scaleSpeed;
        _tween ??= Target.TweenScale(_scaleValue.Y, duration).From(_scaleValue.X).Kept().Unscaled();
        if (isPressed)
            _tween.PlayForward();
        else
            _tween.PlayBackward();
    }
}
