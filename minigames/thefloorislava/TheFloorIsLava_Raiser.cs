namespace Game;

/// <summary>Raises the lava to the level's top height, and stops it when the player dies.</summary>
public sealed class TheFloorIsLava_Raiser : MonoCached
{
    /// <summary>The width and depth of the lava plane at scale 1.</summary>
    public const float PlaneSize = 10f;

    private float _raiseSpeed;
    private bool _raiseEnable;

    /// <summary>Raised every frame of the rise, with the seconds that are left of it.</summary>
    public event Action<float>? eventTimeRemain;

    public event Action? eventComplete;

    public required Transform _platformLava { private get; init; }

    /// <summary>Shifts the lava, shows it and lets it rise from there.</summary>
    public void Raise(float deltaY)
    {
        _platformLava.TranslateY(deltaY);
        _platformLava.SceneObject.IsActive = true;
        _raiseEnable = true;
    }

    protected override void OnAwake()
    {
        this.Hear<Event_TheFloorIsLava_LevelConstructed>(StaticBus_TheFloorIsLava_LevelConstructed);
        this.Hear<Event_Player_Die>(_ => _raiseEnable = false);
    }

    protected override void OnStart() => _platformLava.SceneObject.IsActive = false;

    protected override void OnUpdate()
    {
        if (!_raiseEnable)
            return;

        var top = TheFloorIsLava_Static.level.lavaHeight;
        var height = MathF.Min(top, _platformLava.Position.Y + _raiseSpeed * Time.Delta);
        _platformLava.SetY(height);
        eventTimeRemain?.Invoke((top - height) / _raiseSpeed);
        if (height < top)
            return;

        _raiseEnable = false;
        eventComplete?.Invoke();
    }

    private void StaticBus_TheFloorIsLava_LevelConstructed(Event_TheFloorIsLava_LevelConstructed _)
    {
        var level = TheFloorIsLava_Static.level;
        _raiseSpeed = level.lavaHeight / level.lavaDuration;
        _platformLava.LocalScale = (level.bounds.Size / PlaneSize) with { Y = 1f };
        _platformLava.Position = level.bounds.Center with { Y = level.bounds.Min.Y };
    }
}
