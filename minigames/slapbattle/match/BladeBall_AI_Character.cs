namespace Game;

/// <summary>An arena bot's side of the ball game: it returns the ball while it has returns left, and then it is out.</summary>
public sealed class BladeBall_AI_Character : Component
{
    /// <summary>More than the ball flies in one step at full speed, so that it can't pass through unnoticed.</summary>
    private const float Reach = 1.5f;

    private BladeBall_Ball _ball = null!;
    private Character _character = null!;

    public AIType aiType { get; init; }
    public AudioConfig? _slash { private get; init; }
    public AudioConfig? _atkSfx { private get; init; }
    public Template? _vfxSlash { private get; init; }

    /// <summary>The returns that the bot gets, afresh after every knock-out.</summary>
    public int hitBase { get; private set; }

    /// <summary>The returns that it has left.</summary>
    public int hit { get; private set; }

    public void SetHit() => hit = hitBase = aiType switch
    {
        AIType.Normal => 1,
        AIType.Medium => Rng.Range(2, 5),
        AIType.Hard => Rng.Range(3, 6),
        _ => hitBase,
    };

    /// <summary>Returns the ball to anybody else.</summary>
    public void PostEventByType()
    {
        _character.animator.PlayBlock();
        _vfxSlash?.Create(Transform).Transform.LocalPosition = BladeBall_Ball.ChestOffset;
        _slash.PlayAt(Transform.Position);
        _atkSfx.PlayAt(Transform.Position);
        StaticBus<Event_BladeBall_TargetRandom>.Post(new(Transform));
        hit--;
    }

    public void Die() => StaticBus<Event_BladeBall_AiDie>.Post(new(_character));

    protected override void OnAwake()
    {
        (_ball, _character) = (BladeBall_Ball.InScene, Get<Character>());
        this.Hear<Event_BladeBall_LevelStart>(_ => FindInParents<AIFollowWaypoint>()?.Enabled = true);
        this.Hear<Event_BladeBall_AiDie>(StaticBus_BladeBall_AiDie);
    }

    protected override void OnFixedUpdate()
    {
        if (!_ball.IsChasing(Transform) || _ball.DistanceTo(Transform) > Reach)
            return;

        if (hit > 0)
            PostEventByType();
        else
            _character.Kill();
    }

    private void StaticBus_BladeBall_AiDie(Event_BladeBall_AiDie message)
    {
        if (message.character != _character)
            hit = hitBase;
    }
}
