/*
 * Keeps a table of skin entries and the worn skin's name, and makes sure in Init that a starting
 * skin is owned.
 */
using PolyType;

namespace Game;

/// <summary>The skins that the player owns and the one that is worn, by their asset names.</summary>
[GenerateShape]
public sealed partial class DataCharacterSkin : KDataBlock<DataCharacterSkin>
{
    [PropertyShape] private Dictionary<string, CharacterSkinData>? _datas;
    [PropertyShape] private string? _current;

    /// <summary>
    /// Each CharacterSkinConfig caches its entry, so replacing this table leaves configs already
    /// read pointing at old entries.
    /// </summary>
    public static Dictionary<string, CharacterSkinData> datas { get => instance._datas!; set => instance._datas = value; }

    public static string current { get => instance._current!; set => instance._current = value; }

    public static CharacterSkinData Get(string key) => datas.GetOrAdd(key);

    protected override void Init()
    {
        base.Init();
        _datas ??= [];

        var startingSkin = FactoryCharacter.skins[0];
        if (string.IsNullOrEmpty(_current))
            _current = startingSkin.Name;
        // Reaches Get through the static instance, so _datas must be filled before this.
        startingSkin.data.Unlock();
    }
}
