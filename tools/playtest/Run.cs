namespace Tumbletop.Playtest;

/// <summary>
/// One player's story, on a data folder of its own. Each launch is a new process that ends with the app's quit, so
/// two launches are a real quit and relaunch.
/// </summary>
public sealed class Run(string name, params Action<Playthrough>[] launches)
{
    public string Name => name;

    public IReadOnlyList<Action<Playthrough>> Launches => launches;

    /// <summary>Whether every launch must report the same figures, which shows that a seed repeats in a new process.</summary>
    public bool MustRepeat { get; init; }

    /// <summary>The real time after which a launch counts as hung.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromMinutes(5);
}
