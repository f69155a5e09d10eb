using Kavrin.AppStore;
using Kavrin.Vibration;
using Tumbletop.Platform;

namespace Tumbletop.Tests.Framework;

public sealed class DeviceTests
{
    /// <summary>
    /// The page expected from a StoreAddress setting: that address followed by the details path and
    /// the app's id.
    /// </summary>
    private const string StorePage = "https://store.test/store/apps/details?id=games.tumbletop";

    /// <summary>
    /// Below level 26 only plain durations and patterns are used, even with amplitude control. From
    /// 26 on effects are built, with amplitudes only if the phone can control them. Success, for
    /// example, is 20 ms at 40, a gap of 20 ms, then 80 ms at 255.
    /// </summary>
    [Theory]
    [InlineData(25, true, VibrationType.ImpactHeavy, "80")]
    [InlineData(25, true, VibrationType.Warning, "0,80,20,40 repeat -1")]
    [InlineData(26, false, VibrationType.ImpactLight, "20 at 255 released")]
    [InlineData(26, false, VibrationType.Success, "wave 0,20,20,80 repeat -1 released")]
    [InlineData(26, true, VibrationType.ImpactMedium, "40 at 120 released")]
    [InlineData(26, true, VibrationType.Success, "wave 0,20,20,80 at 1,40,1,255 repeat -1 released")]
    [InlineData(26, true, VibrationType.Failure, "wave 0,40,20,40,20,80,20,20 at 1,120,1,120,1,255,1,40 repeat -1 released")]
    [InlineData(26, true, VibrationType.Default, "default")]
    public void APatternSuitsThePhone(int apiLevel, bool hasControl, VibrationType type, string expected) => Fresh.Engine(_ =>
    {
        var phone = new Phone(apiLevel, hasControl);
        Services.Vibrator = phone;
        Vibration.Vibrate(type);
        // Switched off, the second call must add nothing, so expected describes the first call
        // alone.
        Vibration.Enabled = false;
        Vibration.Vibrate(type);

        Assert.Equal(expected, string.Join(' ', phone.Calls));
    });

    [Fact]
    public void AmplitudesAreLimitedAndEffectsReleasedEvenOnFailure() => Fresh.Engine(_ =>
    {
        var phone = new Phone(30, hasControl: true);
        Services.Vibrator = phone;
        // Amplitudes are held within 1 to 255: 300 becomes 255 here, and the 0 below becomes 1.
        VibrationAndroid.Vibrate(5, 300, cancel: true);
        VibrationAndroid.Vibrate(5, 0);
        phone.IsBroken = true;
        Assert.Throws<IOException>(() => VibrationAndroid.VibrateEffectPredefined(2));

        // The last "released" belongs to the effect whose vibration threw, so effects are disposed
        // on the failing path too.
        Assert.Equal(["cancel", "5 at 255", "released", "5 at 1", "released", "released"], phone.Calls);
    });

    [Fact]
    public void ADesktopNeitherVibratesNorOpensAStoreThatIsNotSet() => Fresh.Engine(app =>
    {
        Vibration.Vibrate(VibrationType.Success);
        AppStore.Review();
        app.Step(3);
        Assert.False(Vibration.HasVibrator());
        Assert.Empty(app.OpenedUrls);

        // The same request now has an address to go to, so the one page opened comes from this
        // second review.
        Services.Settings = new Settings { StoreAddress = "https://store.test" };
        AppStore.Review();
        app.Step(3);
        Assert.Equal([StorePage], app.OpenedUrls);
    });

