/// <summary>Saves a numbered screenshot into the data folder when a developer presses K.</summary>
public sealed class ScreenshotCapture : MonoSingleton<ScreenshotCapture>
{
    public string screenshotFileName { get; init; } = "Screenshot.png";

    /// <summary>The number of the last screenshot of this run.</summary>
    public int index { get; private set; }

    public void TakeScreenshot() => SaveAsync(Path.Combine(App.DataDirectory, $"Screenshot_{++index}.png")).Forget();

    protected override void OnUpdate()
    {
        if (DevKeys.WasPressed(Key.K))
            TakeScreenshot();
    }

    private static async Task SaveAsync(string path)
    {
        if (await Screen.CaptureAsync(path))
            Log.Info("Screenshot saved to: " + path);
        else
            Log.Warning($"The screenshot {path} could not be written.");
    }
}
