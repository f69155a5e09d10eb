namespace Tumbletop.Engine;

public enum ScreenOrientation
{
    AutoRotation,
    Landscape,
    Portrait,
}

/// <summary>The surface that the game is drawn on, in pixels from its lower-left corner.</summary>
public static class Screen
{
    public const float StandardDpi = 96f;

    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static float Dpi { get; private set; } = StandardDpi;

    /// <summary>The part that nothing of the device covers. A window has no notches, so it is all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    public static ScreenOrientation Orientation => Width >= Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    /// <summary>What draws the screen, as the host names it.</summary>
    public static string DeviceName { get; set; } = "None";

    /// <summary>Set by the host: writes the next drawn frame to a PNG file and answers whether it could.</summary>
    public static Func<string, Task<bool>>? Capturer { private get; set; }

    public static void Resize(int width, int height, float dpi = StandardDpi) =>
        (Width, Height, Dpi) = (Math.Max(1, width), Math.Max(1, height), dpi);

    /// <summary>Saves a picture of the screen. False when nothing is drawn or the file can't be written.</summary>
    public static Task<bool> CaptureAsync(string path) => Capturer?.Invoke(path) ?? Task.FromResult(false);
}
