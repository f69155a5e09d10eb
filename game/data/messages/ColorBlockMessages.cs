namespace Game;

/// <summary>The tiles have their new colours.</summary>
public sealed class Event_ColorBlock_RoundStart : IEvent;

/// <summary>Every tile of another colour than this drops.</summary>
public sealed class Event_ColorBlock_PlatformHide(ColorBlock_ColorConfig colorConfig) : IEvent
{
    public ColorBlock_ColorConfig colorConfig { get; set; } = colorConfig;
}

/// <summary>All tiles come back.</summary>
public sealed class Event_ColorBlock_PlatformRestore : IEvent;
