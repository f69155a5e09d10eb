/*
 * Holds a window's width and height, and writes them as 1280x720.
 */
namespace Tumbletop.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(1280, 720);

    public static WindowSize Smallest => new(320, 200);

    public override string ToString() => $"{Width}x{Height}";
}
