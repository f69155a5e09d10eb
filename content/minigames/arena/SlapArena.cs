using Game;
using Kavrin;

namespace Tumbletop.Content;

/// <summary>
/// The slap battle: a lobby with a gate, the chooser of three maps out of five, and a last-one-standing fight on the
/// map, with slaps and the homing ball. Its entry in the catalogue, and the parts that the blade arena shares.
/// </summary>
public static class SlapArena
{
    public const string SceneName = "MiniGame_SlapBattle";

    /// <summary>A ball that a first-timer can read and meet: slower than the rules' own, and grows from there.</summary>
    private const float BallSpeed = 9f;

    /// <summary>The block reaches further and wider than the rules' own, so that a block that looks right is right.</summary>
    public const float BlockReach = 4.5f;

    /// <summary>
    /// Here the ball is one danger among the slaps, and the block meets it from anywhere but behind. The blade arena,
    /// where the ball is the whole game, draws its narrower cone on the ground.
    /// </summary>
    private const float BlockAngle = 240f;

    private const int CanvasOrder = 1;

    /// <summary>In the order of their cards' difficulty: the wide open ones first.</summary>
    public static IReadOnlyList<ArenaMap> Maps { get; } =
        [new SunnyPlate(), new FrostRing(), new CandyCross(), new TwinIsles(), new CheckerYard()];

    /// <summary>The home card counts the arenas cleared against the number of maps.</summary>
    public static Asset Progress { get; } = Asset.Of(() => new FactoryBladeBall
    {
        _levelConfigs = [.. Maps.Select(map => new BladeBall_LevelConfig { Name = map.Key, _title = map.Title, _listAi = [.. map.Bots] })],
    });

    public static MiniGame Game { get; } = new(MiniGameType.SlapBattle, "Slap Arena", "cards/slap", new Scene(SceneName, Build))
    {
        Assets = [Progress],
    };

    private static List<SlapBattle_MapConfig> Configs => field ??= [.. Maps.Select(map => map.Config())];

    /// <summary>Puts in the player with the block and skill, the ball, and the ball's warning, in that order.</summary>
    internal static Player AddFighters(SceneObject root, UICanvas canvas, float ballSpeed, float blockAngle, Template? slash)
    {
        var player = PlayerRig.Template(new RigOptions { HasBladeButtons = true }).Create(root.Transform);
        ArenaBall.Template(ballSpeed, player.character.Transform).Create(root.Transform);
        player.character.SceneObject.Add(new BladeBall_Player
        {
            player = player,
            atkRange = BlockReach,
            atkAngle = blockAngle,
            _slash = Sfx.Swing,
            _atkSfx = Sfx.BallHit,
            _vfxSlash = slash,
        });
        ArenaBall.AddWarning(root, canvas);
        return player;
    }

    /// <summary>The match engine, its bot spawner and its result, on one object as the engine needs.</summary>
    internal static BladeBall_Manager AddMatch(
        SceneObject root, ArenaViews.Counters counters, AssetRef tips, Transform? start, Template<AI> bots)
    {
        var match = root.Child("Match");
        var manager = match.Add(new BladeBall_Manager
        {
            _notice = counters.Notice,
            _enemCount = counters.Alive,
            _killTxt = counters.Kills,
            _timeTxt = counters.Time,
            _soloSfx = Sfx.Solo,
            _loseSfx = Sfx.Lose,
            _winSfx = Sfx.Win,
            _vfxWin = Effects.WinConfetti,
            _viewGUI = tips,
            _startPos = start,
        });
        match.Add(new BladeBall_AI_Manager { _aiPrefab = bots, _slash = Sfx.Swing, _atkSfx = Sfx.BallHit, _vfxSlash = Effects.SlapStar });
        match.Add(new BladeBall_Result { _viewResultWin = ResultViews.Win });
        match.Add<BallReturns>();
        return manager;
    }

    private static void Build(SceneObject root)
    {
        var canvas = root.Canvas(CanvasOrder, "Arena");
        var player = AddFighters(root, canvas, BallSpeed, BlockAngle, slash: Effects.SlapStar);
        player.character.motor.Teleport(ArenaLobby.Start, Quaternion.Identity);

        var lobby = root.Child("Lobby");
        var (spots, waypoints) = ArenaLobby.Build(lobby);
        root.Child("Waypoints").Add(new AIWaypointManager { _waypoints = waypoints });

        var start = root.Child("Lobby start", ArenaLobby.Start).Transform;
        var counters = ArenaViews.AddCounters(canvas);
        var tips = ArenaViews.Tips($"{Icons.Slap} Slap them off the edge  {Icons.Shield} Block the red ball with E");
        root.Add(new SlapBattle_Manager
        {
            chooseMapUI = ArenaViews.AddChooser(canvas),
            loobyObj = lobby,
            bladeBallManager = AddMatch(root, counters, tips, start, Bots.Template),
            _aiPrefab = Bots.Template,
            AiStartPosition = spots,
            mapConfigs = Configs,
        });
        root.Add(new BGMStarter { _bgm = Tunes.Lobby });
        root.Add<AdsPlayerBanner>();
    }
}
