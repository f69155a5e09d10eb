namespace Game;

/// <summary>The kind of fight that a map's card promises.</summary>
public enum ModeMap
{
    Normal = 0,
    BattleRoyale = 1,
}
