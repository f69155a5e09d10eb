namespace Game;

/// <summary>Holds a pane of glass that is either solid or gives way, and replaces it once it is broken.</summary>
public sealed class PlatformGlass : Component
{
    private PlatformBreakable? _current;

    public required bool _isBreakable { private get; init; }

    /// <summary>A pane with a box collider.</summary>
    public required Template<PlatformBreakable> _prefab { private get; init; }
    public float _respawnDelay { get; init; } = 2f;
    public required AudioConfig[] _sfxBroken { private get; init; }

    public void GenerateBreakable()
    {
        if (_current is { isBroken: true })
        {
            _current.SceneObject.Destroy();
            _current = null;
        }

        _current ??= Hold(_prefab.Create(Transform));
        _current.Transform.SetScale(1f);
        _current.Get<BoxCollider>().IsTrigger = _isBreakable;
    }

    protected override void OnStart()
    {
        if (_current is null && FindInChildren<PlatformBreakable>() is { } pane)
            _current = Hold(pane);
        GenerateBreakable();
    }

    private PlatformBreakable Hold(PlatformBreakable pane)
    {
        pane.onBreak += () => AudioManager.Play(_sfxBroken.GetRandom());
        return pane;
    }
}
