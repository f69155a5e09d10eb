namespace Game;

/// <summary>A runner touched a checkpoint.</summary>
public sealed class Event_ParkourRace_Checkpoint(ParkourRace_Checkpoint checkpoint, Character character) : IEvent
{
    public ParkourRace_Checkpoint checkpoint { get; set; } = checkpoint;
    public Character character { get; set; } = character;
}

/// <summary>The level has begun to load.</summary>
public sealed class Event_ParkourRace_Construct_Start : IEvent;

/// <summary>The level and the heads-up view are there.</summary>
public sealed class Event_ParkourRace_Construct_Complete : IEvent;

/// <summary>The count-down is over.</summary>
public sealed class Event_ParkourRace_Gameplay_Start : IEvent;

/// <summary>The player has finished.</summary>
public sealed class Event_ParkourRace_Gameplay_End : IEvent;
