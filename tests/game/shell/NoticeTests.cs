/*
 * Checks how timed notices behave when something else happens before they end: another view opens,
 * the scene changes, time stops or a new text arrives. Views are pushed through ViewHelper onto
 * the shared ViewContainer, whose list the tests count. Banners and countdowns are built in a
 * small screen of their own. The waits depend on the notices' timings, so a change to a duration
 * may mean changing them as well.
 */
using Game;
using Kavrin;
using Tandry;
using Tumbletop.Content;
using Tumbletop.Platform;

namespace Tumbletop.Tests;

/// <summary>What comes up in the middle of play: ad breaks, result views and banners.</summary>
public sealed class NoticeTests
{
    [Fact]
    public void AnAdBreakClosesOnlyItsOwnView() => Fresh.Launch(app =>
    {
        app.StartShellWithAdDue();
        AdsHelper.ShowInterstitialBreak(AdsPlacement.Gameplay);
        app.RunFor(0.5f);
        // The revive view opens on top of the break's view. At 1.5 seconds both are open and no ad
        // has come. Within one more second the ad opens, and only the break's view may have
        // closed.
        ViewHelper.PushAsync(ResultViews.Revive).Forget();
        app.RunFor(1f);
        Assert.Equal(2, ViewContainer.Instance.views.Count);
        Assert.False(Services.Ads.HasScreen);

        app.RunUntil(() => Services.Ads.HasScreen, timeout: 1f);
        Assert.NotNull(Assert.Single(ViewContainer.Instance.views).Find<ResultRevive>());
    });

    /// <summary>
    /// With showAdsBreak off nothing comes at all. With it on but adsBreakEnable off, the ad opens
    /// within three steps and without a warning view.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void WithoutItsViewAnAdBreakIsAnInterstitialAtOnceOrNothing(bool showAdsBreak, bool adsBreakEnable, bool hasAd) =>
        Fresh.Launch(app =>
        {
            app.StartShellWithAdDue();
            RemoteConfig.CONFIG = new RemoteConfig { showAdsBreak = showAdsBreak, adsBreakEnable = adsBreakEnable };
            AdsHelper.ShowInterstitialBreak(AdsPlacement.Gameplay);
            app.Step(3);
            Assert.Equal((0, hasAd), (ViewContainer.Instance.views.Count, Services.Ads.HasScreen));
        });

    [Fact]
    public void AnAdBreakEndsWithItsScene() => Fresh.Launch(app =>
    {
        app.StartShellWithAdDue();
        AdsHelper.ShowInterstitialBreak(AdsPlacement.Gameplay);
        app.LoadScene("Tiles");
        ViewHelper.PushAsync(ResultViews.Lose).Forget();
        // Three seconds is longer than a break takes to reach its ad, so one that had outlived its
        // scene would have shown it by now.
        app.RunFor(3f);
        Assert.False(Services.Ads.HasScreen);
        Assert.True(app.CanClick("Retry"));
    });

    [Fact]
    public void ARewardIsDroppedOnceItsViewHasGone() => Fresh.Launch(app =>
    {
        app.StartShell();
        List<bool> answers = [];
        var push = ViewHelper.PushAsync(ResultViews.Revive);
        // The push must have finished before Result is read, since reading it earlier would block
        // the thread that runs the steps.
        app.Step(3);
        push.Result!.Get<ResultRevive>().Construct(AdsPlacement.Unset, AdsPlacement.Unset, answers.Add);
        app.Click("Revive");
        // The view goes while its ad is open, so the ad's end finds no view to reward and the
        // callback is not called.
        push.Result.SceneObject.DestroyNow();
        app.WatchRewardedAd();
        Assert.Empty(answers);
    });

