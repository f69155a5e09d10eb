namespace Game;

/// <summary>Starts a lava round: with the level that was lost last, or else with one from the roulette.</summary>
public sealed class TheFloorIsLava_Master : Component
{
    private const float RouletteDelay = 0.5f;

    private TheFloorIsLava_LevelConstructor _levelConstructor = null!;

    public required AssetRef _viewLevelSelection { private get; init; }
    public required AssetRef _viewGUI { private get; init; }

    /// <summary>There before any level is started.</summary>
    public TheFloorIsLava_GUI gui { get; private set; } = null!;

    /// <summary>The roulette's offer: a random level, the one whose turn it is, and a reward level if one is left.</summary>
    public static TheFloorIsLava_LevelConfig[] GetThreeConfigs()
    {
        List<TheFloorIsLava_LevelConfig> rest = [.. FactoryTheFloorIsLava.levelConfigs];
        var middle = rest.GetLoop(DataTheFloorIsLava.winCount);
        rest.Remove(middle);
        rest.Shuffle();
        return [rest[0], middle, rest.Skip(1).FirstOrDefault(level => level.isReward) ?? rest[1]];
    }

    public void StartLevel(TheFloorIsLava_LevelConfig levelConfig) => _levelConstructor.SpawnLevel(levelConfig).Forget();

    public async Task StartLevelSelection()
    {
        var roulette = await this.OpenAsync<TheFloorIsLava_LevelSelection>(_viewLevelSelection, RouletteDelay);
        roulette.Construct(FactoryTheFloorIsLava.levelConfigs, GetThreeConfigs());
        roulette.eventStart += StartLevel;
    }

    protected override void OnAwake() => _levelConstructor = Get<TheFloorIsLava_LevelConstructor>();

    protected override void OnStart() => StartAsync().Forget();

    private async Task StartAsync()
    {
        Player.Instance.SetEnabledUI(false);
        Player.Instance.character.motor.Enabled = false;
        gui = await this.OpenAsync<TheFloorIsLava_GUI>(_viewGUI);
        if (TheFloorIsLava_Static.levelConfig is { } lost)
            StartLevel(lost);
        else
            await StartLevelSelection();
    }
}
