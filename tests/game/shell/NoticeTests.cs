using Game;
using Kavrin;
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
        ViewHelper.PushAsync(ResultViews.Revive).Forget();
        app.RunFor(1f);
        Assert.Equal(2, ViewContainer.Instance.views.Count);
        Assert.False(Services.Ads.HasScreen);

        app.RunUntil(() => Services.Ads.HasScreen, timeout: 1f);
        Assert.NotNull(Assert.Single(ViewContainer.Instance.views).Find<ResultRevive>());
    });

    [Fact]
    public void AnAdBreakEndsWithItsScene() => Fresh.Launch(app =>
    {
        app.StartShellWithAdDue();
        AdsHelper.ShowInterstitialBreak(AdsPlacement.Gameplay);
        app.LoadScene("Tiles");
        ViewHelper.PushAsync(ResultViews.Lose).Forget();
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
        app.Step(3);
        push.Result!.Get<ResultRevive>().Construct(AdsPlacement.Unset, AdsPlacement.Unset, answers.Add);
        app.Click("Revive");
        push.Result.SceneObject.DestroyNow();
        app.WatchRewardedAd();
        Assert.Empty(answers);
    });

    [Theory]
    [InlineData(nameof(Announcement.PushMesseage))]
    [InlineData(nameof(Announcement.PushMessageScale))]
    [InlineData(nameof(Announcement.PushMessageFadeIn))]
    public void ANewLineStopsTheFadeOutOfTheLast(string push) => Fresh.Engine(app =>
    {
        var banner = new Template("Screen", root => root.Canvas().Banner(hold: 1f)).Instantiate().FindInChildren<Announcement>()!;
        banner.PushMesseage("Old");
        app.RunFor(1.15f);
        Assert.InRange(banner.Get<UIGroup>().Alpha, 0.01f, 0.9f);

        typeof(Announcement).GetMethod(push)!.Invoke(banner, ["New"]);
        app.RunFor(0.9f);
        Assert.True(app.Sees("New"));
        Assert.Equal(1f, banner.Get<UIGroup>().Alpha);
        app.RunFor(1f);
        Assert.False(app.Sees("New"));
    });
}
