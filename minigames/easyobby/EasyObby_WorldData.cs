using PolyType;

namespace Game;

/// <summary>The saved progress of one world.</summary>
[GenerateShape]
public sealed partial class EasyObby_WorldData
{
    [PropertyShape] private bool _isUnlocked;
    [PropertyShape] private int _checkpointIndexBest;
    [PropertyShape] private int _checkpointIndex;

    [PropertyShape(Ignore = true)]
    public bool IsUnlocked { get => _isUnlocked; set => _isUnlocked = value; }

    [PropertyShape(Ignore = true)]
    public int CheckpointIndexBest => Math.Max(SavedCount.Sound(_checkpointIndexBest), CheckpointIndex);

    /// <summary>Where the player resumes; the world's stage count once it has been completed.</summary>
    [PropertyShape(Ignore = true)]
    public int CheckpointIndex => SavedCount.Sound(_checkpointIndex);

    public void UpdateCheckpointIndex(int checkpointIndex) =>
        (_checkpointIndexBest, _checkpointIndex) = (Math.Max(CheckpointIndexBest, checkpointIndex), checkpointIndex);

    public void Unlock() => _isUnlocked = true;
}
