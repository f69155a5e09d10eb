using System.ComponentModel;
using System.Diagnostics;

namespace Tumbletop.Desktop;

/// <summary>Opens web pages in the system's browser.</summary>
public static class Browser
{
    /// <summary>The escaped address, or null for anything but a web page: the shell would run a path as a program.</summary>
    public static string? WebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri.AbsoluteUri : null;

    public static void Open(string url)
    {
        if (WebAddress(url) is not { } address)
        {
            Log.Warning($"Not a web address, so not opened: {url}");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(address) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could open {address}: {error.Message}");
        }
    }
}
