/*
 * Gives static access to the checkpoint size, checkpoint count and revive delay on one singleton.
 */
namespace Game;

/// <summary>GrowObby's tuning.</summary>
public sealed class FactoryGrowObby : ScriptableObjectSingleton<FactoryGrowObby>
{
    public Vector3 _checkpointSize { private get; init; } = new(8f, 1f, 8f);
    /// <summary>
    /// Must be given at creation but can be replaced later, unlike its init-only neighbours.
    /// </summary>
    public required int _checkpointCount { private get; set; }
    public float _reviveDelay { private get; init; } = 2f;

    public static Vector3 checkpointSize => instance._checkpointSize;

    public static int checkpointCount { get => instance._checkpointCount; set => instance._checkpointCount = value; }

    public static float reviveDelay => instance._reviveDelay;
}
