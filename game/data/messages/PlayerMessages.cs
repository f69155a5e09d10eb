namespace Game;

/// <summary>The player's character died.</summary>
public sealed class Event_Player_Die(Character character) : IEvent
{
    public Character character { get; set; } = character;
}

/// <summary>The player's character was revived.</summary>
public sealed class Event_Player_Revive(Character character) : IEvent
{
    public Character character { get; set; } = character;
}

/// <summary>The player blocked.</summary>
public sealed class Event_Player_Block : IEvent;

/// <summary>The player used the skill.</summary>
public sealed class Event_Player_Skill : IEvent;

/// <summary>A booster began or ended.</summary>
public sealed class Event_Booster(BoosterConfig config, bool isActive) : IEvent
{
    public bool isActive { get; set; } = isActive;
    public BoosterConfig config { get; set; } = config;
}
