namespace Game;

/// <summary>A character entered a checkpoint.</summary>
public sealed class Event_GrowObby_Checkpoint(GrowObby_Checkpoint checkpoint, Character character) : IEvent
{
    public GrowObby_Checkpoint checkpoint { get; set; } = checkpoint;
    public Character character { get; set; } = character;
}

/// <summary>The heads-up view is up, so the player can be built.</summary>
public sealed class Event_GrowObby_Constructed : IEvent;

/// <summary>The player entered or left a zone that hints to grow or to shrink.</summary>
public sealed class Event_GrowObby_Tutorial(bool isUp, bool isEnabled) : IEvent
{
    public bool isUp { get; set; } = isUp;
    public bool isEnabled { get; set; } = isEnabled;
}
