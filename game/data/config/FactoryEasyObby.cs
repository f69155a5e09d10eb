/*
 * Gives static access to the world list, the revive settings and the checkpoint tuning, all kept
 * on one singleton.
 */
namespace Game;

/// <summary>EasyObby's worlds and tuning.</summary>
public sealed class FactoryEasyObby : ScriptableObjectSingleton<FactoryEasyObby>
{
    public required AssetRef _reviveView { private get; init; }
    public float _reviveDelay { private get; init; } = 2f;
    public Vector2Int _aiCheckpointRange { private get; init; } = new(-1, 3);
    public Vector3 _checkpointSize { private get; init; } = new(8f, 1f, 8f);
    /// <summary>
    /// Stays 0 until something assigns CheckpointCount; a write is seen by later readers of the
    /// singleton.
    /// </summary>
    public int _checkpointCount { private get; set; }
    /// <summary>
    /// Needs at least one world, and order matters: DataEasyObby unlocks index 0 and spreads old
    /// progress from first to last.
    /// </summary>
    public required EasyObby_WorldConfig[] _worldConfigs { private get; init; }

    public static AssetRef ReviveView => instance._reviveView;

    public static float ReviveDelay => instance._reviveDelay;

    public static Vector2Int AICheckpointRange => instance._aiCheckpointRange;

    public static Vector3 CheckpointSize => instance._checkpointSize;

    public static int CheckpointCount { get => instance._checkpointCount; set => instance._checkpointCount = value; }

    public static EasyObby_WorldConfig[] WorldConfigs => instance._worldConfigs;
}
