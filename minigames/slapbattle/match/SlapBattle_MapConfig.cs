namespace Game;

/// <summary>One arena map: its card, its template and who fights on it.</summary>
public sealed class SlapBattle_MapConfig : ConfigAsset
{
    public ModeMap mode { get; init; }
    public required string title { get; init; }
    public Sprite? thumbnail { get; init; }
    public required Template<BladeBall_Map> mapPrefab { get; init; }
    public required List<AIType> _listAI { private get; init; }

    /// <summary>One bot for each entry.</summary>
    public List<AIType> listAi => _listAI;
}
