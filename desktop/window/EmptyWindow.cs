using Raylib_cs;

namespace Tumbletop.Desktop;

/// <summary>A window with nothing of the game in it: the yardstick for what the game's frames, start and memory cost.</summary>
public sealed class EmptyWindow : IDisposable
{
    public EmptyWindow()
    {
        GraphicsDevice.Open(WindowSize.Default, GameWindow.Title);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>Shows a frame of one colour in whichever window is open: the least that a frame can cost.</summary>
    public static void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        Raylib.EndDrawing();
    }

    public void Dispose() => Raylib.CloseWindow();
}
