namespace Game;

/// <summary>One step of the arena's progress. The home card measures the player's wins against their number.</summary>
public sealed class BladeBall_LevelConfig : ConfigAsset
{
    public required string _title { private get; init; }
    public Sprite? _thumbnail { private get; init; }
    public AssetRef? _prefabAsset { private get; init; }
    public bool _isReward { private get; init; }
    public List<AIType> _listAi { private get; init; } = [];

    public string title => _title;

    public Sprite? thumbnail => _thumbnail;

    public AssetRef? prefabAsset => _prefabAsset;

    public bool isReward => _isReward;

    public List<AIType> listAi => _listAi;
}
