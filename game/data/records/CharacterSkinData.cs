using PolyType;

namespace Game;

/// <summary>The saved state of one skin.</summary>
[GenerateShape]
public sealed partial class CharacterSkinData
{
    [PropertyShape] private bool _isUnlocked;

    [PropertyShape(Ignore = true)]
    public bool isUnlocked => _isUnlocked;

    public void Unlock() => _isUnlocked = true;
}
