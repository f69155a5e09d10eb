/*
 * Creates the player once, hidden, and shows them on the saved checkpoint whenever a world has
 * loaded. Progress has one path: a touched or skipped checkpoint sets CheckpointCurrent on the
 * EasyObby_Character, which raises EventCheckpointChanged, and the handler here saves the index
 * and moves the arrow.
 */
namespace Game;

/// <summary>Builds the player, places them in each world and records the checkpoints that they reach.</summary>
public sealed class EasyObby_Player : Component
{
    private const int FirstRatingCheckpoint = 10;
    private const int CheckpointsPerRating = 5;

    private EasyObby_Character _easyObbyCharacter = null!;

    public required SceneObject _tutorialIndicator { private get; init; }
    public required Template<Player> _playerPrefab { private get; init; }

    private static int SavedIndex => EasyObby_Static.WorldData.CheckpointIndex;

    protected override void OnAwake()
    {
        this.Hear<Event_EasyObby_LoadWorldStart>(StaticBus_EasyObby_LoadWorldStart);
        this.Hear<Event_EasyObby_LoadWorldEnd>(StaticBus_EasyObby_LoadWorldEnd);
        this.Hear<Event_EasyObby_CheckpointSkip>(StaticBus_EasyObby_CheckpointSkip);

        var character = _playerPrefab.Create().character;
        character.eventDie += () => AdsHelper.ShowInterstitialBreak(AdsPlacement.EasyObby_Die);
        _easyObbyCharacter = character.SceneObject.Add<EasyObby_Character>();
        _easyObbyCharacter.EventCheckpointChanged += Character_EventCheckpointChanged;
        character.SceneObject.IsActive = false;
    }

    private void StaticBus_EasyObby_LoadWorldStart(Event_EasyObby_LoadWorldStart message) =>
        _easyObbyCharacter.SceneObject.IsActive = false;

    private void StaticBus_EasyObby_LoadWorldEnd(Event_EasyObby_LoadWorldEnd _)
    {
        _easyObbyCharacter.SceneObject.IsActive = true;
        PlaceOn(SavedIndex);
        // Needed here because placing the player on the saved checkpoint is no progress, so the
        // change handler returns before it reaches its own UpdateArrow.
        UpdateArrow();
    }

    /// <summary>
    /// Setting the further checkpoint also records it: with 4 saved, the handler sees 5, saves it
    /// and plays its effects.
    /// </summary>
    private void StaticBus_EasyObby_CheckpointSkip(Event_EasyObby_CheckpointSkip _) => PlaceOn(SavedIndex + 1);

    private void Character_EventCheckpointChanged()
    {
        // The event also comes for a cleared, repeated or lower checkpoint, none of which may
        // lower the saved index or repeat the effects.
        if (_easyObbyCharacter.CheckpointCurrent is not { Index: var index } checkpoint || SavedIndex >= index)
            return;

        // Saved before UpdateArrow, which reads the index back to find the next goal.
        EasyObby_Static.WorldData.UpdateCheckpointIndex(index);
        checkpoint.PlayFX();
        UpdateArrow();
        LogHelper.EasyObby_Checkpoint(DataEasyObby.WorldIndex, index);
        // Asks at checkpoints 10, 15, 20 and so on; 5 is a multiple too, but comes too early.
        if (index >= FirstRatingCheckpoint && index % CheckpointsPerRating == 0)
            RatingHelper.Show();
    }

    private void PlaceOn(int index)
    {
        // The checkpoint must be set before Revive, which puts the character on CheckpointCurrent.
        _easyObbyCharacter.CheckpointCurrent = EasyObby_WorldStatic.GetCheckpoint(index);
        _easyObbyCharacter.Revive();
    }

    private void UpdateArrow()
    {
        _tutorialIndicator.IsActive = true;
        EasyObby_WorldStatic.GetCheckpoint(SavedIndex + 1)
            .MarkAsGoal(_tutorialIndicator, from: EasyObby_WorldStatic.GetCheckpoint(SavedIndex));
    }
}
