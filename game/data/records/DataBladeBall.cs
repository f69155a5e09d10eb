using PolyType;

namespace Game;

/// <summary>The arena's tally of wins and losses, and whether the first block has been learnt.</summary>
[GenerateShape]
public sealed partial class DataBladeBall : KDataBlock<DataBladeBall>
{
    [PropertyShape] private int _levelIndex;
    [PropertyShape] private int _loseCount;
    [PropertyShape] private bool _tutorialCompleted;

    public static int levelIndex { get => SavedCount.Sound(instance._levelIndex); set => instance._levelIndex = value; }

    public static int loseCount { get => SavedCount.Sound(instance._loseCount); set => instance._loseCount = value; }

    public static bool tutorialCompleted { get => instance._tutorialCompleted; set => instance._tutorialCompleted = value; }
}
