namespace Kavrin;

/// <summary>Starts collect effects.</summary>
public static class KCollectHelper
{
    /// <summary>
    /// Sends items for a gained amount from a world position to their destination. Without one, it completes at
    /// once.
    /// </summary>
    public static void Spawn(KCollectConfig config, int count, Vector3 spawnPosition, Action? onComplete = null)
    {
        var destination = KCollectDestinationHelper.Get(config);
        if (!destination.IsAlive())
        {
            onComplete?.Invoke();
            return;
        }

        var effect = new SceneObject(config.Name, destination.Transform.Parent);
        effect.Add<UIRect>();
        effect.Transform.Position = spawnPosition;
        effect.Add<KCollect>().Construct(config, destination, count, onComplete);
    }
}
