namespace Tumbletop.Probe;

/// <summary>Logs everything that reaches it from the window. The digit keys take a picture and crash in two ways.</summary>
internal sealed class Witness : Component
{
    /// <summary>Slow, so that a quick press surely begins and ends within one frame.</summary>
    private const int FrameRate = 30;

    private static readonly Key[] s_keys = Enum.GetValues<Key>();

    private Vector2 _size;

    protected override void OnStart() => (App.TargetFrameRate, App.VerticalSync) = (FrameRate, false);

    protected override void OnUpdate()
    {
        if (_size != Screen.Size)
            Log.Info($"size {Screen.Width}x{Screen.Height}");
        _size = Screen.Size;

        foreach (var key in s_keys)
        {
            var place = key is Key.MouseLeft or Key.MouseRight ? $" at {Input.Pointer.X:0},{Input.Pointer.Y:0}" : "";
            if (Input.WasPressed(key) || Input.WasReleased(key))
                Log.Info($"{(Input.IsHeld(key) ? "down" : "up")} {key}{place}");
        }
        if (Input.Wheel != 0f)
            Log.Info($"wheel {Input.Wheel:0}");

        if (Input.WasPressed(Key.Digit1))
            CaptureAsync().Forget();
        if (Input.WasPressed(Key.Digit2))
            new Thread(Crash).Start();
        if (Input.WasPressed(Key.Digit3))
            BreakTheLog();
    }

    protected override void OnPause(bool isPaused) => Log.Info($"paused {isPaused}");

    protected override void OnFocus(bool hasFocus) => Log.Info($"focus {hasFocus}");

    protected override void OnQuit() => Log.Info("quit");

    private static async Task CaptureAsync() =>
        Log.Info($"captured {await Screen.CaptureAsync(Path.Combine(App.DataDirectory, "picture.png"))}");

    private static void Crash() => throw new InvalidOperationException("Crashed on purpose.");

    /// <summary>The frame loop survives a component's error by logging it, so only a failing log brings it down.</summary>
    private static void BreakTheLog()
    {
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Crash();
        };
        Crash();
    }
}
