namespace Game;

/// <summary>
/// The homing ball. It flies at one fighter at a time, leading and weaving while it is far off, and gets faster and
/// nimbler with every pass.
/// </summary>
public sealed class BladeBall_Ball : Component
{
    public const string Tag = "BladeBall_Ball";

    private const float StartSpeed = 15f;
    private const float StartRotateSpeed = 95f;
    private const float MaxSpeed = 40f;
    private const float MaxRotateSpeed = 15000f;

    /// <summary>The turn rate outgrows the speed by this much a pass, so that a fast ball doesn't circle its target.</summary>
    private const float ExtraTurnGrowth = 0.25f;

    /// <summary>A ball that is aimed straight at the player grows by this much less than a pass.</summary>
    private const float PlayerGrowthRelief = 0.1f;
    private const float ReturnGrowth = 1.15f;
    private const int MostPassesAmongBots = 4;
    private const float RetargetDelay = 3f;

    private readonly List<Transform> _listTargets = [];

    public required Body _rb { private get; init; }

    /// <summary>The player's character.</summary>
    public required Transform _player { private get; init; }
    public float _baseSpeed { private get; init; } = 15f;

    /// <summary>In degrees per second.</summary>
    public float _baseRotateSpeed { private get; init; } = 95f;
    public float _speedScaleUp { private get; init; } = 1.25f;

    /// <summary>The distances between which leading and weaving grow from nothing to full.</summary>
    public float _minDistancePredict { private get; init; } = 5f;
    public float _maxDistancePredict { private get; init; } = 100f;
    public float _maxTimePrediction { private get; init; } = 5f;
    public float _deviationAmount { private get; init; } = 50f;
    public float _deviationSpeed { private get; init; } = 2f;

    /// <summary>The looks of the first renderer on or below the ball: after a bot, and after the player.</summary>
    public required Material _defaultMat { private get; init; }
    public required Material _targetMat { private get; init; }

    /// <summary>
    /// From a fighter's feet to the point that the ball aims at; also the ball's resting place over the origin.
    /// </summary>
    public static Vector3 ChestOffset => Vector3.Up;

    public static BladeBall_Ball InScene =>
        Scenes.Find<BladeBall_Ball>() ?? throw new InvalidOperationException("The arena has no ball.");

    public bool canMove { get; private set; }

    public bool gameStart { get; private set; }

    public Transform? target { get; private set; }

    /// <summary>Whether a fighter aimed the ball at the player, whose block then returns it to that fighter.</summary>
    public bool targetPlayer { get; set; }

    /// <summary>Who made the last pass.</summary>
    public Transform? preTarget { get; private set; }

    /// <summary>Whether the player's skill has struck the ball since it last started.</summary>
    public bool critHit { get; private set; }

    /// <summary>The passes in a row that did not go to the player.</summary>
    public int hitCount { get; private set; }

    public float speed { get; private set; } = StartSpeed;

    /// <summary>In degrees per second.</summary>
    public float rotateSpeed { get; private set; } = StartRotateSpeed;

    /// <summary>The effect that came with the last pass.</summary>
    public Template? explosionPrefab { get; private set; }

    /// <summary>Where the ball last aimed: ahead of its target, and then off to the side by its weave.</summary>
    public Vector3 standardPrediction { get; private set; }

    public Vector3 deviatedPrediction { get; private set; }

    public void AddTarget(Transform bot) => _listTargets.Add(bot);

    public bool IsChasing(Transform fighter) => canMove && target == fighter;

    public float DistanceTo(Transform fighter) => Vector3.Distance(Transform.Position, fighter.Position + ChestOffset);

    /// <summary>Rests the ball in the middle of the arena. It picks its next target a little later.</summary>
    public void Respawn()
    {
        Reset(isFlying: false);
        SetDefautColor();
        RandomTargetLater();
    }

    public void SetTargetMat() => FindInChildren<MeshRenderer>()?.Material = _targetMat;

    public void SetDefautColor() => FindInChildren<MeshRenderer>()?.Material = _defaultMat;

    /// <summary>Grows the speed and the turn rate as a pass does.</summary>
    public void Block(float scale)
    {
        speed = MathF.Min(speed * scale, MaxSpeed);
        rotateSpeed = MathF.Min(rotateSpeed * (scale + ExtraTurnGrowth), MaxRotateSpeed);
    }

    protected override void OnAwake()
    {
        SceneObject.Tag = Tag;
        this.Hear<Event_BladeBall_LevelStart>(_ => Init());
        this.Hear<Event_BladeBall_SkillTarget>(TargetSkill);
        this.Hear<Event_BladeBall_Target>(Target);
        this.Hear<Event_BladeBall_TargetPlayer>(TargetPlayer);
        this.Hear<Event_BladeBall_TargetRandom>(TargetRandom);
        this.Hear<Event_BladeBall_AiDie>(AI_Character_Die);
        this.Hear<Event_Player_Die>(_ => Respawn());
        this.Hear<Event_Player_Revive>(_ => Player_Revive());
    }

