/*
 * Drives the ads layer through its public calls, with the app driver ending ads and moving time
 * on. The tests cover when an interstitial or app-open ad may appear, which settings hold ads
 * back, what callbacks and logs an ad leaves behind, and how loading recovers from failure.
 * Scripted ads replace the usual ones where loads must fail on command. Settings and remote values
 * are put in place before the SDK starts.
 */
using Tandry;
using Tumbletop.Platform;

namespace Tumbletop.Tests.Sdk;

public sealed class AdTests
{
    private const string Placement = "here";

    /// <summary>
    /// A start time counts once the age has gone past it: 60 still gives a gap of 60, and 61 gives
    /// 30. At 301 a single configured gap of 40 serves for later periods as well, and an empty or
    /// null list falls back to 60. With 120 as the sole start time, 301 is past one step and gets
    /// the second gap, 30.
    /// </summary>
    [Theory]
    [InlineData(null, 60, 60f)]
    [InlineData(null, 61, 30f)]
    [InlineData(null, 300, 30f)]
    [InlineData(null, 301, 22f)]
    [InlineData("""{"listTimeBetweenShowInterstitial":[40]}""", 301, 40f)]
    [InlineData("""{"listTimeBetweenShowInterstitial":[]}""", 301, 60f)]
    [InlineData("""{"listTimeStartToShowInterstitial":null}""", 301, 60f)]
    [InlineData("""{"listTimeStartToShowInterstitial":[120]}""", 301, 30f)]
    public void TheGapFollowsTheAppsAge(string? timing, int age, float gap) => Fresh.Launch(app =>
    {
        app.StartSdk();
        // Wall time is moved without running frames, so the age is read from the clock.
        app.SkipWallTime(TimeSpan.FromSeconds(age));
        var config = new RemoteConfig { adsConfigStr = timing };
        config.DecodeData();

        Assert.Equal(gap, config.GetTimeBetweenShowInterstitial());
    });

    [Fact]
    public void InterstitialsWaitForTheAppsAgeAndForGameTimeSinceAnyFullScreenAd() => Fresh.Launch(app =>
    {
        app.StartSdk();
        app.RunFor(59f);
        Assert.False(TandryAdsSdk.ShowInterstitial(Placement, null));
        app.RunFor(2f);
        // A rewarded ad restarts the gap for interstitials too.
        TandryAdsSdk.ShowRewarded(null, Placement, null);
        app.EndAd();

        app.RunFor(29f);
        // Ten seconds at scale 0 must not count: the gap of 30 is reached only by 29 plus the
        // later 1.1.
        Time.Scale = 0f;
        app.RunFor(10f);
        Assert.False(TandryAdsSdk.CheckNeedShowInterstitial());
        Time.Scale = 1f;
        app.RunFor(1.1f);
        Assert.True(TandryAdsSdk.ShowInterstitial(Placement, null));
        // The refused show at 59 seconds logs this line; the bare check does not.
        Assert.Equal(1, app.CountLogged("Interstitial not show"));
    });

    [Theory]
    [InlineData("nothing", "Interstitial Rewarded AppOpen Banner Rectangle")]
    [InlineData("free", "gift AppOpen Banner")]
    [InlineData("removed", "Rewarded AppOpen")]
    [InlineData("held", "Rewarded Rectangle")]
    [InlineData("blocked", "gift AppOpen Banner")]
    public void EachSwitchHoldsBackItsOwnAds(string rule, string expected) => Fresh.Launch(app =>
    {
        Services.Settings = new Settings { FreeAds = rule == "free" };
        // The blanks in the blocked list show that its names are trimmed before "here" is matched.
        app.WriteFile(LocalRemoteValues.FileName, rule switch
        {
            "held" => """{"upAppVersion":1}""",
            "blocked" => """{"blockAdsStr":"other, here "}""",
            _ => "{}",
        });
        app.StartSdk();
        TandryAdsSdk.SetRemoveAds(rule == "removed");
        app.RunFor(61f);

        List<string> seen = [];
        var completions = 0;
        Try(() => TandryAdsSdk.ShowInterstitial(() => completions++, Placement, null));
        // A reward that comes with no rewarded ad on screen is noted as a gift.
        Try(() => TandryAdsSdk.ShowRewarded(
            isEarned => seen.AddRange(isEarned && !seen.Contains("Rewarded") ? ["gift"] : []), Placement, null));
        Try(() => TandryAdsSdk.ShowAppOpen(() => completions++));
        seen.AddRange(TandryAdsSdk.IsBannerOKToShow() ? ["Banner"] : []);
        seen.AddRange(TandryAdsSdk.ShowMREC(Placement, AdsViewPosition.Centered) ? ["Rectangle"] : []);

        // Two completions are due under each rule, as the interstitial and app-open calls must
        // call back even when their ad is held back.
        Assert.Equal((expected, 2), (string.Join(' ', seen), completions));

        void Try(Action show)
        {
            show();
            if (Services.Ads.Showing is not { } showing)
                return;
            // The format is noted before the ad ends, since the reward callback looks for it to
            // tell a watched ad from a gift.
            seen.Add(showing.Unit.Format.ToString());
            app.EndAd();
            // This outlasts the 30-second gap, so one ad does not hold back the next.
            app.RunFor(31f);
        }
    });

