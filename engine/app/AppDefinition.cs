namespace Tumbletop.Engine;

/// <summary>An application as the engine sees it: its scenes, its configuration assets and its start-up hooks.</summary>
public sealed record AppDefinition
{
    /// <summary>The scenes by number. Scene 0 is loaded at the start.</summary>
    public required IReadOnlyList<Scene> Scenes { get; init; }

    /// <summary>Recipes of the configuration assets, by resource path.</summary>
    public IReadOnlyDictionary<string, Func<ConfigAsset>> Resources { get; init; } = new Dictionary<string, Func<ConfigAsset>>();

    public Action? BeforeFirstScene { get; init; }

    /// <summary>Runs once the first scene has woken, before its first frame.</summary>
    public Action? AfterFirstScene { get; init; }
}
