namespace Game;

/// <summary>
/// The body of the player and of every bot: its life and death, its boosters, and its touches, which it passes on
/// to the level pieces that want them.
/// </summary>
public sealed class Character : MonoCached, IContactListener
{
    private const float BotReviveDelay = 2f;
    private const float KnockOutGrowth = 1.15f;
    private const float HitCreditTime = 5f;
    private const float ShotHeight = 0.5f;

    /// <summary>Any squared speed from here up counts as moving under a red light.</summary>
    private const float MovingSquaredSpeed = 9.99999944e-11f;

    /// <summary>How many waypoints before and after the player's nearest one a bot may come back at.</summary>
    private const int SpawnWaypointsBehind = 4;
    private const int SpawnWaypointsAhead = 5;

    private State _state;
    private bool _boosterJetpackEnabled;
    private bool _boosterShoesEnabled;
    private GreenRedLight? _redLight;
    private Character? _characterHit;
    private Tween? _hitCredit;

    public event Action? eventDie;

    public event Action? eventRevive;

    public event Action? eventBoosterUpdate;

    public enum State
    {
        Normal = 0,

        /// <summary>Dead, or frozen.</summary>
        Die = 1,
    }

    public required CharacterMotor _motor { private get; init; }
    public required CharacterKC _controller { private get; init; }
    public required CharacterRenderer _renderer { private get; init; }
    public required CharacterAnimator _animator { private get; init; }
    public required CharacterScale _scale { private get; init; }
    public required CharacterFallDetector _fallDetector { private get; init; }
    public bool _isPlayer { private get; init; }

    public CharacterMotor motor => _motor;

    public CharacterKC controller => _controller;

    public CharacterRenderer rendererComp => _renderer;

    public CharacterAnimator animator => _animator;

    public CharacterScale scale => _scale;

    public CharacterFallDetector fallDetector => _fallDetector;

    public SlapAttack? slap => field ??= Find<SlapAttack>();

    public bool isPlayer => _isPlayer;

    public State state => _state;

    /// <summary>Whether the state reads <see cref="State.Die"/> only because the controls are locked.</summary>
    public bool isFrozen { get; private set; }

    public bool boosterJetpackEnabled => _boosterJetpackEnabled;

    public bool boosterShoesEnabled => _boosterShoesEnabled;

    /// <summary>The doll's zone that the character stands in.</summary>
    public GreenRedLight? redLight { get => _redLight; set => _redLight = value; }

    /// <summary>Who slapped this character last in the arena, and so gets the credit for its fall.</summary>
    public Character? characterHit { get => _characterHit; set => _characterHit = value; }

    public void Kill() => Die();

    public void Revive(Vector3 position, Quaternion rotation)
    {
        LockControl(false);
        _state = State.Normal;
        _controller.stateCurrent = CharacterKC.State.Default;
        _motor.BaseVelocity = Vector3.Zero;
        _motor.Teleport(position, rotation);
        SetEnabled(true);
        eventRevive?.Invoke();

        if (!_isPlayer)
            return;
        foreach (var glass in Scenes.FindAll<PlatformGlass>())
            glass.GenerateBreakable();
        foreach (var rope in Scenes.FindAll<JumpRope>())
            rope.SetSpeedNormal();
    }

    public void Win()
    {
        SetEnabled(false);
        _animator.PlayWin();
    }

    public void SetEnabled(bool enabled) => _motor.Enabled = enabled;

    /// <summary>Freezes or releases the character. A frozen one can't die, and a dead one is left alone.</summary>
    public void LockControl(bool isLock)
    {
        if (isLock ? _state == State.Die : !isFrozen)
            return;

        isFrozen = isLock;
        _animator.Enabled = _motor.Enabled = _controller.Enabled = !isLock;
        _state = isLock ? State.Die : State.Normal;
    }

    public void Ice(float time)
    {
        LockControl(true);
        Tween.UnscaledDelay(this, time, () => LockControl(false));
    }

