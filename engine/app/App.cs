namespace Tumbletop.Engine;

/// <summary>The running application: what it is, where it keeps its files, and whether it stands still.</summary>
public static class App
{
    public const string Identifier = "games.tumbletop";

    private static int s_suspensions;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <summary>The user's folder for saves, preferences and settings.</summary>
    public static string DataDirectory => Host.DataDirectory;

    /// <summary>The folder that holds the program's own files.</summary>
    public static string InstallDirectory => AppContext.BaseDirectory;

    public static bool IsDeveloper => Host.IsDeveloper;

    /// <inheritdoc cref="AppHost.StartScene"/>
    public static string? StartScene => Host.StartScene;

    /// <summary>The most frames per second that the window draws; 0 for no limit.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool VerticalSync { get; set; } = true;

    public static bool IsQuitting { get; internal set; }

    /// <summary>
    /// True while something outside the game has the screen. No time passes and no input arrives, except for
    /// objects marked <see cref="SceneObject.IgnoresSuspension"/>. The time scale is left alone.
    /// </summary>
    public static bool IsSuspended { get; private set; }

    internal static AppHost Host
    {
        get => field ?? throw new InvalidOperationException("The engine has not been started.");
        set;
    }

    internal static AppDefinition Definition
    {
        get => field ?? throw new InvalidOperationException("The engine has not been started.");
        set;
    }

    public static void OpenUrl(string url) => Host.OpenUrl?.Invoke(url);

    /// <summary>Stands the game still until the matching <see cref="Resume"/>.</summary>
    public static void Suspend()
    {
        s_suspensions++;
        IsSuspended = true;
    }

    /// <summary>Lets the game go on from the next frame, so that the press that ended the suspension never reaches it.</summary>
    public static void Resume() => s_suspensions = Math.Max(0, s_suspensions - 1);

    internal static void BeginFrame() => IsSuspended = s_suspensions > 0;
}
