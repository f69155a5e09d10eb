namespace Game;

/// <summary>The mini-game being played.</summary>
public static class MiniGameStatic
{
    /// <summary>The entry whose card was tapped last; null again once the home list has been built.</summary>
    public static MiniGameConfig? current;

    public static MiniGameType Type { get; set; }

    public static void SetType(MiniGameType type) => Type = type;

    /// <summary>Whether the current mini-game is of a kind, which is what mini-game rules go by.</summary>
    public static bool IsPlaying(MiniGameType type) => current?.Type == type;
}
