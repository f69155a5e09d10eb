using System.Diagnostics.CodeAnalysis;

namespace Tumbletop.Platform;

/// <summary>Checks on addresses that come from outside the program.</summary>
public static class WebAddress
{
    public static bool IsHttps([NotNullWhen(true)] string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps;

    /// <summary>Whether a text is an address on another machine.</summary>
    public static bool IsRemote(string text) => Uri.TryCreate(text, UriKind.Absolute, out var address) && !address.IsLoopback;
}
