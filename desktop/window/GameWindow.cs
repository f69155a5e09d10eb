using Raylib_cs;

namespace Tumbletop.Desktop;

public enum WindowMode
{
    Windowed,
    Fullscreen,

    /// <summary>Drawn but never shown, for tools that only want the pictures.</summary>
    Hidden,
}

/// <summary>The native window: draws the game, saves pictures of it and keeps <see cref="Screen"/> up to date.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Tumbletop";

    /// <summary>The most of the monitor that the window takes by itself, leaving room for its frame and a task bar.</summary>
    private const float MonitorShare = 0.9f;

    private readonly Queue<(string Path, TaskCompletionSource<bool> Saved)> _captures = [];
    private readonly UIRenderer _ui;
    private int _frameRate;
    private bool _verticalSync;
    private int _scene;

    /// <param name="size">Without one, the window takes a size that suits the monitor.</param>
    public GameWindow(WindowSize? size, WindowMode mode)
    {
        GraphicsDevice.Open(size ?? WindowSize.Default, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        _ui = new UIRenderer();
        World = new WorldRenderer(isThrifty: GraphicsDevice.IsSoftware);
        if (mode != WindowMode.Hidden)
            Show(fitsMonitor: size is null, mode);

        Measure();
        Screen.Capturer = CaptureAsync;
        Screen.DeviceName = GraphicsDevice.Name;
    }

    public WorldRenderer World { get; }

    public bool WasClosed => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool HasFocus => Raylib.IsWindowFocused();

    /// <summary>Whether somebody waits for a picture of the next drawn frame.</summary>
    public bool HasCaptures => _captures.Count > 0;

    /// <summary>Sets how long <see cref="Draw"/> waits for the next frame's turn. A frame rate of 0 is no limit.</summary>
    public void Pace(int frameRate, bool verticalSync)
    {
        if (frameRate != _frameRate)
            Raylib.SetTargetFPS(frameRate);
        if (verticalSync && !_verticalSync)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        if (!verticalSync && _verticalSync)
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        (_frameRate, _verticalSync) = (frameRate, verticalSync);
    }

    /// <summary>Draws and shows a frame, then takes in the window's events.</summary>
    public void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        UsePixels();

        World.Draw();
        _ui.Draw();

        while (_captures.TryDequeue(out var capture))
            capture.Saved.SetResult(SavePicture(capture.Path));
        Raylib.EndDrawing();
        Measure();

        // The first frame of a scene frees what the one before had drawn; the very first scene has nothing to give back.
        if (_scene != Scenes.LoadCount && _scene > 0)
            GraphicsDevice.ReturnFreedMemory();
        _scene = Scenes.LoadCount;
    }

    /// <summary>Sleeps in place of a frame, then takes in the window's events.</summary>
    public void Idle(TimeSpan span)
    {
        Thread.Sleep(span);
        Raylib.PollInputEvents();
    }

    public void Dispose()
    {
        Screen.Capturer = null;
        _ui.Dispose();
        World.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>Makes flat drawing cover the window in true pixels from its upper-left corner, also on a dense screen.</summary>
    internal static void UsePixels()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, Screen.Width, Screen.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, Screen.Width, Screen.Height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    private static void Show(bool fitsMonitor, WindowMode mode)
    {
        // A macOS window has no icon of its own.
        if (!OperatingSystem.IsMacOS())
            WindowIcon.Apply();
        if (fitsMonitor)
            FitMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (mode == WindowMode.Fullscreen)
            Raylib.ToggleBorderlessWindowed();
    }

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var usual = new Vector2(WindowSize.Default.Width, WindowSize.Default.Height);
        var largest = room * MonitorShare / usual;
        var density = OperatingSystem.IsMacOS() ? 1f : Raylib.GetWindowScaleDPI().X;
        var size = usual * MathF.Min(density, MathF.Min(largest.X, largest.Y));
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2f;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static void Measure()
    {
        if (!Raylib.IsWindowMinimized())
            Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), Screen.StandardDpi * Raylib.GetWindowScaleDPI().X);
    }

    private static unsafe bool SavePicture(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = new Image
        {
            Data = Rlgl.ReadScreenPixels(Screen.Width, Screen.Height),
            Width = Screen.Width,
            Height = Screen.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        bool isSaved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return isSaved;
    }

    private Task<bool> CaptureAsync(string path)
    {
        // Whoever waits goes on in a later frame, never in the middle of drawing.
        var saved = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        _captures.Enqueue((path, saved));
        return saved.Task;
    }
}
