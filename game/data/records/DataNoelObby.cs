/*
 * Keeps one checkpoint value, which Init replaces with the result of SavedCount.CheckpointOrNone,
 * so the static property hands out that object.
 */
using PolyType;

namespace Game;

/// <summary>The last checkpoint reached in NoelObby.</summary>
[GenerateShape]
public sealed partial class DataNoelObby : KDataBlock<DataNoelObby>
{
    [PropertyShape] private KValue<int>? _checkpointIndex;

    public static KValue<int> checkpointIndex => instance._checkpointIndex!;

    protected override void Init()
    {
        base.Init();
        _checkpointIndex = SavedCount.CheckpointOrNone(_checkpointIndex);
    }
}
