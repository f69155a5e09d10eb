namespace Game;

/// <summary>Keeps a character's checkpoint. After a death a bot comes back by itself, and the player is asked where.</summary>
public sealed class EasyObby_Character : CourseRunner
{
    private Vector3 _lastStablePoint;

    /// <summary>Raised whenever <see cref="CheckpointCurrent"/> is set, also to the same or a lower one.</summary>
    public event Action? EventCheckpointChanged;

    public EasyObby_Checkpoint? CheckpointCurrent
    {
        get;
        set
        {
            field = value;
            CheckpointNext = value is null ? null : EasyObby_WorldStatic.GetCheckpoint(value.Index + 1);
            EventCheckpointChanged?.Invoke();
        }
    }

    /// <summary>The last checkpoint is its own next.</summary>
    public EasyObby_Checkpoint? CheckpointNext { get; private set; }

    public Character Character => character;

    public void ReviveLastStablePosition()
    {
        if (CheckpointCurrent.IsAlive())
            character.Revive(_lastStablePoint, CheckpointCurrent.Transform.Rotation);
    }

    protected override void ReviveOnCheckpoint()
    {
        // Between two worlds there is no checkpoint to go to. The new world places everybody afresh.
        if (!CheckpointCurrent.IsAlive())
            return;

        _lastStablePoint = CheckpointCurrent.GetRandomSpawnPosition();
        ReviveLastStablePosition();
    }

    protected override void OnAwake()
    {
        this.Hear<Event_EasyObby_Checkpoint>(StaticBus_EasyObby_Checkpoint);
        this.Hear<Event_EasyObby_Revive>(StaticBus_EasyObby_Revive);
        character.eventDie += Character_EventDie;
    }

    protected override void OnUpdate()
    {
        if (character.isPlayer && character.StandsSafely())
            _lastStablePoint = Transform.Position;
    }

    private void Character_EventDie()
    {
        if (character.isPlayer)
            this.OpenAsync<EasyObby_Revive>(FactoryEasyObby.ReviveView).Forget();
        else
            ReviveAfter(FactoryEasyObby.ReviveDelay);
    }

    private void StaticBus_EasyObby_Checkpoint(Event_EasyObby_Checkpoint message)
    {
        if (IsProgress(message.Character, message.Checkpoint, CheckpointCurrent))
            CheckpointCurrent = message.Checkpoint;
    }

    private void StaticBus_EasyObby_Revive(Event_EasyObby_Revive message)
    {
        if (!character.isPlayer)
            return;

        if (message.IsSuccess)
            ReviveLastStablePosition();
        else
            Revive();
    }
}
