namespace Game;

/// <summary>One skin. Its asset name is its identity in the saved records.</summary>
public sealed class CharacterSkinConfig : ConfigAsset
{
    private CharacterSkinData? _data;

    public required Sprite _thumbnail { private get; init; }
    public required Sprite _avatar { private get; init; }
    public required AssetRef _prefab { private get; init; }

    public Sprite thumbnail => _thumbnail;

    public Sprite avatar => _avatar;

    /// <summary>A template with a <see cref="CharacterSkin"/> on its root.</summary>
    public AssetRef prefab => _prefab;

    /// <summary>The very entry that the saved record holds, so changing it changes the record.</summary>
    public CharacterSkinData data => _data ??= DataCharacterSkin.Get(Name);

    public bool IsCurrent() => DataCharacterSkin.current == Name;
}
