namespace Tumbletop.Engine;

/// <summary>Turns the frame's mouse and keyboard into events on the controls of the screen canvases.</summary>
public static class UIInput
{
    /// <summary>How far, in pixels, a press on a button inside a list must move before the list takes it as a drag.</summary>
    private const float DragThreshold = 10f;

    private static readonly HashSet<Key> s_taken = [];
    private static SceneObject? s_hovered;
    private static SceneObject? s_pressed;
    private static SceneObject? s_dragged;
    private static Key s_button;
    private static Vector2 s_pressedAt;
    private static bool s_isDragging;

    /// <summary>
    /// Whether this frame's press landed on the interface, and so is not a tap on the world. A bare drag surface, such
    /// as a look pad, leaves taps to the world.
    /// </summary>
    public static bool TookPointerPress => TookKey(Key.MouseLeft);

    /// <summary>Whether a control took this frame's press of a key.</summary>
    public static bool TookKey(Key key) => s_taken.Contains(key);

    internal static void Take(Key key) => s_taken.Add(key);

    internal static void Dispatch()
    {
        s_taken.Clear();
        var pointer = new PointerEvent(Input.Pointer, Input.PointerDelta);
        var hit = UIReach.GraphicAt(pointer.Position);
        var target = UIReach.TargetOf<IPressTarget>(hit);

        Hover(s_button == Key.None || target == s_pressed ? target : null, pointer);
        if (s_button != Key.None)
            Hold(pointer, target);
        if (s_button == Key.None && (Input.WasPressed(Key.MouseLeft) || Input.WasPressed(Key.MouseRight)))
            Press(pointer, hit, target);

        var wheeled = Input.Wheel == 0f ? null : UIReach.TargetOf<IWheel>(hit);
        wheeled.SendWheel(Input.Wheel);
        UIKeyControl.ReadAll(wheeled is null ? Input.Wheel : 0f);
    }

    private static void Hover(SceneObject? target, PointerEvent pointer)
    {
        if (target == s_hovered)
            return;
        s_hovered.SendExit(pointer);
        s_hovered = target;
        s_hovered.SendEnter(pointer);
    }

    private static void Press(PointerEvent pointer, UIGraphic? hit, SceneObject? target)
    {
        s_button = Input.WasPressed(Key.MouseLeft) ? Key.MouseLeft : Key.MouseRight;
        s_pressedAt = pointer.Position;
        s_pressed = s_button == Key.MouseLeft ? target : null;
        s_dragged = UIReach.TargetOf<IDragTarget>(hit);
        if (hit is not null && (target is not null || s_dragged is null))
            Take(s_button);
        s_pressed.SendDown(pointer);
    }

    private static void Hold(PointerEvent pointer, SceneObject? target)
    {
        if (s_pressed is not null && target != s_pressed && UIReach.PointOn(s_pressed) is null)
            Release(pointer);
        if (s_dragged is not null && !CanStillDrag(s_dragged))
            EndDrag(pointer);
        if (s_dragged is not null)
            Drag(pointer);
        if (Input.IsHeld(s_button))
            return;

        var clicked = target == s_pressed ? target : null;
        s_button = Key.None;
        Release(pointer);
        clicked.SendClick(pointer);
        EndDrag(pointer);
    }

    private static bool CanStillDrag(SceneObject dragged) =>
        UIReach.TargetOf<IDragTarget>(UIReach.GraphicAt(s_pressedAt)) == dragged || UIReach.PointOn(dragged) is not null;

    private static void Drag(PointerEvent pointer)
    {
        if (!s_isDragging)
        {
            var takesOverPress = s_pressed is not null && s_pressed != s_dragged;
            if (Vector2.Distance(pointer.Position, s_pressedAt) <= (takesOverPress ? DragThreshold : 0f))
                return;

            if (takesOverPress)
                Release(pointer);
            s_isDragging = true;
            s_dragged.SendBeginDrag(pointer);
        }
        s_dragged.SendDrag(pointer);
    }

    private static void Release(PointerEvent pointer)
    {
        s_pressed.SendUp(pointer);
        s_pressed = null;
    }

    private static void EndDrag(PointerEvent pointer)
    {
        if (s_isDragging)
            s_dragged.SendEndDrag(pointer);
        (s_dragged, s_isDragging) = (null, false);
    }
}
