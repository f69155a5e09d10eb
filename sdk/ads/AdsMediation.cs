/*
 * Connects the game's ad calls to the units of the ad service. The constructor starts the service,
 * and once that reports ready, Service_Initialized sets up the units that have an id in the
 * config. A Show method for a full-screen ad stores its caller's callback in the field of that
 * format; the handlers that KeepLoaded attached run it when the ad ends and then load the next ad.
 * Banner and rectangle are created hidden at setup and later just moved, shown and hidden.
 */
namespace Tandry;

/// <summary>Keeps the ad service's units loaded, turns their events into one callback per ad, and reports revenue.</summary>
public sealed class AdsMediation : IAdsManager
{
    private const string Currency = "USD";
    private const string LogPrefix = $"[{nameof(AdsMediation)}] ";

    private readonly AdService _service = Services.Ads;
    private readonly TandryConfig _config = TandryConfig.CONFIG ?? new TandryConfig();
    private readonly Entity _timerOwner;
    /// <summary>
    /// Cleared when a rewarded ad is shown, set by the service's reward event and read when the ad
    /// ends.
    /// </summary>
    private bool _isRewarded;

    /// <param name="timerOwner">An object that lasts as long as the app, for the delayed reloads to belong to.</param>
    public AdsMediation(Entity timerOwner)
    {
        _timerOwner = timerOwner;
        // Subscribed before the call, so the event is caught even if it is raised during
        // Initialize.
        _service.Initialized += Service_Initialized;
        _service.Initialize();
    }

    public event Action? _eventInterstitialClosed;

    public event Action<bool>? _eventRewarded;

    public event Action? _eventBannerLoaded;

    public event Action? _eventAppOpenClosed;

    public bool _isBannerLoaded { get; private set; }

    /// <summary>
    /// The unit is looked up at each use. Handlers are attached through one lookup and ads shown
    /// through another, so this relies on the service giving the same unit for the same format and
    /// id.
    /// </summary>
    private FullScreenAd Interstitial => _service.FullScreen(AdFormat.Interstitial, _config.mediationInterstitial);

    private FullScreenAd Rewarded => _service.FullScreen(AdFormat.Rewarded, _config.mediationRewarded);

    private FullScreenAd AppOpen => _service.FullScreen(AdFormat.AppOpen, _config.mediationAppOpen);

    private InlineAd Banner => _service.Inline(AdFormat.Banner, _config.mediationBanner);

    private InlineAd Rectangle => _service.Inline(AdFormat.MediumRectangle, _config.mediationMREC);

    public static void Log(object msg) => EngineLog.Info(LogPrefix + msg);

    public static void LogWarning(object msg) => EngineLog.Warning(LogPrefix + msg);

    public bool IsInterstitialReady() => Interstitial.IsReady;

    public bool IsRewardedReady() => Rewarded.IsReady;

    public bool IsAppOpenReady() => AppOpen.IsReady;

    public void ShowInterstitial(Action? onClosed)
    {
        // Assigned, not added: the callback of an earlier call is replaced, so it can't run again
        // for this ad.
        _eventInterstitialClosed = onClosed;
        Interstitial.Show();
    }

    public void ShowRewarded(Action<bool>? onRewarded)
    {
        (_eventRewarded, _isRewarded) = (onRewarded, false);
        Rewarded.Show();
    }

    /// <summary>
    /// Without a ready ad the callback runs at once and is not stored, so the ad that starts
    /// loading here won't call it later.
    /// </summary>
    public void ShowAppOpen(Action? onClosed)
    {
        if (IsAppOpenReady())
        {
            _eventAppOpenClosed = onClosed;
            AppOpen.Show();
            return;
        }

        if (IsInUse(AppOpen))
            AppOpen.Load();
        onClosed?.Invoke();
    }

    public void ShowBanner() => Banner.Show();

    public void HideBanner() => Banner.Hide();

    /// <summary>The service refreshes the banner by itself, so this has nothing to do.</summary>
    public void ReloadBanner()
    {
    }

    /// <summary>
    /// The cast goes by number, so the order of AdsViewPosition must stay in step with the
    /// service's enum.
    /// </summary>
    public void SetBannerPosition(AdsViewPosition position) => Banner.MoveTo((AdPosition)position);

