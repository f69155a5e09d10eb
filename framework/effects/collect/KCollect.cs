namespace Kavrin;

/// <summary>One running collect effect: lets its items go one after another, and ends when the last has arrived.</summary>
public sealed class KCollect : MonoCached
{
    private Tween? _tween;

    public void Construct(KCollectConfig config, KCollectDestination destination, int count, Action? onComplete)
    {
        var spawnCount = config.GetSpawnCount(count);
        var interval = spawnCount > 1 ? config.spawnDuration / (spawnCount - 1) : 0f;
        var spawning = new Sequence(this);
        foreach (var index in Enumerable.Range(0, spawnCount))
            spawning.AppendCallback(() => SpawnItem(config, destination, index)).AppendInterval(interval);

        _tween?.Kill();
        _tween = spawning.OnComplete(() => AwaitArrivals(destination, onComplete));
        destination.ReturnBegin(count, spawnCount);
    }

    private void SpawnItem(KCollectConfig config, KCollectDestination destination, int index)
    {
        var position = config.spawnPositions.GetLoop(index);
        var item = config.spawnPrefab.Create(Transform);
        item.Transform.LocalPosition = position;
        item.Construct(config, destination);
    }

    private void AwaitArrivals(KCollectDestination destination, Action? onComplete) =>
        _tween = Tween.Delay(this, 1f, null).Loops(-1).OnUpdate(() =>
        {
            if (!Transform.Children.IsEmpty)
                return;

            SceneObject.Destroy();
            if (destination.IsAlive())
                destination.ReturnEnd();
            onComplete?.Invoke();
        });
}
