using System.Globalization;
using System.Runtime.CompilerServices;
using Tumbletop.Content;
using Tumbletop.Desktop;

namespace Tumbletop.Playtest;

/// <summary>One launch of a run: a driven application that can also be checked, pictured and measured.</summary>
public sealed class Playthrough : AppDriver
{
    private readonly GameWindow? _window;
    private readonly string? _shotsDirectory;

    internal Playthrough(string dataDirectory, int seed, GameWindow? window, string? shotsDirectory) : base(dataDirectory)
    {
        (_window, _shotsDirectory) = (window, shotsDirectory);
        Host = Host with { Seed = seed };
        FrameEnded += () =>
        {
            if (_window is not null && (_shotsDirectory is null || _window.HasCaptures))
                _window.Draw();
            if (_window is { WasClosed: true })
                throw new RunFailedException("The window was closed.");
        };
    }

    /// <summary>Whether <see cref="Shot"/> saves anything, so that steps made only for a picture can be left out.</summary>
    public bool TakesShots => _shotsDirectory is not null;

    /// <summary>How many meshes the graphics card holds; null without a window.</summary>
    public int? LoadedMeshCount => _window?.World.LoadedMeshCount;

    internal List<string> Figures { get; } = [];

    /// <summary>Starts the game that players run.</summary>
    public void StartGame() => Start(Application.Compose());

    public void Check(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw new RunFailedException($"Not true: {what}");
    }

    /// <summary>Saves the present frame as <c>NAME.png</c> when pictures were asked for. It never steps the game.</summary>
    public void Shot(string name)
    {
        if (_shotsDirectory is null)
            return;

        var path = Path.Combine(_shotsDirectory, name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var saved = Screen.CaptureAsync(path);
        _window!.Draw();
        Check(saved.Result, $"{path} was written");
    }

    /// <summary>Adds a figure to the scenario's result line.</summary>
    public void Report(string name, object value)
    {
        var shown = value is float or double ? Math.Round(Convert.ToDouble(value), 2) : value;
        Figures.Add(string.Create(CultureInfo.InvariantCulture, $"{name}={shown}"));
    }
}
