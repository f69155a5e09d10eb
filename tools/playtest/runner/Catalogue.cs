namespace Tumbletop.Playtest;

/// <summary>Every run of every scenario in this tool.</summary>
internal static class Catalogue
{
    public static IReadOnlyList<Entry> All { get; } =
    [
        .. from type in typeof(Scenario).Assembly.GetTypes()
           where type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract
           let scenario = (Scenario)Activator.CreateInstance(type)!
           orderby scenario.Name, type.Name
           from run in scenario.Runs
           select new Entry(scenario, run),
    ];

    /// <summary>The runs of the scenario NAME, or the one run NAME/RUN.</summary>
    public static List<Entry> Find(string name) =>
        All.Where(entry => entry.Scenario.Name == name || entry.Path == name).ToList() is { Count: > 0 } found
            ? found
            : throw new StartupException($"There is no scenario or run '{name}'. Try --list.");

    public sealed record Entry(Scenario Scenario, Run Run)
    {
        public string Path => $"{Scenario.Name}/{Run.Name}";
    }
}
