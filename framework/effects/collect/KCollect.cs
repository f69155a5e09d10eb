namespace Kavrin;

/// <summary>One running collect effect: lets its items go one after another, and ends when the last has arrived.</summary>
public sealed class KCollect : MonoCached
{
    /// <summary>How often the effect looks for the last arrival, in seconds of game time, once every item is out.</summary>
    private const float EndCheckInterval = 1f;

    private KCollectConfig _config = null!;
    private KCollectDestination _destination = null!;
    private Tween? _tween;
    private Action? _onComplete;

    public void Construct(KCollectConfig config, KCollectDestination destination, int count, Action? onComplete)
    {
        (_config, _destination, _onComplete) = (config, destination, onComplete);
        var spawnCount = config.GetSpawnCount(count);
        var interval = spawnCount > 1 ? config.spawnDuration / (spawnCount - 1) : 0f;
        var spawning = new Sequence(this);
        for (var index = 0; index < spawnCount; index++)
        {
            var item = index;
            spawning.AppendCallback(() => SpawnItem(item)).AppendInterval(interval);
        }

        _tween?.Kill();
        _tween = spawning.OnComplete(AwaitArrivals);
        destination.ReturnBegin(count, spawnCount);
    }

    private void SpawnItem(int index)
    {
        var position = _config.spawnPositions.GetLoop(index);
        var item = _config.spawnPrefab.Create(Transform);
        item.Transform.LocalPosition = position;
        item.Construct(_config, _destination);
    }

    // The check repeats for ever, though it looks each frame: it ends only with the effect.
    private void AwaitArrivals() => _tween = Tween.Delay(this, EndCheckInterval, null).Loops(-1).OnUpdate(() =>
    {
        if (Transform.Children.IsEmpty)
            End();
    });

    private void End()
    {
        SceneObject.Destroy();
        if (_destination.IsAlive())
            _destination.ReturnEnd();
        _onComplete?.Invoke();
    }
}
