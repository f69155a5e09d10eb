namespace Game;

/// <summary>
/// Runs a last-one-standing match: builds the map, counts the fighters and decides the outcome, which the first end
/// fixes for good. It shares its object with the <see cref="BladeBall_AI_Manager"/>.
/// </summary>
public sealed partial class BladeBall_Manager : Component
{
    /// <summary>Going out with fewer bots left than this is a place on the podium, and counts as a win.</summary>
    public const int PodiumPlaces = 3;

    private const float StartDelay = 3f;
    private const float RoundRestartDelay = 3f;
    private const float WinResultDelay = 1f;
    private const float EarlyReviveDelay = 1f;

    private Phase _phase;
    private (Vector3 Position, Quaternion Rotation) _waitingPose;
    private Tween? _earlyRevive;
    private Routine? _crTime;

    private enum Phase
    {
        Waiting,
        CountingDown,
        Playing,
        Ended,
    }

    public required AudioConfig _soloSfx { private get; init; }
    public required AudioConfig _loseSfx { private get; init; }
    public required AudioConfig _winSfx { private get; init; }
    public required Template _vfxWin { private get; init; }
    public required AssetRef _viewGUI { private get; init; }

    /// <summary>Where a player who dies in the lobby comes back; without it, where the scene first put them.</summary>
    public Transform? _startPos { private get; init; }

    /// <summary>The characters of the bots that are still in. It stops changing when the match ends.</summary>
    public List<Transform> enem { get; } = [];

    /// <summary>The number of fighters at the start, the player included.</summary>
    public int startEnem { get; private set; }

    /// <summary>There once the arena has been built.</summary>
    public BladeBall_Map map { get; private set; } = null!;

    public bool IsPlaying => _phase == Phase.Playing;

    private static Character PlayerCharacter => Player.Instance.character;

    /// <summary>Builds the chosen map with its bots and puts the player on it, ready for a match.</summary>
    public void BuildArena()
    {
        var config = SlapBattle_Manager.Instance.mapConfig ?? throw new InvalidOperationException("No map has been chosen.");
        map = config.mapPrefab.Create();
        StaticBus<Event_BladeBall_LevelConstructed>.Post(new(config.listAi));

        _waitingPose = (map.playerStartPosition.Position, Quaternion.Identity);
        Player.Instance.SetEnabled(true);
        Player.Instance.gui.joystickMove.Clear();
        ReviveWaitingPlayer();
    }

    /// <summary>Builds the arena and starts play at once.</summary>
    public void GameStart()
    {
        if (_phase != Phase.Waiting)
            return;

        BuildArena();
        Readdy();
    }

    /// <summary>Starts play after a count-down, in an arena that stands already.</summary>
    public void StartGame()
    {
        if (_phase != Phase.Waiting)
            return;

        _phase = Phase.CountingDown;
        StartRoutine(StartGameAfterDelay(StartDelay));
        SetBotsWalking(true);
    }

    /// <summary>Ends the match by itself once some seconds have run down on the time label.</summary>
    public void LimitTime(float seconds)
    {
        _crTime?.Stop();
        _crTime = StartRoutine(IETime(seconds));
    }

    public void EndGame() => End(isWin: enem.Count < PodiumPlaces);

    protected override void OnAwake()
    {
        this.Hear<Event_Player_Die>(StaticBus_Player_Die);
        this.Hear<Event_BladeBall_AiDie>(StaticBus_BladeBall_AiDie);
        this.Hear<Event_BladeBall_Revive>(_ => _phase = Phase.Playing);
    }

    protected override void OnStart()
    {
        ViewHelper.PushInTurnAsync(_viewGUI, this).Forget();
        GameInit();
        if (map is null && (_startPos ?? PlayerCharacter.Transform) is var start)
            _waitingPose = (start.Position, start.Rotation);
    }

    protected override void OnUpdate()
    {
        if (DevKeys.WasPressed(Key.Q))
            End(isWin: true);
    }

    private void StaticBus_Player_Die(Event_Player_Die message)
    {
        if (_phase is Phase.Waiting or Phase.CountingDown)
        {
            _earlyRevive = Tween.Delay(this, EarlyReviveDelay, ReviveWaitingPlayer);
        }
        else if (IsPlaying)
        {
            EndGame();
            DataBladeBall.loseCount++;
        }
    }

    private void StaticBus_BladeBall_AiDie(Event_BladeBall_AiDie message)
    {
        if (_phase == Phase.Ended || !enem.Remove(message.character.Transform) || !IsPlaying)
            return;

        var hitter = message.character.characterHit;
        if (hitter.IsAlive())
            hitter.CharacterBuffSlapBattle();
        if (enem.Count > 0)
            StartRoutine(Respawn(RoundRestartDelay));
        else
            ClearArena();
        AnnounceKnockOut(byPlayer: hitter is { isPlayer: true });
    }

    private void GameInit() => HideUI();

    private void Readdy()
    {
        _phase = Phase.Playing;
        startEnem = enem.Count + 1;
        StartRound();
        Player.Instance.gui.ShowBtnSlap(true);
        if (PlayerCharacter.state == Character.State.Normal)
            PlayerCharacter.SetEnabled(true);
        ShowCounters();

        // Every bot may have gone over the edge during the count-down, and then no knock-out is left to end the match.
        if (enem.Count == 0)
            ClearArena();
    }

    /// <summary>Starts the ball and the bots again some seconds after a knock-out, unless the match has ended since.</summary>
    private IEnumerable<Pause> Respawn(float delay)
    {
        for (var left = delay; left > 0f; left--)
            yield return Pause.Seconds(1f);
        StartRound();
        yield return Pause.Seconds(1f);
    }

    private void StartRound()
    {
        if (IsPlaying)
            StaticBus<Event_BladeBall_LevelStart>.Post(null);
    }

    private void ClearArena()
    {
        DataBladeBall.levelIndex++;
        DataBladeBall.loseCount = 0;
        EndGame();
    }

    private void End(bool isWin)
    {
        if (!IsPlaying)
            return;

        _phase = Phase.Ended;
        Log.Info("end game");
        BGMHelper.Stop();
        _crTime?.Stop();
        if (isWin)
        {
            Win();
        }
        else
        {
            AudioManager.Play(_loseSfx);
            StaticBus<Event_BladeBall_Result>.Post(new(isWin: false));
        }
        SetBotsWalking(false);
    }

    private void Win()
    {
        var player = PlayerCharacter.Transform;
        AudioManager.Play(_winSfx);
        _vfxWin.Create(player.Position + player.Right, player.Rotation);
        _vfxWin.Create(player.Position - player.Right, player.Rotation);
        Tween.UnscaledDelay(this, WinResultDelay, () => StaticBus<Event_BladeBall_Result>.Post(new(isWin: true)));
    }

    private void ReviveWaitingPlayer()
    {
        _earlyRevive?.Kill();
        PlayerCharacter.Revive(_waitingPose.Position, _waitingPose.Rotation);
    }

    private void SetBotsWalking(bool isWalking)
    {
        foreach (var bot in enem)
            bot.FindInParents<AIFollowWaypoint>()?.Enabled = isWalking;
    }
}
