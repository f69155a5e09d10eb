/*
 * Forwards the three stages of a drag, each with its pointer data, so that other code can follow
 * drags by subscribing instead of implementing the interfaces; a stage without subscribers does
 * nothing.
 */
namespace Game;

/// <summary>Passes on drags over its object as plain events.</summary>
public sealed class UIPointerDrag : Component, IBeginDrag, IDrag, IEndDrag
{
    public event Action<PointerEvent>? eventDragBegin;

    public event Action<PointerEvent>? eventDrag;

    public event Action<PointerEvent>? eventDragEnd;

    public void OnBeginDrag(PointerEvent pointer) => eventDragBegin?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => eventDrag?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => eventDragEnd?.Invoke(pointer);
}