    [Fact]
    public void ARewardIsEarnedOnlyByTheCardThatWasWatchedAndEachAdReportsItsRevenue() => Fresh.Launch(app =>
    {
        List<bool> rewards = [];
        app.StartSdk();
        // The two times lie on either side of the watching time that earns the reward.
        foreach (var seconds in new[] { 3.1f, 2.9f })
        {
            TandryAdsSdk.ShowRewarded(rewards.Add, Placement, null);
            app.EndAd(seconds);
        }

        Assert.Equal([true, false], rewards);
        const string Impression = """
            "ad_source":"House","ad_unit_name":"house_rewarded","ad_format":"Rewarded","value":0,"currency":"USD"
            """;
        // The ad that earned no reward reports its revenue as well.
        Assert.Equal(2, File.ReadLines(app.PathOf(LocalAnalytics.FileName)).Count(line => line.Contains(Impression)));
        Assert.Equal(2, File.ReadLines(app.PathOf(LocalAttribution.FileName)).Count(line => line.Contains("ad_revenue")));
    });

    [Fact]
    public void AnAdThatFailsToDisplayCallsBackOnceAndLoadsAgain() => Fresh.Launch(app =>
    {
        List<string> calls = [];
        app.StartSdk().FailsToDisplay = true;
        app.RunFor(61f);
        TandryAdsSdk.ShowAppOpen(() => calls.Add("complete"));
        app.RunFor(31f);
        // The call returns true because the ad was ready; the failure comes afterwards and still
        // has to reach the callback.
        Assert.True(TandryAdsSdk.ShowInterstitial(() => calls.Add("closed"), Placement, null));
        TandryAdsSdk.ShowRewarded(isEarned => calls.Add($"{isEarned}"), Placement, null);
        app.RunFor(5f);

        Assert.Equal(["complete", "closed", "False"], calls);
        // A failed display must not leave the app suspended as if an ad were covering it.
        Assert.True(TandryAdsSdk.IsInterstitialReady() && TandryAdsSdk.IsRewardedReady() && !App.IsSuspended);
    });

    [Fact]
    public void FailedLoadsBackOffInUnscaledTimeUntilOneSucceeds() => Fresh.Launch(app =>
    {
        var ads = app.StartSdk(new ScriptedAds { FailsToLoad = true });
        Time.Scale = 0f;
        // The first six waits add up to 126 seconds, so the seventh wait is running here and ends
        // at 190, within the 64 seconds allowed below.
        app.RunFor(130f);
        ads.FailsToLoad = false;
        app.RunUntil(TandryAdsSdk.IsRewardedReady, timeout: 64f);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps());

        ads.Loads.Clear();
        ads.FailsToLoad = true;
        // Using up the loaded ad starts a new load. As the last one succeeded, the wait is back at
        // 2 rather than 64.
        TandryAdsSdk.ShowRewarded(null, Placement, null);
        app.EndAd();
        app.RunFor(3f);
        Assert.Equal([2], Gaps());

        IEnumerable<int> Gaps()
        {
            var times = ads.Loads.Where(load => load.Format == AdFormat.Rewarded).Select(load => load.Time).ToList();
            // Pairs each load with the one after it; rounding absorbs the length of a frame.
            return times.Zip(times.Skip(1), (before, after) => (int)MathF.Round(after - before));
        }
    });

    [Fact]
    public void AnAppOpenAdThatIsNotReadyCompletesAndLeavesTheGapAlone() => Fresh.Launch(app =>
    {
        var completions = 0;
        // Failure is switched off straight after the start, so just the loads begun by then can
        // fail.
        app.StartSdk(new ScriptedAds { FailsToLoad = true }).FailsToLoad = false;
        app.RunFor(61f);
        TandryAdsSdk.ShowAppOpen(() => completions++);

        // An ad event within 0.3 s of a sent one is dropped, so this one arriving shows that nothing was sent before it.
        TandrySdk.LogAds(GameLoggerAdsType.REWARDED, GameLoggerAdsState.SHOW, Placement, null);
        app.Step(2);
        // An ad that never appeared must not restart the interstitial gap.
        Assert.True(completions == 1 && TandryAdsSdk.CheckNeedShowInterstitial());
        Assert.Contains(File.ReadLines(app.PathOf(LocalAnalytics.FileName)), line => line.Contains("ad_show_rewarded"));

        // Coming back to the app shows an app-open ad, which proves that one has been loaded by
        // now.
        FrameLoop.SetPaused(false);
        Assert.Equal(AdFormat.AppOpen, Services.Ads.Showing?.Unit.Format);
    });

    /// <summary>
    /// An ad at 10 seconds still falls in the launch period and is disregarded; one at 16 holds the
    /// app-open ad back 20 seconds later.
    /// </summary>
    [Theory]
    [InlineData(10f, true)]
    [InlineData(16f, false)]
    public void OnlyAnAdAfterTheLaunchPeriodHoldsAnAppOpenAdBack(float adTime, bool isShown) => Fresh.Launch(app =>
    {
        app.StartSdk();
        app.RunFor(adTime);
        TandryAdsSdk.ShowRewarded(null, Placement, null);
        app.EndAd();
        app.RunFor(20f);
        FrameLoop.SetPaused(false);

        Assert.Equal(isShown, Services.Ads.HasScreen);
    });
}
