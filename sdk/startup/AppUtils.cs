using System.Globalization;

namespace Tandry;

/// <summary>The wall clock and the app's version code.</summary>
public static class AppUtils
{
    private const int FallbackVersion = 1;
    private const int AbTestGroups = 1000;

    private static int appVersion = -1;

    public static long CurrentTimeMiliseconds() => (Time.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static long CurrentTimeSeconds() => CurrentTimeMiliseconds() / TimeSpan.MillisecondsPerSecond;

    /// <summary>The version code, kept from the first time that it could be worked out.</summary>
    public static int GetAppVersion()
    {
        if (appVersion >= 0)
            return appVersion;
        if (TryGetVersionCode(App.Version, out var code))
            appVersion = code;
        return code;
    }

    /// <summary>
    /// The second part of a name like 1.5.3 or 2.5, with the test group folded in. Any other name is an
    /// error, and 1.
    /// </summary>
    public static int GetVersionCode(string versionName)
    {
        TryGetVersionCode(versionName, out var code);
        return code;
    }

    private static bool TryGetVersionCode(string versionName, out int code)
    {
        var parts = versionName.Split('.');
        try
        {
            if (parts.Length != 2 && int.Parse(parts[0], CultureInfo.InvariantCulture) != 1)
                throw new FormatException("Version Code format invalid. You murst use format: 1.1, 1.2, 1.3, ...");

            code = int.Parse(parts[1], CultureInfo.InvariantCulture);
            if (TandrySdk.abTestId >= 0)
                code = code * AbTestGroups + TandrySdk.abTestId;
            return true;
        }
        catch (Exception error) when (error is FormatException or OverflowException or IndexOutOfRangeException)
        {
            Log.Error(error.Message);
            code = FallbackVersion;
            return false;
        }
    }
}
