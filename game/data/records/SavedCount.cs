namespace Game;

/// <summary>A damaged file can load without error and hold any number. These keep such numbers from doing harm.</summary>
internal static class SavedCount
{
    public const int NoCheckpoint = -1;

    /// <summary>More than anybody will play, and far from overflowing when counted on.</summary>
    private const int Most = 1_000_000;

    public static int Sound(int saved) => saved is >= 0 and <= Most ? saved : 0;

    public static KValue<int> CheckpointOrNone(KValue<int>? saved) =>
        saved is { value: >= NoCheckpoint and <= Most } ? saved : new KValue<int>(NoCheckpoint);
}
