namespace Tumbletop.Desktop;

/// <summary>The exit codes, and the one line that goes with a failure.</summary>
public static class Exit
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int BadUsage = 2;

    public static int With(int code, string reason)
    {
        Console.Error.WriteLine($"{GameWindow.Title}: {reason.ReplaceLineEndings(" ")}");
        return code;
    }
}
