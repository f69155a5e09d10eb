namespace Tumbletop.Engine;

/// <summary>Where the pointer is, and how far it has moved in this frame, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>A press goes to the nearest object, from the graphic that was hit upward, that has one of these.</summary>
public interface IPressTarget;

/// <summary>A drag, by either mouse button, goes to the nearest object that has one of these.</summary>
public interface IDragTarget;

public interface IPointerDown : IPressTarget
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUp : IPressTarget
{
    /// <summary>Follows every press, also when the control has been switched off or covered meanwhile.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClick : IPressTarget
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerEnter : IPressTarget
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExit : IPressTarget
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IBeginDrag : IDragTarget
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IDrag : IDragTarget
{
    /// <summary>Comes in every frame of a drag, with no movement while the pointer rests.</summary>
    void OnDrag(PointerEvent pointer);
}

public interface IEndDrag : IDragTarget
{
    void OnEndDrag(PointerEvent pointer);
}

public interface IWheel
{
    void OnWheel(float notches);
}
