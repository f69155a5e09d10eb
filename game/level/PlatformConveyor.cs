namespace Game;

/// <summary>A belt that pushes whoever stands on it against its forward direction.</summary>
public sealed class PlatformConveyor : Component, ICharacterCollidable
{
    private const float ArrowInterval = 0.8f;
    private const float ArrowSpeed = 1.5f;

    private readonly List<CharacterKC> _controllers = [];

    /// <summary>Arrows on the belt, oldest first, with how long each has been under way.</summary>
    private readonly List<(Transform Arrow, float Age)> _arrows = [];
    private Pool<Transform>? _spareArrows;
    private Collider? _collider;
    private float _sinceArrow;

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

    private float ArrowTrip => size / ArrowSpeed;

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
        _spareArrows = new Pool<Transform>(() => _arrow.Create(_arrowParent).Transform)
        {
            OnTake = static arrow => arrow.SceneObject.IsActive = true,
            OnReturn = static arrow => arrow.SceneObject.IsActive = false,
            RefusesDoubleReturn = false,
        };
        SendArrow();
    }

    /// <summary>Arrows come at a steady pace however fast the game runs, and ride the belt in game time.</summary>
    protected override void OnUpdate()
    {
        for (var i = _arrows.Count - 1; i >= 0; i--)
        {
            var (arrow, age) = _arrows[i];
            age += Time.Delta;
            arrow.SetLocalZ(float.Lerp(HalfSpan, -HalfSpan, MathF.Min(1f, age / ArrowTrip)));
            if (age < ArrowTrip)
                _arrows[i] = (arrow, age);
            else
            {
                _arrows.RemoveAt(i);
                _spareArrows!.Return(arrow);
            }
        }

        _sinceArrow += Time.UnscaledDelta;
        if (_sinceArrow >= ArrowInterval)
        {
            _sinceArrow -= ArrowInterval;
            SendArrow();
        }
    }

    protected override void OnFixedUpdate()
    {
        foreach (var rider in _controllers)
        {
            if (rider.motor is { Enabled: true, IsOnStableGround: true } && rider.motor.GroundCollider == _collider)
                rider.AddVelocity(-Transform.Forward * _velocity * Time.Delta);
        }
    }

    /// <summary>Arrows that reach the end wait off the belt for their next trip, so a running belt builds nothing.</summary>
    private void SendArrow()
    {
        var arrow = _spareArrows!.Take();
        arrow.SetLocalZ(HalfSpan);
        _arrows.Add((arrow, 0f));
    }
}
