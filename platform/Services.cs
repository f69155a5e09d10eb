namespace Tumbletop.Platform;

/// <summary>
/// What a phone would offer the game, as a desktop gives it. Each service is made when it is first asked for, so
/// whoever hosts the application can put another in its place before then.
/// </summary>
public static class Services
{
    private static AdService? s_ads;

    public static Settings Settings { get => field ??= SettingsFile.Read(App.DataDirectory); set; }

    public static INetwork Network { get => field ??= new DesktopNetwork(Settings); set; }

    public static AdService Ads
    {
        get => s_ads ?? throw new InvalidOperationException("The services have not been started.");
        set => s_ads = value;
    }

    public static IAnalytics Analytics { get => field ??= new LocalAnalytics(App.DataDirectory); set; }

    public static IAttribution Attribution { get => field ??= new LocalAttribution(App.DataDirectory); set; }

    public static IRemoteValues RemoteValues { get => field ??= new LocalRemoteValues(App.DataDirectory); set; }

    public static TextCipher Cipher { get => field ??= TextCipher.ForInstall(Settings, App.DataDirectory); set; }

    public static IReviewService Review { get => field ??= new NoReviewService(); set; }

    /// <summary>Null on a device that can't vibrate, as a desktop can't.</summary>
    public static IVibratorBridge? Vibrator { get; set; }

    public static Func<Uri, ISocket> CreateSocket { get; set; } = address => new ReconnectingSocket(address);

    /// <summary>
    /// Gives the ad service its look, and reads the settings now, while a fault in them can still stop the
    /// start.
    /// </summary>
    /// <exception cref="StartupException">The settings file can't be used.</exception>
    public static void Start(IAdPresenter adPresenter)
    {
        _ = Settings;
        s_ads ??= new AdService(adPresenter);
    }
}
