/*
 * Creates the player once the course is constructed and puts them on the saved checkpoint.
 * Touching a checkpoint, skipping a stage and the first placement all set checkpointCurrent on
 * GrowObby_Character, whose event leads back here. That one handler saves the index, moves the
 * arrow and opens the result view at the last checkpoint.
 */
namespace Game;

/// <summary>Builds the player with the size slider and records their checkpoints. It shares its object with the master.</summary>
public sealed class GrowObby_Player : Component
{
    private GrowObby_Character _character = null!;
    private GrowObby_Master _master = null!;

    public required SceneObject _tutorialIndicator { private get; init; }
    public required Template<Player> _playerPrefab { private get; init; }

    private static KValue<int> SavedIndex => DataGrowObby.checkpointIndex;

    protected override void OnAwake()
    {
        _master = Get<GrowObby_Master>();
        this.Hear<Event_GrowObby_Constructed>(StaticBus_GrowObby_Constructed);
        this.Hear<Event_GrowObby_Tutorial>(message => Player.Instance.guiScale.SetTutorial(message.isUp, message.isEnabled));
    }

    private void StaticBus_GrowObby_Constructed(Event_GrowObby_Constructed _)
    {
        var player = _playerPrefab.Create();
        player.SetEnabledScale(true);
        player.character.eventDie += () => AdsHelper.ShowInterstitialBreak(AdsPlacement.GrowObby_Die);
        _character = player.character.SceneObject.Add<GrowObby_Character>();
        _character.eventCheckpointChanged += Character_EventCheckpointChanged;
        // A skip counts as reaching the checkpoint: with 4 saved, 5 is set, and the handler saves
        // and celebrates it like a touched one.
        _master.gui.eventSkip += () => PlaceOn(SavedIndex.value + 1);
        PlaceOn(SavedIndex.value);
        // Needed because the first placement sets an index that is already saved, at which the
        // handler returns before it gets to the arrow.
        UpdateArrow();
    }

    private void Character_EventCheckpointChanged()
    {
        if (_character.checkpointCurrent is not { index: var index } checkpoint || SavedIndex.value >= index)
            return;

        SavedIndex.value = index;
        if (index > 0)
            checkpoint.PlayFX();
        UpdateArrow();
        LogHelper.GrowObby_Checkpoint(index);
        if (index > 0)
            AdsHelper.ShowInterstitialBreak(AdsPlacement.GrowObby_Checkpoint);
        if (index >= FactoryGrowObby.checkpointCount - 1)
            _master.SpawnResultView();
    }

    private void PlaceOn(int index)
    {
        _character.checkpointCurrent = GrowObby_StageManager.checkpoints.GetClamp(index);
        _character.Revive();
    }

    private void UpdateArrow()
    {
        var (current, next) = (_character.checkpointCurrent!, _character.checkpointNext!);
        // Both are the same on the last checkpoint, where nothing is left to point at.
        _tutorialIndicator.IsActive = next != current;
        next.MarkAsGoal(_tutorialIndicator, from: current);
    }
}
