namespace Game;

/// <summary>The player's side of the ball game, on their character: the block, the dashing skill, and being hit.</summary>
public sealed class BladeBall_Player : Component, IContactListener
{
    private const float DashDistance = 4f;
    private const float DashSeconds = 0.35f;

    private Character _character = null!;
    private BladeBall_Ball _ball = null!;
    private BladeBall_SwordManager? _swordManager;
    private Vector3 lastPos;

    /// <summary>The rig whose buttons block and strike.</summary>
    public required Player player { private get; init; }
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

    private bool CanAct => gameStart && _character.state == Character.State.Normal;

    /// <summary>Whether a block would meet the ball now.</summary>
    public bool IsBallInCone() =>
        _ball.target == Transform
        && _ball.DistanceTo(Transform) <= atkRange
        && Vector3.Angle(Transform.Forward, _ball.Transform.Position - Transform.Position) < atkAngle / 2f;

    public void Block() => Block(_vfxSlash);

    /// <summary>Dashes ahead and strikes a ball near the dash's end at a bot. Without swords it keeps its own slash.</summary>
    public void Skill()
    {
        if (skillTime > 0f || !CanAct)
            return;

        skillTime = skillCooldown;
        _vfxSlash = _swordManager?.SetSlashById() ?? _vfxSlash;
        Swing(_vfxSlash);
        var dashEnd = Transform.Position + Transform.Forward * DashDistance;
        StartRoutine(MoveForwardOverTime(DashDistance, DashSeconds));
        StaticBus<Event_BladeBall_Skill>.Post(new(skillCooldown));
        if (Vector3.Distance(_ball.Transform.Position, dashEnd) > atkRange)
            return;

        _atkSfx.PlayAt(Transform.Position);
        StaticBus<Event_BladeBall_SkillTarget>.Post(new(_swordManager?.SetExplosionById()));
    }

    /// <summary>
    /// Blocks with the left mouse button and strikes with the right, counting the cooldowns down itself: call it once a
    /// frame in place of the on-screen buttons.
    /// </summary>
    public void CharacterInput()
    {
        ballInRange = IsBallInCone();
        clickTime -= Time.UnscaledDelta;
        if (!player.control.useMobileControl && clickTime <= 0f && Input.WasPressed(Key.MouseLeft))
            Block(slashEffect: null);
        skillTime -= Time.UnscaledDelta;
        if (!player.control.useMobileControl && skillTime <= 0f && Input.WasPressed(Key.MouseRight))
            Skill();
    }

    void IContactListener.OnTriggerEnter(Collider other)
    {
        // A ball that rests in the middle after a knock-out looks calm, and touching it is harmless.
        if (other.FindInParents<BladeBall_Ball>() != _ball || !_ball.IsChasing(Transform))
            return;

        lastPos = Transform.Position;
        _character.Kill();
        _ball.Respawn();
    }

    protected override void OnAwake()
    {
        (_character, _ball) = (Get<Character>(), BladeBall_Ball.InScene);
        this.Hear<Event_BladeBall_LevelStart>(_ => Init());
        this.Hear<Event_BladeBall_Revive>(_ => _character.Revive(lastPos, Quaternion.Look(-Transform.Position.Flat())));
        this.Hear<Event_BladeBall_SelectWeapon>(message => FindInChildren<BladeBall_SwordManager>()?.Wield(message.id));
    }

    protected override void OnStart()
    {
        player.gui.objBlock.Get<UIPointerClick>().eventDown += Block;
        player.gui.objSkill.Get<UIPointerClick>().eventDown += Skill;
    }

    protected override void OnUpdate()
    {
        if (clickTime > 0f)
            clickTime -= Time.UnscaledDelta;
        if (skillTime > 0f)
            skillTime -= Time.UnscaledDelta;
    }

    /// <summary>Arms the controls at each start of play; the swords are there only in the blade scene.</summary>
    private void Init()
    {
        gameStart = true;
        _swordManager = FindInChildren<BladeBall_SwordManager>();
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
