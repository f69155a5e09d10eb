namespace Kavrin;

/// <summary>Where a collect effect's items fly to, such as a coin counter, while this is enabled.</summary>
public sealed class KCollectDestination : MonoCached
{
    private int _returnExpect;
    private int _returnCount;

    /// <summary>Raised with the gained amount when an effect sets out.</summary>
    public event Action<int>? eventReturnBegin;

    /// <summary>Raised at each arrival, with the share of all the items under way that has arrived.</summary>
    public event Action<float>? eventReturn;

    public event Action? eventReturnEnd;

    public Transform? _target { private get; init; }
    public required KCollectConfig _config { private get; init; }

    public KCollectConfig config => _config;

    public Vector3 position => (_target.IsAlive() ? _target : Transform).Position;

    public void ReturnBegin(int valueCount, int spawnCount)
    {
        _returnExpect += spawnCount;
        eventReturnBegin?.Invoke(valueCount);
    }

    public void Return()
    {
        if (++_returnCount >= _returnExpect)
            _returnCount = _returnExpect = 0;
        eventReturn?.Invoke(_returnExpect == 0 ? 1f : (float)_returnCount / _returnExpect);
    }

    public void ReturnEnd() => eventReturnEnd?.Invoke();

    protected override void OnEnable() => KCollectDestinationHelper.Push(this);

    protected override void OnDisable() => KCollectDestinationHelper.Pop(this);
}
