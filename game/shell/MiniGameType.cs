namespace Game;

/// <summary>The kinds of mini-game. The names go to the remote filter, the ads layer and analytics as they stand.</summary>
public enum MiniGameType
{
    EasyObby = 0,
    TheFloorIsLava = 1,
    TowerOfHell = 2,
    SlapBattle = 3,
    ParkourRace = 4,
    ColorBlock = 5,
    MonsterCollection = 6,
    GrowObby = 7,
    HorrorObby = 8,
    LavaObby = 9,
    NoelObby = 10,
}
