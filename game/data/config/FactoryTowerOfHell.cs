/*
 * Exposes one checkpoint count on the singleton, which can be replaced at run time.
 */
namespace Game;

/// <summary>What the seven towers share.</summary>
public sealed class FactoryTowerOfHell : ScriptableObjectSingleton<FactoryTowerOfHell>
{
    public required int _checkpointCount { private get; set; }

    public static int checkpointCount { get => instance._checkpointCount; set => instance._checkpointCount = value; }
}
