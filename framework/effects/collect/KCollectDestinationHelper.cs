namespace Kavrin;

/// <summary>
/// A stack of destinations for each kind of collect effect. They are expected to leave in the reverse order of
/// coming.
/// </summary>
public static class KCollectDestinationHelper
{
    private static readonly Dictionary<KCollectConfig, Stack<KCollectDestination>> destinationDict = [];

    public static void Push(KCollectDestination destination)
    {
        destinationDict.TryAdd(destination.config, []);
        destinationDict[destination.config].Push(destination);
    }

    /// <summary>Takes off the top destination of this one's kind, whichever that is.</summary>
    public static void Pop(KCollectDestination destination) =>
        destinationDict.GetValueOrDefault(destination.config)?.TryPop(out _);

    public static KCollectDestination? Get(KCollectConfig config) =>
        destinationDict.TryGetValue(config, out var stack) && stack.TryPeek(out var top) ? top : null;
}
