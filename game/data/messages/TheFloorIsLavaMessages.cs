namespace Game;

/// <summary>The chosen level stands.</summary>
public sealed class Event_TheFloorIsLava_LevelConstructed : IEvent;

/// <summary>The intro is over and the count-down begins.</summary>
public sealed class Event_TheFloorIsLava_LevelStart : IEvent;

/// <summary>The lava reached the top, or the player died.</summary>
public sealed class Event_TheFloorIsLava_Result(bool isWin) : IEvent
{
    public bool isWin { get; set; } = isWin;
}

/// <summary>The player earned another try.</summary>
public sealed class Event_TheFloorIsLava_Revive : IEvent;
