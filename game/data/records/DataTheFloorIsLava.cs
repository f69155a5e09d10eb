using PolyType;

namespace Game;

/// <summary>The lava levels that have been won, by their asset names, and the number of wins.</summary>
[GenerateShape]
public sealed partial class DataTheFloorIsLava : KDataBlock<DataTheFloorIsLava>
{
    [PropertyShape] private Dictionary<string, TheFloorIsLava_LevelData>? _levelData;
    [PropertyShape] private int _winCount;

    public static int winCount { get => SavedCount.Sound(instance._winCount); set => instance._winCount = value; }

    public static TheFloorIsLava_LevelData GetLevelData(string levelName) => instance._levelData!.GetOrAdd(levelName);

    protected override void Init()
    {
        base.Init();
        _levelData ??= [];
    }
}
