namespace Game;

internal static class Wording
{
    /// <summary>The word that follows a number of seconds in an announcement.</summary>
    public static string Seconds(float count) => count > 1f ? "seconds" : "second";
}
