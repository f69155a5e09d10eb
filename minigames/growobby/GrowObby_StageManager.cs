namespace Game;

/// <summary>Holds and numbers the course's checkpoints, and keeps the record of how the course was laid out.</summary>
public sealed class GrowObby_StageManager : MonoSingleton<GrowObby_StageManager>
{
    /// <summary>In course order.</summary>
    public GrowObby_Checkpoint[] _checkpoints { private get; init; } = [];
    public GrowObby_Stage[] _stages { private get; init; } = [];
    public Template? _checkpointPrefab { get; init; }
    public Template[] _stagePrefabs { get; init; } = [];
    public Turn[] _turns { get; init; } = [];

    public static GrowObby_Checkpoint[] checkpoints => Instance._checkpoints;

    public static GrowObby_Stage[] stages => Instance._stages;

    protected override bool _dontDestroyOnLoad => false;

    protected override void OnAwake()
    {
        base.OnAwake();
        for (var i = 0; i < _checkpoints.Length; i++)
            _checkpoints[i].Construct(i);
    }

    public sealed record Turn(int index, Direction direction);
}
