namespace Game;

/// <summary>The player's side of the ball game, on their character: the block, the dashing skill, and being hit.</summary>
public sealed class BladeBall_Player : Component, IContactListener
{
    private const float DashDistance = 4f;
    private const float DashSeconds = 0.35f;

    private Character _character = null!;
    private BladeBall_Ball _ball = null!;
    private Vector3 lastPos;

    public float blockCooldown { get; init; } = 0.25f;
    public float skillCooldown { get; init; } = 7f;
    public float atkRange { get; init; } = 2.5f;

    /// <summary>The full opening angle of the cone in which a block meets the ball.</summary>
    public float atkAngle { get; init; } = 75f;
    public AudioConfig? _slash { private get; init; }
    public AudioConfig? _atkSfx { private get; init; }
    public Template? _vfxSlash { private get; set; }

    /// <summary>Whether play has begun; until then the buttons do nothing.</summary>
    public bool gameStart { get; private set; }

    /// <summary>The real seconds until the block is ready again.</summary>
    public float clickTime { get; private set; }

    /// <summary>The real seconds until the skill is ready again.</summary>
    public float skillTime { get; private set; }

    /// <summary>What <see cref="CharacterInput"/> last saw of <see cref="IsBallInCone"/>.</summary>
    public bool ballInRange { get; private set; }

    /// <summary>Null in an arena without swords.</summary>
    private BladeBall_SwordManager? Swords => FindInChildren<BladeBall_SwordManager>();

    private bool CanAct => gameStart && _character.state == Character.State.Normal;

    /// <summary>Whether a block would meet the ball now.</summary>
    public bool IsBallInCone() =>
        _ball.IsChasing(Transform)
        && _ball.DistanceTo(Transform) <= atkRange
        && Vector3.Angle(Transform.Forward, _ball.Transform.Position - Transform.Position) < atkAngle / 2f;

    public void Block() => Block(_vfxSlash);

    public void Skill()
    {
        if (skillTime > 0f || !CanAct)
            return;

        skillTime = skillCooldown;
        _vfxSlash = Swords?.SetSlashById() ?? _vfxSlash;
        Swing(_vfxSlash);
        var dashEnd = Transform.Position + Transform.Forward * DashDistance;
        StartRoutine(MoveForwardOverTime(DashDistance, DashSeconds));
        StaticBus<Event_BladeBall_Skill>.Post(new(skillCooldown));
        if (Vector3.Distance(_ball.Transform.Position, dashEnd) > atkRange)
            return;

        _atkSfx.PlayAt(Transform.Position);
        StaticBus<Event_BladeBall_SkillTarget>.Post(new(Swords?.SetExplosionById()));
    }

    /// <summary>Call once a frame to block with the left mouse button and use the skill with the right.</summary>
    public void CharacterInput()
    {
        ballInRange = IsBallInCone();
        if (Player.Instance.control.useMobileControl)
            return;

        if (Input.WasPressed(Key.MouseLeft))
            Block(slashEffect: null);
        if (Input.WasPressed(Key.MouseRight))
            Skill();
    }

    void IContactListener.OnTriggerEnter(Collider other)
    {
        if (other.FindInParents<BladeBall_Ball>() != _ball || !_ball.IsChasing(Transform))
            return;

        lastPos = Transform.Position;
        _character.Kill();
        _ball.Respawn();
    }

    protected override void OnAwake()
    {
        (_character, _ball) = (Get<Character>(), BladeBall_Ball.InScene);
        this.Hear<Event_BladeBall_LevelStart>(_ => gameStart = true);
        this.Hear<Event_BladeBall_Revive>(_ => _character.Revive(lastPos, Quaternion.Look(-Transform.Position.Flat())));
        this.Hear<Event_BladeBall_SelectWeapon>(message => Swords?.Wield(message.id));
    }

    protected override void OnStart()
    {
        Player.Instance.gui.objBlock.Get<UIPointerClick>().eventDown += Block;
        Player.Instance.gui.objSkill.Get<UIPointerClick>().eventDown += Skill;
    }

    protected override void OnUpdate()
    {
        clickTime = MathF.Max(0f, clickTime - Time.UnscaledDelta);
        skillTime = MathF.Max(0f, skillTime - Time.UnscaledDelta);
    }

    private void Block(Template? slashEffect)
    {
        if (clickTime > 0f || !CanAct)
            return;

        clickTime = blockCooldown;
        Swing(slashEffect);
        if (!IsBallInCone())
            return;

        _atkSfx.PlayAt(Transform.Position);
        var sender = _ball.targetPlayer ? _ball.preTarget : null;
        _ball.targetPlayer = false;
        if (sender.IsAlive())
            StaticBus<Event_BladeBall_Target>.Post(new(sender));
        else
            StaticBus<Event_BladeBall_TargetRandom>.Post(new(Transform));
    }

    private void Swing(Template? slashEffect)
    {
        _character.animator.PlayBlock();
        _slash.PlayAt(Transform.Position);
        slashEffect?.Create(Transform).Transform.LocalPosition = BladeBall_Ball.ChestOffset;
    }

    /// <summary>Counts one physics step's time for each frame.</summary>
    private IEnumerable<Pause> MoveForwardOverTime(float distance, float duration)
    {
        var (start, end) = (Transform.Position, Transform.Position + Transform.Forward * distance);
        for (var clock = 0f; clock < duration && CanAct; clock += Time.FixedDelta)
        {
            _character.motor.Teleport(Vector3.Lerp(start, end, clock / duration));
            yield return Pause.Frame;
        }
        if (CanAct)
            _character.motor.Teleport(end);
    }
}
