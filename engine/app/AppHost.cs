namespace Tumbletop.Engine;

/// <summary>What the window, or a headless run, supplies to the engine.</summary>
public sealed record AppHost
{
    /// <summary>Where saves, preferences and settings live.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>Makes the run repeatable; without one, every run differs.</summary>
    public int? Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Switches on the developer shortcuts, buttons and menu.</summary>
    public bool IsDeveloper { get; init; }

    /// <summary>The scene that was asked for by name on the command line, to follow the start-up in place of the usual one.</summary>
    public string? StartScene { get; init; }

    /// <summary>Hands a web address to the system's browser.</summary>
    public Action<string>? OpenUrl { get; init; }
}