    public void ShowMREC(AdsViewPosition position)
    {
        // A rectangle without an id was not created at setup, so there is nothing to move or show.
        if (!IsInUse(Rectangle))
            return;

        Rectangle.MoveTo((AdPosition)position);
        Rectangle.Show();
        // Refreshing is turned on while the rectangle is shown, and HideMREC turns it off again.
        Rectangle.RefreshesItself = true;
    }

    public void HideMREC()
    {
        if (!IsInUse(Rectangle))
            return;

        Rectangle.Hide();
        Rectangle.RefreshesItself = false;
    }

    public void ShowMediationDebugger() => _service.ShowDebugger();

    /// <summary>
    /// An empty id in the config turns a format off.
    /// </summary>
    private static bool IsInUse(AdUnit unit) => unit.Id.Length > 0;

    /// <summary>An ad that fails to display ends like one that was closed, so that its caller is never left waiting.</summary>
    private static void KeepLoaded(FullScreenAd unit, Action onEnded)
    {
        unit.Hidden += End;
        unit.DisplayFailed += End;
        unit.Load();

        void End()
        {
            try
            {
                onEnded();
            }
            finally
            {
                // In a finally block, so that a callback that throws doesn't leave the unit
                // without its next ad.
                unit.Load();
            }
        }
    }

    /// <summary>
    /// Reports one payment twice, to analytics and to attribution, with the same amount and
    /// currency.
    /// </summary>
    private static void Service_RevenuePaid(AdInfo ad)
    {
        Services.Analytics.LogEvent(
            "ad_impression",
            new EventParameter("ad_platform", AdService.PlatformName),
            new EventParameter("ad_source", ad.Network),
            new EventParameter("ad_unit_name", ad.UnitId),
            new EventParameter("ad_format", ad.Format.ToString()),
            new EventParameter("value", ad.Revenue),
            new EventParameter("currency", Currency));
        Services.Attribution.TrackAdRevenue(new AdRevenue(AdService.AttributionSource, ad.Revenue, Currency)
        {
            Network = ad.Network,
            Unit = ad.UnitId,
            Placement = ad.Placement,
        });
    }

    /// <summary>
    /// Meant to run once: another run would attach the handlers again, and callbacks and revenue
    /// reports would double.
    /// </summary>
    private void Service_Initialized()
    {
        if (IsInUse(Interstitial))
            SetUpInterstitial();
        if (IsInUse(Rewarded))
            SetUpRewarded();
        if (IsInUse(Banner))
            SetUpBanner();
        if (IsInUse(AppOpen))
            SetUpAppOpen();
        if (IsInUse(Rectangle))
            SetUpRectangle();
        _service.RevenuePaid += Service_RevenuePaid;
    }

    private void SetUpInterstitial()
    {
        // Watching starts before KeepLoaded makes the first load, so a failure of that load is
        // retried too.
        new LoadBackOff(Interstitial, _timerOwner).Watch();
        KeepLoaded(Interstitial, () => _eventInterstitialClosed?.Invoke());
    }

    private void SetUpRewarded()
    {
        new LoadBackOff(Rewarded, _timerOwner).Watch();
        Rewarded.RewardReceived += () => _isRewarded = true;
        // The lambda reads both fields when the ad ends, so it uses the callback of the latest
        // ShowRewarded, and a reward counts if it came before the end.
        KeepLoaded(Rewarded, () => _eventRewarded?.Invoke(_isRewarded));
    }

    private void SetUpBanner()
    {
        Banner.Loaded += () =>
        {
            _isBannerLoaded = true;
            _eventBannerLoaded?.Invoke();
        };
        Banner.Create(AdPosition.BottomRight);
        Banner.SetBackground(Color.Clear);
        // Hidden until ShowBanner is called, though its loading is still noted through the handler
        // above. The corner given at creation holds until SetBannerPosition moves it.
        Banner.Hide();
    }

    private void SetUpAppOpen()
    {
        // A loaded ad may be the one the launch is waiting for, so the manager is told, if there
        // is one. No LoadBackOff watches this unit; after a failed load, the next ShowAppOpen call
        // that finds no ad ready loads again.
        AppOpen.Loaded += () => TandryAppOpenManager.INSTANCE?.CheckShowAppOpenFirst();
        KeepLoaded(AppOpen, () => _eventAppOpenClosed?.Invoke());
    }

    private void SetUpRectangle()
    {
        Rectangle.Create(AdPosition.TopCenter);
        Rectangle.Hide();
    }
}
