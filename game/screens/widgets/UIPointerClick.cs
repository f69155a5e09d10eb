namespace Game;

/// <summary>Passes on presses and releases of its object as plain events.</summary>
public sealed class UIPointerClick : Component, IPointerDown, IPointerUp
{
    public event Action? eventDown;

    public event Action? eventUp;

    public void OnPointerDown(PointerEvent pointer) => eventDown?.Invoke();

    public void OnPointerUp(PointerEvent pointer) => eventUp?.Invoke();
}
