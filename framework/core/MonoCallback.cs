namespace Kavrin;

/// <summary>The frame hub: takes the engine's frame and app-life calls once, and raises each as an event.</summary>
public sealed class MonoCallback : MonoSingleton<MonoCallback>
{
    public event Action? EventUpdate;

    public event Action? EventLateUpdate;

    /// <summary>Raised after the hub has given up its registration, so listeners can no longer reach it.</summary>
    public event Action? EventApplicationQuit;

    /// <summary>Raised with true when the app goes to the background, and with false when it returns.</summary>
    public event Action<bool>? EventApplicationPause;

    public event Action<bool>? EventApplicationFocus;

    public event Action? EventFixedUpdate;

    /// <summary>Raised with the previous and the new scene.</summary>
    public event Action<Scene?, Scene>? EventActiveSceneChanged;

    protected override void OnAwake()
    {
        base.OnAwake();
        Scenes.ActiveChanged += Scenes_ActiveChanged;
    }

    protected override void OnUpdate() => EventUpdate?.Invoke();

    protected override void OnLateUpdate() => EventLateUpdate?.Invoke();

    protected override void OnFixedUpdate() => EventFixedUpdate?.Invoke();

    protected override void OnPause(bool isPaused) => EventApplicationPause?.Invoke(isPaused);

    protected override void OnFocus(bool hasFocus) => EventApplicationFocus?.Invoke(hasFocus);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Scenes.ActiveChanged -= Scenes_ActiveChanged;
    }

    protected override void OnQuit()
    {
        base.OnQuit();
        EventApplicationQuit?.Invoke();
    }

    private void Scenes_ActiveChanged(Scene? previous, Scene next) => EventActiveSceneChanged?.Invoke(previous, next);
}
