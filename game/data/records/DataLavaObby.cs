/*
 * Keeps one checkpoint value, which Init passes through SavedCount.CheckpointOrNone before the
 * static property hands out the resulting KValue object.
 */
using PolyType;

namespace Game;

/// <summary>The last checkpoint reached in LavaObby.</summary>
[GenerateShape]
public sealed partial class DataLavaObby : KDataBlock<DataLavaObby>
{
    [PropertyShape] private KValue<int>? _checkpointIndex;

    public static KValue<int> checkpointIndex => instance._checkpointIndex!;

    protected override void Init()
    {
        base.Init();
        _checkpointIndex = SavedCount.CheckpointOrNone(_checkpointIndex);
    }
}
