namespace Game;

/// <summary>A turning planet that holds those who teleport onto it by a gravity of its own.</summary>
public sealed class Planet : Component, IMoverController
{
    private readonly List<CharacterKC> _characterControllersOnPlanet = [];
    private Vector3 _savedGravity;
    private Quaternion _lastRotation;

    public required PhysicsMover _mover { private get; init; }
    public SphereCollider? _gravityField { get; init; }

    /// <summary>The teleporter that sends characters here.</summary>
    public required Teleporter _teleporterIn { private get; init; }

    /// <summary>The teleporter that sends them away again.</summary>
    public required Teleporter _teleporterOut { private get; init; }
    public float _gravityStrength { private get; init; } = 10f;
    public Vector3 _orbitAxis { private get; init; } = Vector3.Forward;

    /// <summary>Degrees per second.</summary>
    public float _orbitSpeed { private get; init; } = 10f;

    public void ControlGravity(CharacterKC controller)
    {
        // Arriving again would keep the planet's own pull as the gravity to give back.
        if (_characterControllersOnPlanet.Contains(controller))
            return;

        _savedGravity = controller.gravity;
        _characterControllersOnPlanet.Add(controller);
        if (controller.Find<Character>() is not { } character)
            return;

        // A revival is a way off the planet too.
        character.eventRevive += Leave;

        void Leave()
        {
            character.eventRevive -= Leave;
            UnControlGravity(controller);
        }
    }

    public void UnControlGravity(CharacterKC controller)
    {
        if (_characterControllersOnPlanet.Remove(controller))
            controller.gravity = _savedGravity;
    }

    public void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime)
    {
        goalPosition = _mover.Position;
        goalRotation = _lastRotation = (Quaternion.Euler(_orbitAxis * _orbitSpeed * deltaTime) * _lastRotation).Normalized();
        foreach (var controller in _characterControllersOnPlanet)
            controller.gravity = (goalPosition - controller.Transform.Position).Normalized() * _gravityStrength;
    }

    protected override void OnEnable()
    {
        _teleporterIn.eventCharacterTeleport += ControlGravity;
        _teleporterOut.eventCharacterTeleport += UnControlGravity;
    }

    protected override void OnDisable()
    {
        _teleporterIn.eventCharacterTeleport -= ControlGravity;
        _teleporterOut.eventCharacterTeleport -= UnControlGravity;
    }

    protected override void OnStart() => (_lastRotation, _mover.Controller) = (_mover.Transform.Rotation, this);
}
