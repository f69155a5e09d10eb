using System.Globalization;

namespace Tandry;

/// <summary>The SDK's facade: starts its services once per launch, and takes the game's analytics events.</summary>
public static partial class TandrySdk
{
    private const string FirstOpenKey = "pref_time_first_open";
    private const string CountPlayKey = "pref_count_play";

    /// <summary>An ad or play event that follows its like sooner than this is dropped.</summary>
    private const float MinEventGap = 0.3f;

    private static float lastTimeLogAds;
    private static float lastTimeLogPlay;

    /// <summary>The Unix time, in seconds, of this install's first launch.</summary>
    public static long timeFirstOpen { get; private set; }

    public static bool isInitialized { get; private set; }

    /// <summary>The test group that is folded into the version code, or -1 for none.</summary>
    public static int abTestId { get; private set; } = -1;

    public static int countPlay { get; private set; }

    private static bool IsLogging => isInitialized && RemoteConfig.CONFIG.logEnable;

    public static void InitOnStartup()
    {
        Log.Info("Tandry SDK RuntimeInit");
        timeFirstOpen = LoadTimeFirstOpen();
        countPlay = Preferences.GetInt(CountPlayKey);

        TandryLog.Init();
        try
        {
            AttributionManager.Init();
        }
        catch (InvalidOperationException error)
        {
            // A build without its attribution token can still be played.
            Log.Error(error.Message);
        }
        AnalyticsManager.Init();
        TandryAdsSdk.InitAds();
        isInitialized = true;
    }

    public static void SetAbTestId(int abTestId) => TandrySdk.abTestId = abTestId;

    /// <param name="keyValues">Alternating keys and values.</param>
    public static void LogEvent(string eventName, object[] keyValues)
    {
        if (IsLogging)
            TandryLog.Log("log_evt", [.. keyValues, "eventName", eventName, "countPlay", countPlay]);
    }

    public static void LogAds(GameLoggerAdsType adsType, GameLoggerAdsState state, string placement, object[]? keyValues)
    {
        if (!IsLogging || !TryStamp(ref lastTimeLogAds))
            return;

        TandryLog.Log(
            "log_ads", [.. keyValues ?? [], "type", adsType, "state", state, "placement", placement, "countPlay", countPlay]);

        var analyticsEvent = (adsType, state) switch
        {
            (GameLoggerAdsType.INTERSTITIAL, GameLoggerAdsState.SHOW) => "ad_show_interstitial",
            (GameLoggerAdsType.REWARDED, GameLoggerAdsState.SHOW) => "ad_show_rewarded",
            (GameLoggerAdsType.REWARDED, GameLoggerAdsState.COMPLETE) => "ad_complete_rewarded",
            _ => null,
        };
        if (analyticsEvent is not null)
            AnalyticsManager.Log(analyticsEvent);
    }

    /// <summary>Sends a play event. A <c>PLAY</c> is counted even when it is not sent.</summary>
    public static void LogPlay(GameLoggerLevelPlayState state, object[]? keyValues)
    {
        if (state == GameLoggerLevelPlayState.PLAY)
        {
            // Read from the store, because before start-up the saved count has not been loaded.
            countPlay = Preferences.GetInt(CountPlayKey) + 1;
            Preferences.SetInt(CountPlayKey, countPlay);
        }

        if (IsLogging && TryStamp(ref lastTimeLogPlay))
            TandryLog.Log("log_play", [.. keyValues ?? [], "countPlay", countPlay, "state", state]);
    }

    private static long LoadTimeFirstOpen()
    {
        if (long.TryParse(Preferences.GetString(FirstOpenKey), CultureInfo.InvariantCulture, out var stored) && stored != 0)
            return stored;

        var now = AppUtils.CurrentTimeSeconds();
        Preferences.SetString(FirstOpenKey, KeyValues.Text(now));
        return now;
    }

    /// <summary>
    /// Goes by real time, which runs on under an ad, so that an ad's end is not taken to follow its start
    /// at once.
    /// </summary>
    private static bool TryStamp(ref float lastTime)
    {
        if (Time.RealNow - lastTime < MinEventGap)
            return false;
        lastTime = Time.RealNow;
        return true;
    }
}