    /// <summary>Puts an item in the character's hand; nothing happens while it has no skin.</summary>
    public void Equip(ItemType itemType, bool isReadyLucky = true) => _renderer.skin?.itemModelManager.EquipItem(itemType, isReadyLucky);

    public void ActiveBooster(BoosterType type)
    {
        if (type == BoosterType.JetPack)
        {
            _boosterJetpackEnabled = true;
        }
        else
        {
            _boosterShoesEnabled = true;
            _controller.jumpUpSpeedMultiple = FactoryCharacter.boosterJumpMultiple;
        }
        eventBoosterUpdate?.Invoke();
    }

    public void DeactiveBooster()
    {
        _boosterJetpackEnabled = _boosterShoesEnabled = false;
        _controller.jumpUpSpeedMultiple = 1f;
        eventBoosterUpdate?.Invoke();
    }

    public void DisableDieByFalling() => _fallDetector.Enabled = false;

    /// <summary>Credits an attacker with this character's fall for the next few seconds.</summary>
    public void RememberHitBy(Character attacker)
    {
        _characterHit = attacker;
        _hitCredit?.Kill();
        _hitCredit = Tween.UnscaledDelay(this, HitCreditTime, () => _characterHit = null);
    }

    /// <summary>The arena's reward for a knock-out: a bigger body and a harder slap.</summary>
    public void CharacterBuffSlapBattle()
    {
        transformCached.SetScale(transformCached.LocalScale.X * KnockOutGrowth);
        slap?.powerModeSlapBattle *= KnockOutGrowth;
    }

    /// <summary>The index of a waypoint near the player, for a bot to come back at.</summary>
    public int RandomIndexWaypointSpawn()
    {
        var graph = AIWaypointManager.Instance;
        var nearPlayer = graph.GetNearestWaypoint(Player.Instance.character.Transform.Position);
        FindInParents<AIFollowWaypoint>()?.waypoint = nearPlayer;

        var index = Math.Max(0, Array.IndexOf(graph.waypoints, nearPlayer)) - Rng.Range(-SpawnWaypointsAhead, SpawnWaypointsBehind + 1);
        return Math.Clamp(index, 0, graph.waypoints.Length - 1);
    }

    void IContactListener.OnCollisionEnter(Collision collision) => PieceOf(collision.Other)?.CollisionEnter(this);

    void IContactListener.OnCollisionExit(Collision collision) => PieceOf(collision.Other)?.CollisionExit(this);

    void IContactListener.OnTriggerEnter(Collider other) => PieceOf(other)?.TriggerEnter(this);

    void IContactListener.OnTriggerExit(Collider other) => PieceOf(other)?.TriggerExit(this);

    protected override void OnUpdate()
    {
        if (_redLight is not { isGreen: false } doll || _state != State.Normal || _motor.Velocity.LengthSquared() < MovingSquaredSpeed)
            return;

        Die();
        doll.Shoot(transformCached.Position + Vector3.Up * ShotHeight);
    }

    private static ICharacterCollidable? PieceOf(Collider other) =>
        other.SceneObject.IsAlive() ? other.FindInParents<ICharacterCollidable>() : null;

    private void Die()
    {
        if (_state == State.Die)
            return;

        _state = State.Die;
        SetEnabled(false);
        eventDie?.Invoke();

        if (_isPlayer || MiniGameStatic.current is not { Type: not MiniGameType.TheFloorIsLava } miniGame)
            return;
        if (miniGame.Type == MiniGameType.SlapBattle)
            Find<BladeBall_AI_Character>()?.Die();
        else
            Tween.UnscaledDelay(this, BotReviveDelay, ReviveNearPlayer);
    }

    private void ReviveNearPlayer()
    {
        if (AIWaypointManager.HasWaypoints && Player.HasInstance && FindInParents<AIFollowWaypoint>() is not null)
            Revive(AIWaypointManager.Instance.waypoints[RandomIndexWaypointSpawn()].Transform.Position, Quaternion.Identity);
    }
}
