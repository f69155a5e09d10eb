namespace Game;

/// <summary>A belt that pushes whoever stands on it against its forward direction.</summary>
public sealed class PlatformConveyor : Component, ICharacterCollidable
{
    private const float ArrowInterval = 0.8f;
    private const float ArrowSpeed = 1.5f;

    private readonly List<CharacterKC> _controllers = [];
    private Collider? _collider;

    /// <summary>The next arrow's start, which goes with the conveyor.</summary>
    private Tween? _tw;

    /// <summary>Holds the belt's cubes and its box collider.</summary>
    public required Transform _model { private get; init; }
    public required Template _cubePrefab { private get; init; }
    public required Transform _arrowParent { private get; init; }
    public required Template _arrow { private get; init; }

    /// <summary>The belt's length in cubes.</summary>
    public int size { get; init; } = 5;

    /// <summary>The push per second; each physics step adds its share to a rider's velocity.</summary>
    public float _velocity { private get; init; } = 2f;

    /// <summary>From the middle of the belt to the middle of its end cube.</summary>
    private float HalfSpan => (size - 1) / 2f;

    /// <summary>Rebuilds the belt for its <see cref="size"/>.</summary>
    public void Generate()
    {
        var box = _model.Get<BoxCollider>();
        box.Size = box.Size with { Z = size };
        _model.DestroyChildrenImmediate();
        for (var i = 0; i < size; i++)
            _cubePrefab.Create(_model).Transform.LocalPosition = Vector3.Forward * (i - HalfSpan);
    }

    public void CollisionEnter(Character character) => _controllers.Add(character.controller);

    public void CollisionExit(Character character) => _controllers.Remove(character.controller);

    protected override void OnStart()
    {
        _collider = FindInChildren<Collider>();
        SendArrow();
    }

    protected override void OnFixedUpdate()
    {
        foreach (var rider in _controllers)
        {
            // A push is kept until the motor's next step, so one that is switched off, frozen or dead, would take every
            // push of that time at once when it is back.
            if (rider.motor is { Enabled: true, IsOnStableGround: true } && rider.motor.GroundCollider == _collider)
                rider.AddVelocity(-Transform.Forward * _velocity * Time.Delta);
        }
    }

    private void SendArrow()
    {
        var arrow = _arrow.Create(_arrowParent).Transform;
        arrow.SetLocalZ(HalfSpan);
        arrow.TweenLocalPosition(arrow.LocalPosition with { Z = -HalfSpan }, size / ArrowSpeed).Eased(Ease.Linear).OnComplete(arrow.Destroy);
        _tw = Tween.UnscaledDelay(this, ArrowInterval, SendArrow);
    }
}
