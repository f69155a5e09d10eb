namespace Game;

/// <summary>Keeps the player's checkpoint. A new checkpoint and a death both bring the size back to normal.</summary>
public sealed class GrowObby_Character : CourseRunner
{
    /// <summary>Raised whenever <see cref="checkpointCurrent"/> is set.</summary>
    public event Action? eventCheckpointChanged;

    public GrowObby_Checkpoint? checkpointCurrent
    {
        get;
        set
        {
            field = value;
            checkpointNext = value is null ? null : GrowObby_StageManager.checkpoints.GetClamp(value.index + 1);
            eventCheckpointChanged?.Invoke();
        }
    }

    /// <summary>The last checkpoint is its own next.</summary>
    public GrowObby_Checkpoint? checkpointNext { get; private set; }

    protected override void ReviveOnCheckpoint() => checkpointCurrent?.ReviveAbove(character);

    protected override void OnAwake()
    {
        this.Hear<Event_GrowObby_Checkpoint>(StaticBus_GrowObby_Checkpoint);
        character.eventDie += Character_EventDie;
    }

    private void StaticBus_GrowObby_Checkpoint(Event_GrowObby_Checkpoint message)
    {
        if (!IsProgress(message.character, message.checkpoint, checkpointCurrent))
            return;

        checkpointCurrent = message.checkpoint;
        character.scale.SetScale(1f);
    }

    private void Character_EventDie()
    {
        ReviveAfter(FactoryGrowObby.reviveDelay);
        character.scale.SetScale(1f);
    }
}
