namespace Game;

/// <summary>Numbers and names that the whole game agrees on.</summary>
public static class GameConstants
{
    public const int sceneHome = 1;
    public const int sceneTheFloorIsLava = 3;

    /// <summary>The tag of deadly surfaces, which bots jump over.</summary>
    public const string tagKill = "Kill";
}
