namespace Kavrin;

/// <summary>Destroys or switches off its object a span of game time after each time it is enabled.</summary>
public sealed class GameObjectAutoDestruct : MonoCached
{
    private Tween? _tween;

    /// <summary>Raised whenever the component is disabled, by its own timer or by anything else.</summary>
    public event Action<SceneObject>? eventDestruct;

    public float _delay { private get; init; }
    public bool _deactiveOnly { private get; init; }

    protected override void OnEnable()
    {
        _tween?.Kill();
        _tween = Tween.Delay(this, _delay, Destruct);
    }

    protected override void OnDisable()
    {
        eventDestruct?.Invoke(SceneObject);
        _tween?.Kill();
        _tween = null;
    }

    private void Destruct()
    {
        if (_deactiveOnly)
            SceneObject.IsActive = false;
        else
            SceneObject.Destroy();
    }
}
