using Tandry;

namespace Game;

/// <summary>The home screen's list of cards.</summary>
public sealed class MiniGameSelection : Component
{
    public required Transform _itemRoot { private get; init; }
    public required Template<MiniGameSelectionItem> _itemPrefab { private get; init; }

    /// <summary>The entries that the remote filter admits, one for each name in it; all of them if it admits none.</summary>
    public static MiniGameConfig[] GetConfigs()
    {
        var filter = RemoteConfig.CONFIG.miniGameEnable;
        if (string.IsNullOrWhiteSpace(filter))
            return FactoryMiniGame.Configs;

        var names = filter.Split(',').ToList();
        List<MiniGameConfig> admitted = [];
        foreach (var config in FactoryMiniGame.Configs)
        {
            var match = names.FindIndex(name => name.Equals(config.Type.ToString(), StringComparison.OrdinalIgnoreCase));
            if (match < 0)
                continue;
            names.RemoveAt(match);
            admitted.Add(config);
        }
        return admitted.Count > 0 ? [.. admitted] : FactoryMiniGame.Configs;
    }

    protected override void OnStart()
    {
        // Every way out of a mini-game ends here, so this is the one place that reports it.
        if (MiniGameStatic.current is { } left)
            LogHelper.ExitMiniGame(left);
        MiniGameStatic.current = null;

        foreach (var config in GetConfigs())
            _itemPrefab.Create(_itemRoot).Construct(config);
    }
}
