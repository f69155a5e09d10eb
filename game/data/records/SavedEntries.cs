namespace Game;

internal static class SavedEntries
{
    /// <summary>The entry under a key. One that is missing, or that a damaged file left empty, is added new.</summary>
    public static TEntry GetOrAdd<TKey, TEntry>(this Dictionary<TKey, TEntry> entries, TKey key)
        where TKey : notnull
        where TEntry : class, new() =>
        entries.GetValueOrDefault(key) ?? (entries[key] = new TEntry());
}