    [Fact]
    public void AtAStandstillTheBannerWaitsAndTheToastPlaysOn() => Fresh.Launch(app =>
    {
        app.StartShell();
        var banner = new Template("Screen", root => root.Canvas().Banner(hold: 1f)).Instantiate().FindInChildren<Announcement>()!;
        Time.Scale = 0f;
        banner.PushMessageScale("Banner");
        UINotificationText.Push("First");
        app.RunFor(1f);
        Assert.True(app.Sees("First"));
        // The second toast takes over the object of the first, which is why a single one is found
        // even among the inactive.
        UINotificationText.Push("Toast");
        // By now 3.6 real seconds have passed. The toast has come and gone, while the banner, with
        // a hold of 1 second, still waits for game time.
        app.RunFor(2.6f);
        Assert.Equal((true, false, false), (app.Sees("Banner"), app.Sees("First"), app.Sees("Toast")));
        Assert.Single(ViewContainer.Instance.FindAllInChildren<UINotificationText>(includeInactive: true));

        Time.Scale = 1f;
        app.RunFor(1.8f);
        Assert.False(app.Sees("Banner"));
    });

    [Fact]
    public void TheNewsStepsAsideForADialogButNotForTheAdBreaksWarning() => Fresh.Launch(app =>
    {
        app.StartShell();
        // The long hold makes sure that the news cannot run out by itself, so only an open view
        // can hide it.
        var banner = new Template("Screen", root => root.Canvas().Banner(hold: 60f)).Instantiate().FindInChildren<Announcement>()!;
        banner.PushMesseage("News");
        ViewHelper.PushAsync(Notices.AdBreak);
        app.RunFor(0.5f);
        Assert.True(app.Sees("News"));

        var rating = ViewHelper.PushAsync(Notices.Rating);
        app.RunFor(0.5f);
        Assert.False(app.Sees("News"));
        rating.Result!.Close();
        app.RunFor(0.5f);
        Assert.True(app.Sees("News"));
    });

    [Fact]
    public void TheCountdownTakesThreeAndAHalfSecondsOfGameTimeEvenWhenItsWidgetIsGone() => Fresh.Engine(app =>
    {
        var screen = new Template("Screen", root => root.Canvas().Countdown()).Instantiate();
        var countdown = screen.FindInChildren<Announcement_Coundown>(includeInactive: true)!.Countdown();
        app.RunFor(1.5f);
        Assert.True(app.Sees("2"));

        screen.Destroy();
        // The 5 seconds at a standstill must not count. Game time then reaches 1.5 + 1.9 = 3.4
        // seconds, just short of the end, and 3.6 after the last run.
        Time.Scale = 0f;
        app.RunFor(5f);
        Time.Scale = 1f;
        app.RunFor(1.9f);
        Assert.False(countdown.IsCompleted);
        app.RunFor(0.2f);
        Assert.True(countdown.IsCompleted);
    });

    [Theory]
    [InlineData(nameof(Announcement.PushMesseage))]
    [InlineData(nameof(Announcement.PushMessageScale))]
    [InlineData(nameof(Announcement.PushMessageFadeIn))]
    public void ANewLineStopsTheFadeOutOfTheLast(string push) => Fresh.Engine(app =>
    {
        var banner = new Template("Screen", root => root.Canvas().Banner(hold: 1f)).Instantiate().FindInChildren<Announcement>()!;
        banner.PushMesseage("Old");
        // This lands after the hold of 1 second but within the fade, as the range of the alpha
        // confirms.
        app.RunFor(1.15f);
        Assert.InRange(banner.Get<UIGroup>().Alpha, 0.01f, 0.9f);

        // The method is looked up by name and called with one argument, so each listed method must
        // stay public and take just the text.
        typeof(Announcement).GetMethod(push)!.Invoke(banner, ["New"]);
        // Had the old fade gone on, it would have hidden the new line by now.
        app.RunFor(0.9f);
        Assert.True(app.Sees("New"));
        Assert.Equal(1f, banner.Get<UIGroup>().Alpha);
        app.RunFor(1f);
        Assert.False(app.Sees("New"));
    });
}
