using Raylib_cs;

namespace Tumbletop.Desktop;

/// <summary>Hands the window's keyboard and mouse to the engine. The library's key codes are physical positions.</summary>
internal sealed class WindowInput
{
    private static readonly (KeyboardKey Native, Key Key)[] s_keys =
    [
        .. Row(KeyboardKey.A, Key.A, Key.Z),
        .. Row(KeyboardKey.One, Key.Digit1, Key.Digit6),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.LeftShift, Key.LeftShift), (KeyboardKey.F1, Key.F1),
    ];

    private readonly bool[] _isDown = new bool[s_keys.Length];
    private readonly bool _isButtonHooked = MouseButtonHook.TryInstall();
    private Vector2 _cursor;

    /// <summary>Posts what has happened since the last frame.</summary>
    public void Post()
    {
        PostKeys();
        PostMouse();
    }

    /// <summary>Posts a pointer position given as the window gives it: from the upper left, in points on a dense Mac.</summary>
    internal static void PostPointer(Vector2 cursor)
    {
        var pixels = cursor * Screen.Width / Math.Max(1, Raylib.GetScreenWidth());
        Input.PostPointer(new Vector2(pixels.X, Screen.Height - pixels.Y));
    }

    private static IEnumerable<(KeyboardKey, Key)> Row(KeyboardKey native, Key first, Key last) =>
        Enumerable.Range(0, last - first + 1).Select(i => (native + i, first + i));

    private void PostKeys()
    {
        // A press shorter than a frame never shows in the keys' state, only in this queue.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            for (var i = 0; i < s_keys.Length; i++)
            {
                if (s_keys[i].Native != pressed)
                    continue;
                SetKey(i, isDown: false);
                SetKey(i, isDown: true);
            }
        }
        for (var i = 0; i < s_keys.Length; i++)
            SetKey(i, Raylib.IsKeyDown(s_keys[i].Native));
    }

    private void SetKey(int index, bool isDown)
    {
        if (_isDown[index] != isDown)
            Input.PostKey(s_keys[index].Key, _isDown[index] = isDown);
    }

    private void PostMouse()
    {
        if (Raylib.GetMousePosition() != _cursor)
            PostPointer(_cursor = Raylib.GetMousePosition());
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0f)
            Input.PostWheel(notches);
        if (_isButtonHooked)
            return;

        Input.PostKey(Key.MouseLeft, Raylib.IsMouseButtonDown(MouseButton.Left));
        Input.PostKey(Key.MouseRight, Raylib.IsMouseButtonDown(MouseButton.Right));
    }
}
