namespace Game;

/// <summary>One lava level as the roulette shows it. The asset's name is its identity in the saved record.</summary>
public sealed class TheFloorIsLava_LevelConfig : ConfigAsset
{
    public required string _title { private get; init; }
    public Sprite? _thumbnail { private get; init; }

    /// <summary>A template whose root carries a <see cref="TheFloorIsLava_Level"/>.</summary>
    public required AssetRef _prefab { private get; init; }
    public bool _isReward { private get; init; }

    public string title => _title;

    public Sprite? thumbnail => _thumbnail;

    public AssetRef prefab => _prefab;

    /// <summary>Whether the level is preferred for the roulette's right-hand card.</summary>
    public bool isReward => _isReward;

    public TheFloorIsLava_LevelData data => DataTheFloorIsLava.GetLevelData(Name);
}