    protected override void OnFixedUpdate()
    {
        if (!canMove || !target.IsAlive())
            return;

        // The transform trails the body, so steering from it would lose part of every turn.
        _rb.Velocity = _rb.Rotation * Vector3.Forward * speed;
        var lead = Maths.InverseLerp(_minDistancePredict, _maxDistancePredict, DistanceTo(target));
        var targetVelocity = target.Find<CharacterMotor>()?.Velocity ?? Vector3.Zero;
        standardPrediction = target.Position + ChestOffset + targetVelocity * (lead * _maxTimePrediction);
        var weave = _rb.Rotation * Vector3.Right * (MathF.Cos(Time.Now * _deviationSpeed) * _deviationAmount * lead);
        deviatedPrediction = standardPrediction + weave;
        var wanted = Quaternion.Look(deviatedPrediction - _rb.Position);
        _rb.MoveRotation(Quaternion.RotateTowards(_rb.Rotation, wanted, rotateSpeed * Time.Delta));
    }

    private void Init()
    {
        gameStart = true;
        Reset(isFlying: true);
        if (DataBladeBall.tutorialCompleted)
        {
            RandomTarget();
            return;
        }

        hitCount = 0;
        Chase(_player, _speedScaleUp - PlayerGrowthRelief);
    }

    private void RandomTarget()
    {
        preTarget = null;
        Chase(_listTargets.Append(_player).ToArray().GetRandom(), _speedScaleUp);
    }

    /// <summary>
    /// Before the first round the ball has to lie still, whoever falls or comes back in the lobby: a pick there would
    /// set it flying at the player's revival.
    /// </summary>
    private void RandomTargetLater()
    {
        if (gameStart)
            Invoke(RandomTarget, RetargetDelay);
    }

    /// <summary>A pass that has nobody to go to, as when the player passes with every bot out, is lost.</summary>
    private void TargetRandom(Event_BladeBall_TargetRandom message)
    {
        Transform[] candidates = [.. _listTargets.Append(_player).Where(fighter => fighter != message.transform)];
        if (candidates.Length == 0)
            return;

        (explosionPrefab, preTarget) = (message.explosion, message.transform);
        Chase(++hitCount > MostPassesAmongBots ? _player : candidates.GetRandom(), _speedScaleUp);
        if (target == _player)
            hitCount = 0;
    }

    /// <summary>Sent without a payload, as the practice target sends it, the ball comes from nobody.</summary>
    private void TargetPlayer(Event_BladeBall_TargetPlayer? message)
    {
        (hitCount, targetPlayer, preTarget, explosionPrefab) = (0, true, message?.transform, message?.vfx);
        Chase(_player, _speedScaleUp - PlayerGrowthRelief);
    }

    private void TargetSkill(Event_BladeBall_SkillTarget message)
    {
        if (_listTargets.Count == 0)
            return;

        (preTarget, explosionPrefab, critHit) = (_player, message.vfx, true);
        Chase(_listTargets.GetRandom(), 2f * _speedScaleUp, isPlayerColor: false);
    }

    private void Target(Event_BladeBall_Target message)
    {
        if (!message.transform.IsAlive())
            return;

        (explosionPrefab, preTarget) = (message.vfx, _player);
        Chase(message.transform, ReturnGrowth, isPlayerColor: false);
    }

    private void AI_Character_Die(Event_BladeBall_AiDie message)
    {
        _listTargets.Remove(message.character.Transform);
        Respawn();
    }

    private void Player_Revive()
    {
        target = null;
        SetFlying(true);
        RandomTargetLater();
    }

    /// <param name="isPlayerColor">Whether the ball burns in the player's colour; by default, when it goes for the player.</param>
    private void Chase(Transform fighter, float growth, bool? isPlayerColor = null)
    {
        target = fighter;
        if (isPlayerColor ?? fighter == _player)
            SetTargetMat();
        else
            SetDefautColor();
        Block(growth);
    }

    private void Reset(bool isFlying)
    {
        SetFlying(isFlying);
        Transform.Position = ChestOffset;
        (speed, rotateSpeed, critHit, targetPlayer) = (_baseSpeed, _baseRotateSpeed, false, false);
    }

    private void SetFlying(bool isFlying)
    {
        canMove = isFlying;
        _rb.Velocity = Vector3.Zero;
        _rb.IsKinematic = !isFlying;
    }
}
