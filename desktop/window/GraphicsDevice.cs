using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tumbletop.Desktop;

/// <summary>Opens the native window with its OpenGL context, and knows what kind of renderer is behind it.</summary>
public static unsafe partial class GraphicsDevice
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;

    private static readonly string[] s_softwareRenderers = ["llvmpipe", "softpipe", "swrast", "Software", "Basic Render"];
    private static readonly string[] s_noDisplaySigns = ["Failed to initialize GLFW", "Failed to get primary monitor"];

    /// <summary>The numbered errors are: no OpenGL at all, not this version, and no pixel format that fits.</summary>
    private static readonly string[] s_noContextSigns =
        ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    /// <summary>The driver's name for itself.</summary>
    public static string Name { get; private set; } = "";

    /// <summary>Whether the processor draws the frames, which makes every pixel dear.</summary>
    public static bool IsSoftware { get; private set; }

    /// <summary>Opens a hidden window.</summary>
    internal static void Open(WindowSize size, string title)
    {
        if (OperatingSystem.IsLinux())
            KeepFreedMemory();

        try
        {
            Raylib.SetTraceLogCallback(&OnNativeLog);
        }
        catch (DllNotFoundException)
        {
            throw new StartupException("The window library could not be loaded; this system is not one that the game supports.");
        }

        // Only macOS measures windows in points; elsewhere a window's size is in pixels as it is.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow | density);
        Raylib.InitWindow(size.Width, size.Height, title);

        // Multisampling doubles a software frame. It is chosen before a window opens, but only a window tells the renderer.
        if (!IsSoftware)
        {
            Raylib.CloseWindow();
            Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
            Raylib.InitWindow(size.Width, size.Height, title);
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    }

    /// <summary>
    /// The native library reports that it got no window only in its log, and then crashes on the missing context.
    /// An exception can't cross its frames, so the process has to end from in here.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnNativeLog(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (s_noDisplaySigns.Any(message.Contains))
            Environment.Exit(Exit.With(Exit.Failure, "There is no display to open a window on."));
        if (s_noContextSigns.Any(message.Contains))
            Environment.Exit(Exit.With(Exit.Failure, "The game needs OpenGL 3.3, which the graphics driver does not offer."));

        if (message.Split("> Renderer:") is [_, var name])
        {
            Name = name.Trim();
            IsSoftware = s_softwareRenderers.Any(Name.Contains);
        }
        else if (level >= (int)TraceLogLevel.Warning && Raylib.IsWindowReady())
        {
            Log.Warning(message);
        }
    }

    /// <summary>
    /// Hands the memory that the C library keeps freed back to the system, once, at a moment when much has just been freed.
    /// Kept, it would add to what the next scene takes, which fits only partly where the last one's lay.
    /// </summary>
    internal static void ReturnFreedMemory()
    {
        if (OperatingSystem.IsLinux())
            TrimAllocator(0);
    }

    /// <summary>The C library hands freed memory back at once, and a software renderer then faults it in every frame.</summary>
    private static void KeepFreedMemory()
    {
        SetAllocatorOption(TrimThreshold, 256 << 20);
        SetAllocatorOption(TopPad, 64 << 20);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimAllocator(nuint pad);
}
