/*
 * Runs the analytics start-up as a chain: Init begins a dependency check, and only if the service
 * is available does it send the login event and fetch the remote values. The fetch ends by posting
 * LoadRemoteConfig to the frame loop, which swaps in a new RemoteConfig and raises
 * eventRemoteConfigLoaded. The Get methods bypass that object and read the service's active values
 * by key.
 */
using System.Globalization;
using System.Text.Json;

namespace Tandry;

/// <summary>Starts the analytics service, and loads its remote values into <see cref="RemoteConfig.CONFIG"/>.</summary>
public static class AnalyticsManager
{
    private static readonly TimeSpan s_fetchTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan s_minimumFetchInterval = TimeSpan.FromSeconds(1);

    public static event Action? eventRemoteConfigLoaded;

    /// <summary>
    /// Stays false until the dependency check succeeds, and Log drops its events until then.
    /// </summary>
    public static bool analyticsInitialized { get; private set; }

    /// <summary>What <see cref="GetStringValueConfig"/> falls back on when the service can't be read.</summary>
    public static Dictionary<string, object> defaultConfig { get; } = [];

    /// <summary>Begins the start-up chain, which goes on wherever the service finishes each step.</summary>
    public static void Init()
    {
        EngineLog.Info("AnalyticsManager Init");
        CheckDependenciesAsync().Forget();
    }

    public static void Log(string key)
    {
        if (analyticsInitialized)
            Services.Analytics.LogEvent(key, new EventParameter("success", 1));
    }

    public static void EventLogin() => Services.Analytics.LogEvent(IAnalytics.LoginEvent);

    public static void InitRemoteConfig()
    {
        EngineLog.Info("InitRemoteConfig");
        FetchDataAsync().Forget();
    }

    public static async Task FetchDataAsync()
    {
        EngineLog.Info("Fetching the remote configuration");
        var service = Services.RemoteValues;
        await service.ConfigureAsync(s_fetchTimeout, s_minimumFetchInterval).ConfigureAwait(false);
        // No defaults are given to the service; they come from RemoteConfig's own properties and
        // from the callers' def.
        await service.SetDefaultsAsync(new Dictionary<string, string>()).ConfigureAwait(false);

        // Whatever becomes of the fetch, the values that are active afterwards are loaded.
        Task fetch = service.FetchAndActivateAsync();
        // SuppressThrowing is allowed only on a plain Task, which is why the variable is declared
        // as one.
        await fetch.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        // After ConfigureAwait(false) this may be a pool thread, so the load is posted to the main
        // one.
        FrameLoop.Post(LoadRemoteConfig);
    }

    /// <summary>Replaces the remote configuration, unless a value does not fit its field. Main thread only.</summary>
    public static void LoadRemoteConfig()
    {
        EngineLog.Info("LoadRemoteConfig");
        if (Services.RemoteValues.Active is not { } values)
            return;

        try
        {
            var config = SdkJson.Read<RemoteConfig>(SdkJson.Write(values));
            // Decoded before it is assigned, so readers of CONFIG don't see the packed strings
            // without their unpacked values. An exception leaves the previous configuration in
            // place and raises no event.
            config.DecodeData();
            RemoteConfig.CONFIG = config;
        }
        catch (JsonException error)
        {
            EngineLog.Warning($"The remote configuration was dropped: {error.Path?.TrimStart('$', '.')} has an unfit value.");
            return;
        }

        EngineLog.Info($"LoadRemoteConfig Complete: {SdkJson.Write(RemoteConfig.CONFIG)}");
        eventRemoteConfigLoaded?.Invoke();
    }

    public static string GetStringValueConfig(string key, string def)
    {
        // defaultConfig counts only while there are no active values. Once there are, a missing or
        // empty key gives def, even if defaultConfig has it.
        if (Services.RemoteValues.Active is null)
            return defaultConfig.TryGetValue(key, out var fallback) ? KeyValues.Text(fallback) : def;
        return Value(key) is { Length: > 0 } text ? text : def;
    }

    /// <summary>
    /// Only whole numbers parse: "12" gives 12, while "2.5" or a missing key gives def.
    /// </summary>
    public static int GetIntValueConfig(string key, int def) =>
        long.TryParse(Value(key), CultureInfo.InvariantCulture, out var value) ? (int)value : def;

    /// <summary>
    /// Accepts true and false in any letter case; "1" gives def.
    /// </summary>
    public static bool GetBoolValueConfig(string key, bool def) => bool.TryParse(Value(key), out var value) ? value : def;

    /// <summary>
    /// The invariant culture makes "1.5" read the same whatever the device's language.
    /// </summary>
    public static float GetFloatValueConfig(string key, float def) =>
        double.TryParse(Value(key), CultureInfo.InvariantCulture, out var value) ? (float)value : def;

    private static string? Value(string key) => Services.RemoteValues.Active?.GetValueOrDefault(key);

    private static async Task CheckDependenciesAsync()
    {
        var status = await Services.Analytics.CheckDependenciesAsync().ConfigureAwait(false);
        EngineLog.Info($"Analytics dependency check: {status}");
        analyticsInitialized = status == ServiceStatus.Available;
        if (!analyticsInitialized)
        {
            EngineLog.Warning($"The analytics service has unresolved dependencies: {status}");
            return;
        }

        EventLogin();
        InitRemoteConfig();
    }
}
