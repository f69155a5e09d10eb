/*
 * Numbers the checkpoints when it wakes and hands out both arrays through static properties. Those
 * read the singleton's instance, so a caller that may run without one checks HasInstance first, as
 * EasyObby_Character_AI does.
 */
namespace Game;

/// <summary>Holds and numbers the checkpoints and stages of a course that is laid out in its scene.</summary>
public sealed class EasyObby_StageManager : MonoSingleton<EasyObby_StageManager>
{
    public EasyObby_Checkpoint[] _checkpoints { private get; init; } = [];
    public EasyObby_Stage[] _stages { private get; init; } = [];
    public Template[] _stagePrefabs { get; init; } = [];
    public Turn[] _turns { get; init; } = [];
    public MiniGameType _miniGameType { get; init; }
    public Template? _checkpointPrefab { get; init; }

    public static EasyObby_Checkpoint[] checkpoints => Instance._checkpoints;

    public static EasyObby_Stage[] stages => Instance._stages;

    protected override bool _dontDestroyOnLoad => false;

    protected override void OnAwake()
    {
        base.OnAwake();
        // A checkpoint's index is its place in the array, the third getting 2, so the array has to
        // be in course order.
        foreach (var (index, checkpoint) in _checkpoints.Index())
            checkpoint.Construct(index);
    }

    public sealed record Turn(int index, Direction direction);
}
