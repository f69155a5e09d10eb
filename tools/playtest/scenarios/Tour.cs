using System.Text.RegularExpressions;
using Game;
using Kavrin;
using Tandry;
using Tumbletop.Content;
using Tumbletop.Platform;

namespace Tumbletop.Playtest;

/// <summary>
/// A picture of every scene and every screen, to look the whole game over at once. Its runs check little that the
/// other scenarios don't, so it plays only when asked for; with <c>--shots</c> it is the game's album.
/// </summary>
internal sealed class Tour() : Scenario("tour")
{
    /// <summary>The mini-games are shared out among this many runs, so that they go in parallel.</summary>
    private const int Guides = 4;

    private const string Placement = "tour";

    /// <summary>The shipped pacing holds interstitials back for the first minute.</summary>
    private const float FirstInterstitialAge = 61f;

    /// <summary>An app-open card needs this long since the last full-screen ad.</summary>
    private const float AppOpenGap = 31f;

    /// <summary>What a player sees after a little while in a mini-game, away from where it starts.</summary>
    private const float SecondsOfPlay = 2f;

    public override bool IsOnRequest => true;

    public override IEnumerable<Run> Runs =>
    [
        new("start", Start),
        new("screens", Screens),
        new("results", Results),
        new("ads", AdCards),
        new("developer", Developer),
        .. Enumerable.Range(0, Guides).Select(guide => new Run($"scenes-{guide + 1}", app => Visit(app, guide))),
    ];

    private static void Start(Playthrough app)
    {
        app.StartGame();
        app.RunFor(1.65f);
        app.Shot("tour/splash");
        app.AwaitHome();
        app.RunFor(1f);
        app.Shot("tour/home");

        // The loading screen stands for as long as the scene takes to build, and at least a moment after its fade.
        app.Click($"Cards/{Content.Catalogue.Games[0].Title}");
        app.RunUntil(() => SceneLoaderHelper.IsLoading);
        app.RunFor(SceneLoader.Instance.fadeInDuration + 0.1f);
        app.Shot("tour/loading");
        app.Check(SceneLoaderHelper.IsLoading, "the loading screen was pictured while it stood");
        app.RunUntil(() => !SceneLoaderHelper.IsLoading);
    }

    private static void Screens(Playthrough app)
    {
        app.GoToHome(freeAds: false);
        app.Press(Key.Escape);
        app.Reach("Settings/Close");
        app.RunFor(0.5f);
        app.Shot("tour/settings");
        app.Press(Key.Escape);

        app.Click("Skins");
        app.Reach("Skin shop/Close");
        app.RunFor(0.5f);
        app.Shot("tour/shop");
        app.Press(Key.Escape);

        app.TapCard("Critter Catch");
        app.RunFor(0.5f);
        app.Shot("tour/coming-soon");
        app.RunFor(2.5f);

        // Mini-games that have a screen of their own at home, such as a list of worlds.
        foreach (var game in Content.Catalogue.Games.Where(game => game.BuildAtHome is not null))
        {
            app.TapCard(game.Title);
            app.RunFor(0.7f);
            app.Shot($"tour/{Slug(game.Title)}-at-home");
            app.Press(Key.Escape);
            app.RunFor(0.5f);
        }
    }

    /// <summary>The shared views, over the first mini-game in play.</summary>
    private static void Results(Playthrough app)
    {
        var game = Content.Catalogue.Games[0];
        app.GoToHome(freeAds: false);
        app.Enter(game);
        Begin(app);

        var revive = Open<ResultRevive>(app, ResultViews.Revive);
        revive.Construct(AdsPlacement.Unset, AdsPlacement.Unset, null);
        app.RunFor(0.5f);
        app.Shot("tour/revive");
        revive.Get<View>().Close();
        Open<View>(app, ResultViews.Lose, "lose").Close();
        Open<View>(app, ResultViews.Win, "win").Close();
        Open<View>(app, Notices.Rating, "rating").Close();
        Open<View>(app, Notices.NoInternet, "no-internet").Close();
        Open<View>(app, Notices.AdBreak, "ad-break").Close();
        app.RunFor(0.5f);

        app.Click("Settings button");
        app.Reach("Settings/Home");
        app.RunFor(0.5f);
        app.Shot("tour/settings-in-game");
        app.Check(Scenes.Active == game.Scene);
    }

