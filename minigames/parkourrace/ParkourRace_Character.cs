namespace Game;

/// <summary>A runner of the race, player or bot: keeps its best checkpoint and comes back there after a death.</summary>
public sealed class ParkourRace_Character : CourseRunner
{
    public ParkourRace_Checkpoint checkpoint { get; private set; } = null!;

    /// <summary>
    /// Stands a character on the start line, alive even if it fell while the level loaded, and makes it a runner.
    /// </summary>
    public static ParkourRace_Character Enter(Character character, Vector3 offset)
    {
        var startLine = ParkourRace_Static.level.StartLine.Transform;
        character.Revive(startLine.Position + offset, startLine.Rotation);
        return character.SceneObject.Add<ParkourRace_Character>();
    }

    /// <summary>Above its checkpoint; above the origin if that has gone with its level.</summary>
    protected override void ReviveOnCheckpoint()
    {
        if (checkpoint.IsAlive())
            checkpoint.ReviveAbove(character);
        else
            character.Revive(Vector3.Up, Quaternion.Identity);
    }

    protected override void OnAwake()
    {
        checkpoint = ParkourRace_Static.level.StartLine;
        this.Hear<Event_ParkourRace_Checkpoint>(StaticBus_ParkourRace_Checkpoint);
        character.eventDie += () => ReviveAfter(FactoryConfig.parkourRaceReviveDelay);
    }

    private void StaticBus_ParkourRace_Checkpoint(Event_ParkourRace_Checkpoint message)
    {
        if (!IsProgress(message.character, message.checkpoint, checkpoint))
            return;

        checkpoint = message.checkpoint;
        if (character.isPlayer && checkpoint.index > 0)
            checkpoint.PlayFX();
    }
}
