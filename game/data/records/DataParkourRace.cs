using PolyType;

namespace Game;

/// <summary>The race to run next. It counts on past the last level; the level list wraps.</summary>
[GenerateShape]
public sealed partial class DataParkourRace : KDataBlock<DataParkourRace>
{
    [PropertyShape] private int _levelIndex;

    public static int levelIndex { get => SavedCount.Sound(instance._levelIndex); set => instance._levelIndex = value; }
}
