namespace Game;

/// <summary>The map stands and wants one bot for each level listed.</summary>
public sealed class Event_BladeBall_LevelConstructed(List<AIType> ais) : IEvent
{
    public List<AIType> ais { get; set; } = ais;
}

/// <summary>Play starts, or starts again after a knock-out.</summary>
public sealed class Event_BladeBall_LevelStart : IEvent;

/// <summary>A bot is out.</summary>
public sealed class Event_BladeBall_AiDie(Character character) : IEvent
{
    public Character character { get; set; } = character;
}

/// <summary>The match is decided.</summary>
public sealed class Event_BladeBall_Result(bool isWin) : IEvent
{
    public bool isWin { get; set; } = isWin;
}

/// <summary>The player earned another try.</summary>
public sealed class Event_BladeBall_Revive : IEvent;

/// <summary>The player took a sword from the offer.</summary>
public sealed class Event_BladeBall_SelectWeapon(int id) : IEvent
{
    public int id { get; set; } = id;
}

/// <summary>The player used the skill, which now rests for some seconds.</summary>
public sealed class Event_BladeBall_Skill(float cooldown) : IEvent
{
    public float cooldown { get; set; } = cooldown;
}

/// <summary>The player's skill hit the ball.</summary>
public sealed class Event_BladeBall_SkillTarget(Template? vfx) : IEvent
{
    public Template? vfx { get; set; } = vfx;
}

/// <summary>Sends the ball at a fighter.</summary>
public sealed class Event_BladeBall_Target(Transform? transform) : IEvent
{
    public Transform? transform { get; set; } = transform;
    public Template? vfx { get; set; }
}

/// <summary>A fighter sends the ball at the player.</summary>
public sealed class Event_BladeBall_TargetPlayer(Transform transform) : IEvent
{
    public Transform transform { get; set; } = transform;
    public Template? vfx { get; set; }
}

/// <summary>A fighter passes the ball on to anybody else.</summary>
public sealed class Event_BladeBall_TargetRandom(Transform transform) : IEvent
{
    public Transform transform { get; set; } = transform;
    public Template? explosion { get; set; }
}

/// <summary>Sends the ball at anybody but the player.</summary>
public sealed class Event_BladeBall_TargetExceptPlayer : IEvent;