    /// <summary>Each kind of ad, over the home screen, under the shipped pacing.</summary>
    private static void AdCards(Playthrough app)
    {
        app.GoToHome(freeAds: false);
        app.RunFor(FirstInterstitialAge);
        app.Shot("tour/ad-banner");

        app.Check(TandryAdsSdk.ShowInterstitial(() => { }, Placement, null), "an interstitial is due after a minute");
        app.RunFor(1.6f);
        app.Shot("tour/ad-interstitial");
        app.CloseAd();

        TandryAdsSdk.ShowRewarded(_ => { }, Placement, null);
        app.RunFor(1.2f);
        app.Shot("tour/ad-rewarded-waiting");
        app.RunFor(2.5f);
        app.Shot("tour/ad-rewarded-earned");
        app.WatchRewardedAd();

        app.RunFor(AppOpenGap);
        FrameLoop.SetPaused(true);
        FrameLoop.SetPaused(false);
        app.RunUntil(() => Services.Ads.HasScreen);
        app.RunFor(1.5f);
        app.Shot("tour/ad-app-open");
        app.Click("Ad card/Continue");

        TandryAdsSdk.ShowMediationDebugger();
        app.RunFor(0.5f);
        app.Shot("tour/ad-debugger");
        app.Check(app.CloseAd() && !App.IsSuspended);
    }

    private static void Developer(Playthrough app)
    {
        app.Host = app.Host with { IsDeveloper = true };
        app.GoToHome(freeAds: false);
        app.Press(Key.F1);
        app.RunFor(0.3f);
        app.Shot("tour/debug-menu");
        app.Click("Tools");
        app.RunFor(0.3f);
        app.Shot("tour/debug-tools");
        app.Press(Key.F1);
        app.Check(!app.IsShown("Debug menu"));
    }

    /// <summary>Each of this guide's share of the mini-games as play begins, and again once the player has moved off.</summary>
    private static void Visit(Playthrough app, int guide)
    {
        app.GoToHome();
        foreach (var game in Content.Catalogue.Games.Where((_, index) => index % Guides == guide))
        {
            app.Enter(game);
            Begin(app, picture: $"tour/{Slug(game.Title)}-pick");
            app.Shot($"tour/scenes/{Slug(game.Title)}-start");

            // Straight on only: a turn on the way walks most courses' players off the edge before the picture.
            Input.PostKey(Key.W, isDown: true);
            app.RunFor(SecondsOfPlay);
            Input.PostKey(Key.W, isDown: false);
            app.RunFor(0.5f);
            app.Shot($"tour/scenes/{Slug(game.Title)}-play");
            app.Check(Scenes.Active == game.Scene, $"{game.Title} is still the scene");
            app.FindWayHome();
        }
    }

    /// <summary>Sits through the intro, taking the middle card where the lava's roulette offers a choice of levels.</summary>
    private static void Begin(Playthrough app, string? picture = null)
    {
        app.RunFor(0.5f);
        if (Scenes.Find<TheFloorIsLava_LevelSelection>() is not null)
        {
            app.RunUntil(() => app.Sees("Climb to the top"));
            app.RunFor(0.5f);
            if (picture is not null)
                app.Shot(picture);
            var cards = Scenes.FindAll<TheFloorIsLava_LevelSelection_Item>().OrderBy(card => card.Transform.Position.X).ToArray();
            app.Click(cards[cards.Length / 2].Button);
        }
        app.BeginPlay();
    }

    private static T Open<T>(Playthrough app, AssetRef view, string? picture = null) where T : Component
    {
        var push = ViewHelper.PushAsync(view);
        app.RunFor(1.3f);
        if (picture is not null)
            app.Shot($"tour/{picture}");
        return push.Result!.Get<T>();
    }

    /// <summary>A title as a file name: "Grow &amp; Shrink" is grow-shrink.</summary>
    private static string Slug(string title) => Regex.Replace(title.ToLowerInvariant(), "[^a-z0-9]+", "-").Trim('-');
}
