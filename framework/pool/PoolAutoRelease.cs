namespace Kavrin.Pool;

/// <summary>
/// Ends a one-shot a span of game time after each time it is enabled: back into the shared pool that it came out of, so
/// that the next one builds nothing, or destroyed if it came out of none.
/// </summary>
public sealed class PoolAutoRelease : Component
{
    private float _left;

    public float _delay { private get; init; }

    protected override void OnEnable() => _left = _delay;

    protected override void OnUpdate()
    {
        _left -= Time.Delta;
        if (_left <= 0f && !PoolPrefabShared.Release(SceneObject))
            SceneObject.Destroy();
    }
}
