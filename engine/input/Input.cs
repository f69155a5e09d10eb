namespace Tumbletop.Engine;

/// <summary>
/// The keyboard and mouse as this frame sees them. The host posts events as they come; a frame takes them in order,
/// but changes each key only once, so a press shorter than a frame is still seen.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> s_posted = [];
    private static ulong s_held;
    private static ulong s_changed;

    /// <summary>The pointer in screen pixels from the lower-left corner.</summary>
    public static Vector2 Pointer { get; private set; }

    public static Vector2 PointerDelta { get; private set; }

    /// <summary>Wheel notches in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    public static bool IsHeld(Key key) => (s_held & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (s_changed & s_held & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (s_changed & ~s_held & Bit(key)) != 0;

    public static void PostKey(Key key, bool isDown) => s_posted.Enqueue(new InputEvent(key, isDown));

    public static void PostPointer(Vector2 position) => s_posted.Enqueue(new InputEvent(Pointer: position));

    public static void PostWheel(float notches) => s_posted.Enqueue(new InputEvent(Wheel: notches));

    internal static void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            PostKey(key, isDown: false);
    }

    internal static void BeginFrame()
    {
        var pointerBefore = Pointer;
        (s_changed, Wheel) = (0, 0f);
        while (s_posted.TryPeek(out var next) && TryApply(next))
            s_posted.Dequeue();
        PointerDelta = Pointer - pointerBefore;
    }

    private static bool TryApply(InputEvent input)
    {
        if (input.Pointer is { } position)
        {
            // A click belongs where it happened, so movement after it waits for the next frame.
            if ((s_changed & (Bit(Key.MouseLeft) | Bit(Key.MouseRight))) != 0)
                return false;
            Pointer = position;
        }
        else if (input.IsDown != IsHeld(input.Key))
        {
            if ((s_changed & Bit(input.Key)) != 0)
                return false;
            s_held ^= Bit(input.Key);
            s_changed |= Bit(input.Key);
        }

        Wheel += input.Wheel;
        return true;
    }

    private static ulong Bit(Key key) => key == Key.None ? 0 : 1UL << (int)key;

    private readonly record struct InputEvent(Key Key = Key.None, bool IsDown = false, Vector2? Pointer = null, float Wheel = 0f);
}
