namespace Game;

/// <summary>Opens or closes the world list on the home screen.</summary>
public sealed class EventShowCraftObby(bool show) : IEvent
{
    public bool show { get; set; } = show;
}

/// <summary>A character entered a checkpoint.</summary>
public sealed class Event_EasyObby_Checkpoint(EasyObby_Checkpoint checkpoint, Character character) : IEvent
{
    public EasyObby_Checkpoint Checkpoint { get; set; } = checkpoint;
    public Character Character { get; set; } = character;
}

/// <summary>The player earned a skip to the next checkpoint.</summary>
public sealed class Event_EasyObby_CheckpointSkip : IEvent;

/// <summary>A course that is laid out in its scene is ready.</summary>
public sealed class Event_EasyObby_Constructed : IEvent;

/// <summary>A world is to be built, behind a cover that fades in or is there at once.</summary>
public sealed class Event_EasyObby_LoadWorldStart(bool immediately) : IEvent
{
    public bool Immediately { get; set; } = immediately;
}

/// <summary>The world stands.</summary>
public sealed class Event_EasyObby_LoadWorldEnd : IEvent;

/// <summary>The player answered the revive offer.</summary>
public sealed class Event_EasyObby_Revive(bool isSuccess) : IEvent
{
    public bool IsSuccess { get; set; } = isSuccess;
}