    [Fact]
    public void ATicketServesOneLaunchAndOnlyAFailedLaunchOpensTheStore() => Fresh.Engine(app =>
    {
        var store = new Store();
        (Services.Review, Services.Settings) = (store, new Settings { StoreAddress = "https://store.test" });
        AppStore.Init();
        Review(isLaunched: true);
        Review(isLaunched: false);
        // Ticket ids come from the length of the call list: the first request makes it 1, the
        // second makes it 3. Different ids show that the second launch did not reuse the first
        // ticket.
        Assert.Equal(["request", "launch 1", "request", "launch 3"], store.Calls);

        Review(isLaunched: false, meanwhile: AppStore.Init);
        // Two of the three launches fail, yet one page is opened in all. The last failure differs
        // in that Init was called while its launch was still pending.
        Assert.Equal([StorePage], app.OpenedUrls);

        // The first two frames must get as far as LaunchAsync, which puts a new source into
        // Launch. Setting the result earlier would complete an old source, and a source can be
        // completed only once. The last two frames let the review act on the answer.
        void Review(bool isLaunched, Action? meanwhile = null)
        {
            AppStore.Review();
            app.Step(2);
            meanwhile?.Invoke();
            store.Launch.SetResult(isLaunched);
            app.Step(2);
        }
    });

    private sealed class Store : IReviewService
    {
        public List<string> Calls { get; } = [];

        public TaskCompletionSource<bool> Launch { get; private set; } = new();

        public Task<ReviewTicket?> RequestAsync()
        {
            Calls.Add("request");
            return Task.FromResult<ReviewTicket?>(new ReviewTicket($"{Calls.Count}"));
        }

        public Task<bool> LaunchAsync(ReviewTicket ticket)
        {
            Calls.Add($"launch {ticket.Id}");
            // Leaves the launch pending until the test sets a result, with a fresh source for each
            // launch.
            return (Launch = new()).Task;
        }
    }

    /// <summary>
    /// Plays the bridge, the vibrator and the effect factory in one object, so calls to all three
    /// land in one ordered list.
    /// </summary>
    private sealed class Phone(int apiLevel, bool hasControl) : IVibratorBridge, IVibrator, IVibrationEffects
    {
        public List<string> Calls { get; } = [];
        public bool IsBroken { get; set; }
        public bool IsPresent => true;
        public bool HasAmplitudeControl => hasControl;
        public int DefaultAmplitude => -1;

        public int ReadApiLevel() => apiLevel;
        public IVibrator FindVibrator() => this;
        /// <summary>
        /// Throws below level 26, so the level 25 cases also prove that effects are not asked for
        /// there.
        /// </summary>
        public IVibrationEffects FindEffects() => apiLevel >= 26 ? this : throw new NotSupportedException();

        public void VibrateDefault() => Calls.Add("default");
        public void Cancel() => Calls.Add("cancel");
        public void Vibrate(long milliseconds) => Calls.Add($"{milliseconds}");
        public void Vibrate(long[] pattern, int repeat) => Calls.Add($"{List(pattern)} repeat {repeat}");
        /// <summary>
        /// A broken phone throws before Add runs, so the failed vibration leaves no entry of its
        /// own.
        /// </summary>
        public void Vibrate(IVibrationEffect effect) => Calls.Add(IsBroken ? throw new IOException() : ((Effect)effect).Name);

        public IVibrationEffect OneShot(long milliseconds, int amplitude) => new Effect($"{milliseconds} at {amplitude}", Calls);
        public IVibrationEffect Predefined(int effectId) => new Effect($"effect {effectId}", Calls);
        public IVibrationEffect Waveform(long[] pattern, int repeat) =>
            new Effect($"wave {List(pattern)} repeat {repeat}", Calls);

        public IVibrationEffect Waveform(long[] pattern, int[] amplitudes, int repeat) =>
            new Effect($"wave {List(pattern)} at {List(amplitudes)} repeat {repeat}", Calls);

        private static string List<T>(T[] values) => string.Join(',', values);
    }

    /// <summary>
    /// Shares the phone's list, so a release is recorded in its place among the vibrations.
    /// </summary>
    private sealed record Effect(string Name, List<string> Calls) : IVibrationEffect
    {
        public void Dispose() => Calls.Add("released");
    }
}
