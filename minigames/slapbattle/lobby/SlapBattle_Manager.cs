namespace Game;

/// <summary>
/// Leads from the lobby through the gate and the map chooser into a match. A scene without a lobby sets
/// <see cref="mapConfig"/> itself and gets that map built at once, for something else to start the match on.
/// </summary>
public sealed class SlapBattle_Manager : MonoSingleton<SlapBattle_Manager>
{
    private const float LobbyRestSeconds = 3f;
    private const int LobbyBots = 9;

    public SlapBattle_ChooseMap? chooseMapUI { get; init; }

    /// <summary>The lobby, which takes its bots with it when it goes.</summary>
    public SceneObject? loobyObj { get; init; }
    public required BladeBall_Manager bladeBallManager { get; init; }
    public Template<AI>? _aiPrefab { private get; init; }

    /// <summary>A spot for each of the lobby's nine bots.</summary>
    public List<Transform> AiStartPosition { get; init; } = [];

    /// <summary>The maps that the chooser draws from.</summary>
    public List<SlapBattle_MapConfig> mapConfigs { get; init; } = [];

    /// <summary>The map being played; null until one has been picked.</summary>
    public SlapBattle_MapConfig? mapConfig { get; set; }

    /// <summary>False in the lobby, true from the gate on.</summary>
    public bool isStart { get; set; }

    protected override bool _dontDestroyOnLoad => false;

    public void Init()
    {
        isStart = loobyObj is null;
        if (loobyObj is null)
        {
            bladeBallManager.BuildArena();
            return;
        }

        loobyObj.IsActive = true;
        foreach (var spot in AiStartPosition.Take(LobbyBots))
            AddLobbyBot(spot.Position, loobyObj.Transform);
    }

    public void OnGateStart()
    {
        if (isStart)
            return;

        isStart = true;
        chooseMapUI?.Show();
        loobyObj?.Destroy();
        Player.Instance.SetEnabled(false);
    }

    public void SelectMap(SlapBattle_MapConfig config)
    {
        // The cards can still be tapped while the chooser shrinks away.
        if (mapConfig is not null)
            return;

        mapConfig = config;
        chooseMapUI?.Hide();
        LogHelper.SlapBattle_Start(config);
        bladeBallManager.GameStart();
    }

    protected override void OnStart() => Init();

    protected override void OnUpdate() => Player.Instance.gui.ShowBtnSlap(isStart);

    private void AddLobbyBot(Vector3 position, Transform lobby)
    {
        var bot = _aiPrefab!.Create();
        bot.Transform.SetParent(lobby);
        var follower = bot.AddRestingFollower();
        bot.SetIdleDurationRange(0f, 0f);
        bot.ReviveFacingOut(position);
        bot.character.slap?.Enabled = false;
        // The bot owns its wake-up, so that a lobby left early takes it along.
        Tween.UnscaledDelay(bot, LobbyRestSeconds, () =>
        {
            follower.Enabled = true;
            bot.character.Equip(ItemType.None);
            Player.Instance.gui.ShowBtnSlap(false);
        });
    }
}
