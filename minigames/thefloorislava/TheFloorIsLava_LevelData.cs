using PolyType;

namespace Game;

/// <summary>The saved state of one lava level.</summary>
[GenerateShape]
public sealed partial class TheFloorIsLava_LevelData
{
    [PropertyShape] private bool _isCompleted;

    [PropertyShape(Ignore = true)]
    public bool isCompleted => _isCompleted;

    public void Complete() => _isCompleted = true;
}
