/*
 * Stores the chosen world and a progress entry per world index. Init also converts the single
 * count of older files.
 */
using PolyType;

namespace Game;

/// <summary>EasyObby's progress: the world to play, and how far each world has been taken.</summary>
[GenerateShape]
public sealed partial class DataEasyObby : KDataBlock<DataEasyObby>
{
    /// <summary>The one best checkpoint that older files counted across all worlds.</summary>
    [PropertyShape] private KValue<int>? _checkpointIndexBest;
    [PropertyShape] private int _worldIndex;
    [PropertyShape] private Dictionary<int, EasyObby_WorldData>? _worldDatas;

    public static int WorldIndex { get => SavedCount.Sound(instance._worldIndex); set => instance._worldIndex = value; }

    public static EasyObby_WorldData GetWorld(int worldIndex) => instance._worldDatas!.GetOrAdd(worldIndex);

    protected override void Init()
    {
        base.Init();
        // Must come before any GetWorld call, which uses the table without a null check.
        _worldDatas ??= [];
        FactoryEasyObby.WorldConfigs[0].Data.Unlock();
        UpdateWorldData();
        Save();
    }

    /// <summary>
    /// With stage counts 10, 20 and 15, an old best of 25 gives the worlds 10 and 15 and leaves the
    /// third alone. An old best of 10 still unlocks the second, at 0.
    /// </summary>
    private void UpdateWorldData()
    {
        if (_checkpointIndexBest is null)
            return;

        var remaining = SavedCount.Sound(_checkpointIndexBest.value);
        foreach (var world in FactoryEasyObby.WorldConfigs)
        {
            world.Data.Unlock();
            world.Data.UpdateCheckpointIndex(Math.Min(remaining, world.StageCount));
            remaining -= world.StageCount;
            if (remaining < 0)
                break;
        }
        // Null marks the conversion as done, so it is not repeated.
        _checkpointIndexBest = null;
    }
}
