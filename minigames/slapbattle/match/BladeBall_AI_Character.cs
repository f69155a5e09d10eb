namespace Game;

/// <summary>
/// An arena bot's side of the ball game: how many times it may return the ball. The scene decides when it returns it,
/// and what it looks and sounds like.
/// </summary>
public sealed class BladeBall_AI_Character : Component
{
    private BladeBall_Ball _ball = null!;
    private Character _character = null!;

    public AIType aiType { get; init; }

    /// <summary>The swing, the hit and the flash of a return, as the spawner hands them on.</summary>
    public AudioConfig? _slash { get; init; }
    public AudioConfig? _atkSfx { get; init; }
    public Template? _vfxSlash { get; init; }

    /// <summary>The returns that the bot gets, afresh after every knock-out.</summary>
    public int hitBase { get; private set; }

    /// <summary>The returns that it has left.</summary>
    public int hit { get; private set; }

    /// <summary>The bot's swords; none where the arena has none.</summary>
    public BladeBall_SwordManager? swordManager { get; private set; }

    public BladeBall_Ball ball => _ball;

    public void SetHit() => hit = hitBase = aiType switch
    {
        AIType.Normal => Rng.Range(1, 2),
        AIType.Medium => Rng.Range(2, 5),
        AIType.Hard => Rng.Range(3, 6),
        _ => hitBase,
    };

    /// <summary>Returns the ball: it goes on to anybody else.</summary>
    public void PostEventByType()
    {
        _character.animator.PlayBlock();
        StaticBus<Event_BladeBall_TargetRandom>.Post(new(Transform));
        hit--;
    }

    public void Die() => StaticBus<Event_BladeBall_AiDie>.Post(new(_character));

    protected override void OnAwake()
    {
        // A bot can fall before its first frame, and its death names it.
        (_ball, _character) = (BladeBall_Ball.InScene, Get<Character>());
        this.Hear<Event_BladeBall_LevelStart>(StaticBus_BladeBall_LevelStart);
        this.Hear<Event_BladeBall_AiDie>(StaticBus_BladeBall_AiDie);
    }

    protected override void OnStart() => swordManager = FindInChildren<BladeBall_SwordManager>();

    private void StaticBus_BladeBall_LevelStart(Event_BladeBall_LevelStart? message)
    {
        FindInParents<AIFollowWaypoint>()?.Enabled = true;
        swordManager = FindInChildren<BladeBall_SwordManager>();
    }

    private void StaticBus_BladeBall_AiDie(Event_BladeBall_AiDie message)
    {
        if (message.character != _character)
            hit = hitBase;
    }
}
