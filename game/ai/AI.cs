namespace Game;

public enum BotType
{
    AI = 0,
    BotTroll = 1,
}

/// <summary>
/// The brain of every bot. It steers toward a goal and jumps what is in the way; whoever gave it the goal hears
/// when it is reached or a rest is over, and gives the next.
/// </summary>
public sealed class AI : Component
{
    private const float s_distanceThreshold = 0.2f;
    private const float LongestWait = 10f;
    private const float JumpHoldTime = 0.5f;
    private const float EquipDelay = 2f;
    private const float TrollTurnTime = 0.1f;
    private const float TrollMoveTime = 1f;
    private const float TrollRestTime = 1f;

    private readonly CharacterKCInputAI _inputAI = new();
    private readonly StateMachine<State> _stateMachine = new();
    private readonly AIStateIdle _stateIdle;
    private readonly AIStateChase _stateChase;

    /// <summary>When each pending release of the jump is due, in unscaled time.</summary>
    private readonly Queue<float> _jumpReleases = [];
    private AIAvoidance _avoidance = null!;
    private Transform? _targetTransform;
    private Vector3 _targetPosition;
    private Vector3 _posOrigin;

    // The states exist from the first, so that a mini-game can give orders in the frame that it makes the bot.
    public AI()
    {
        (_stateIdle, _stateChase) = (new AIStateIdle(this), new AIStateChase(this));
        _stateIdle.eventComplete += () => eventIdleComplete?.Invoke();
        _stateChase.eventComplete += () => eventChaseComplete?.Invoke();
        _stateMachine.AddState(State.Stop);
        _stateMachine.AddState(State.Idle, _stateIdle);
        _stateMachine.AddState(State.Chase, _stateChase);
        Stop();
    }

    public event Action? eventIdleComplete;

    public event Action? eventChaseComplete;

    public enum State
    {
        Stop = 0,
        Idle = 1,
        Chase = 2,
    }

    public BotType botType { get; init; }

    /// <summary>Where a troll bot goes first.</summary>
    public Transform? point { get; init; }
    public required Character _character { private get; init; }

    /// <summary>The frame of the wall probes, which is turned along the slope of the ground.</summary>
    public required Transform _characterFoward { private get; init; }
    public float checkRangeModeSlapBattle { get; init; } = 5f;
    public float _turnSpeed { private get; set; } = 120f;
    public Vector2 _idleDurationRange { private get; set; } = new(0.5f, 1f);

    public bool isAction { get; set; }
    public int id { get; set; }
    public float lastime { get; set; }

    public Character character => _character;

    public Transform characterFoward => _characterFoward;

    public AIAvoidance avoidance => _avoidance;

    /// <summary>What the brain is doing: stopped, resting or making for its goal.</summary>
    public State state => _stateMachine.CurrentState;

    /// <summary>The steering's turn rate, in radians per second.</summary>
    public float turnSpeed { get => _turnSpeed; set => _turnSpeed = value; }

    public Vector3 positionGoal => _targetTransform.IsAlive() ? _targetTransform.Position : _targetPosition;

    public void SetIdleDurationRange(float min, float max) => _idleDurationRange = new Vector2(min, max);

    /// <summary>Stops thinking. The controller keeps getting the last input, so a walking bot walks on.</summary>
    public void Stop() => _stateMachine.CurrentState = State.Stop;

    public void Idle()
    {
        _stateIdle.Configure(_idleDurationRange.RandomWithin());
        _stateMachine.CurrentState = State.Idle;
    }

    public void IdleWaitForDistance(Transform target, float distance)
    {
        _stateIdle.Configure(LongestWait, target, distance);
        _stateMachine.CurrentState = State.Idle;
    }

    public void Chase(Transform target)
    {
        (_targetTransform, _targetPosition) = (target, target.Position);
        _stateMachine.CurrentState = State.Chase;
    }

    public void Chase(Vector3 position)
    {
        (_targetTransform, _targetPosition) = (null, position);
        _stateMachine.CurrentState = State.Chase;
    }

    public void Win()
    {
        Stop();
        _character.Win();
    }

    /// <summary>Steers for one frame, and answers whether the destination is reached. Height doesn't count.</summary>
    public bool MoveTo(Vector3 destination)
    {
        var way = destination - _character.Transform.Position;
        if (MathF.Abs(way.X) <= s_distanceThreshold && MathF.Abs(way.Z) <= s_distanceThreshold)
        {
            _inputAI.moveVector = Vector3.Zero;
            return true;
        }

        var heading = Vector3.RotateTowards(_character.motor.Forward, way.Normalized(), _turnSpeed * Time.Delta);
        _inputAI.lookVector = _inputAI.moveVector = heading.Normalized().Flat();
        return false;
    }

    public bool MoveToGoal() => MoveTo(positionGoal);

    public void JumpIfNecessery()
    {
        var motor = _character.motor;
        if (!motor.IsOnStableGround)
            return;

        _characterFoward.Forward = motor.Forward.ProjectOnPlane(motor.GroundNormal);
        if (_avoidance.IsObstacleAhead() || _avoidance.IsFallAhead() || _avoidance.IsObstacleKill())
            _inputAI.jump = true;
    }

    /// <summary>Lets go of the jump half a second from now.</summary>
    public void ResetJump() => _jumpReleases.Enqueue(Time.UnscaledNow + JumpHoldTime);

    /// <summary>Glides to a point, and from then on back to where the bot started.</summary>
    public void MoveTroll(Vector3 destination)
    {
        _character.animator.SetVelocityZ(1f);
        _character.motor.Enabled = false;
        _character.Transform.TweenLookAt(destination, TrollTurnTime);
        _character.Transform.TweenPosition(destination, TrollMoveTime).Eased(Ease.Linear)
            .OnComplete(() => Tween.UnscaledDelay(this, TrollRestTime, () => MoveTroll(_posOrigin)));
    }

    protected override void OnStart()
    {
        _avoidance = Get<AIAvoidance>();
        _character.eventDie += Stop;
        _character.eventRevive += () => _stateMachine.CurrentState = State.Idle;
        PickItemAndSkin();

        if (botType != BotType.BotTroll)
            return;
        _posOrigin = _character.Transform.Position;
        if (point is not null)
            MoveTroll(point.Position);
    }

    protected override void OnUpdate()
    {
        _stateMachine.Update();
        _character.controller.SetInputs(_inputAI);

        while (_jumpReleases.TryPeek(out var due) && due <= Time.UnscaledNow)
        {
            _jumpReleases.Dequeue();
            _inputAI.jump = false;
        }
    }

    private static bool SuitsABot(ItemConfig item) =>
        item.itemLucky == FactoryMiniGame.IsCurrent(SceneNames.LuckyBlock)
        && item.itemType is not (ItemType.LuckyBox or ItemType.FlyCarpet)
        && !(item.itemType == ItemType.Spring && MiniGameStatic.IsPlaying(MiniGameType.SlapBattle));

    private void PickItemAndSkin()
    {
        var item = ItemManager.Instance.configs.FindAll(SuitsABot).GetRandom();
        if (item.itemBrainRot && ItemManager.Instance.GetSkinConfig(item.itemType) is { } creature)
        {
            _character.rendererComp.LoadSkin(creature);
            _character.slap?.Arm(item);
        }
        else
        {
            _character.rendererComp.LoadSkin(FactoryCharacter.skins.GetRandom());
        }
        Tween.UnscaledDelay(_character, EquipDelay, () => _character.Equip(item.itemType));
    }
}
