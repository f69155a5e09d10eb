namespace Game;

/// <summary>Kills a character that has dropped too far below the last ground it stood on.</summary>
public sealed class CharacterFallDetector : MonoBase
{
    private const float TowerBotThreshold = 5f;

    private Character _character = null!;
    private float _groundY;

    public float _threshold { private get; set; } = 10f;

    /// <summary>Whether a long drop is survived when there is ground below.</summary>
    public bool _raycastCheckGround { private get; init; }
    public float _raycastCheckGroundDistance { private get; init; } = 15f;

    public float threshold { get => _threshold; set => _threshold = value; }

    /// <summary>Measures the drop from the present height on.</summary>
    public void MarkGround() => _groundY = TransformCached.Position.Y;

    protected override void OnAwake()
    {
        _character = Get<Character>();
        MarkGround();
        _character.eventRevive += MarkGround;
        if (!_character.isPlayer && MiniGameStatic.IsPlaying(MiniGameType.TowerOfHell))
            _threshold = TowerBotThreshold;
    }

    protected override void OnDestroy() => _character.eventRevive -= MarkGround;

    protected override void Tick()
    {
        var position = TransformCached.Position;
        if (_character.motor.IsOnStableGround || _character.controller.stateCurrent == CharacterKC.State.Climbing)
            MarkGround();
        else if (_groundY - position.Y > _threshold && IsGroundBelow(position))
            MarkGround();
        else if (_groundY - position.Y > _threshold)
            _character.Kill();
    }

    private bool IsGroundBelow(Vector3 position) =>
        _raycastCheckGround && Physics.Raycast(position, Vector3.Down, _raycastCheckGroundDistance, FactoryConfig.layerMaskDefault, out _);
}
