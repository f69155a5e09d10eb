namespace Game;

/// <summary>Holds and numbers the tower's checkpoints, and keeps the record of how its floors were stacked.</summary>
public sealed class TowerOfHell_Floor_Manager : MonoSingleton<TowerOfHell_Floor_Manager>
{
    /// <summary>In climbing order.</summary>
    public TowerOfHell_Checkpoint[] _checkpoints { private get; init; } = [];
    public Template[] _floorPrefabs { get; init; } = [];
    public Turn[] _turn { get; init; } = [];
    public Material[] _materials { get; init; } = [];
    public int[] _indexTowers { get; init; } = [];

    public TowerOfHell_Checkpoint[] checkpoints => _checkpoints;

    protected override bool _dontDestroyOnLoad => false;

    protected override void OnStart()
    {
        foreach (var (index, checkpoint) in _checkpoints.Index())
            checkpoint.SetIndex(index);
    }

    public sealed record Turn(int index, float angle);
}
