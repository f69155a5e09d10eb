using Game;
using Kavrin;
using Tumbletop.Content;
using Tumbletop.Platform;

namespace Tumbletop.Harness;

/// <summary>The way from the start-up into a mini-game, as a player takes it.</summary>
public static class HomeDriving
{
    private const int LongestIntro = 30;

    extension(AppDriver app)
    {
        /// <summary>Starts the game, passes the splash and taps a card. Returns once the loading screen has gone.</summary>
        /// <param name="freeAds">Whether rewards come without an ad, and no interstitial or banner comes at all.</param>
        public void Play(string title, bool freeAds = true)
        {
            app.GoToHome(freeAds);
            app.TapCard(title);
        }

        /// <summary>Starts the game and waits out the splash.</summary>
        /// <param name="games">A catalogue in place of the shipped one.</param>
        public void GoToHome(bool freeAds = true, IReadOnlyList<MiniGame>? games = null)
        {
            Services.Settings = SettingsFile.Read(app.Host.DataDirectory) with { FreeAds = freeAds };
            app.Start(Application.Compose(games ?? Catalogue.Games));
            app.AwaitHome();
        }

        /// <summary>Waits until the home screen can be used, turning down the rating offer that a return may bring.</summary>
        public void AwaitHome()
        {
            app.RunUntil(() => Scenes.Active.Index == GameConstants.sceneHome && !SceneLoaderHelper.IsLoading);
            app.DeclineRating();
        }

        /// <summary>Turns down the rating offer, if one is on its way up.</summary>
        public void DeclineRating()
        {
            app.Step(3);
            if (Scenes.Find<Rating>() is null)
                return;

            app.Click("Not now");
            app.RunUntil(() => Scenes.Find<Rating>() is null);
        }

        /// <summary>
        /// Scrolls to a card by its title, taps it, and waits out the loading screen if one comes. A banner that comes or
        /// goes in the middle of the tap moves the cards from under the pointer, and then the card is tapped again, as a
        /// player would.
        /// </summary>
        public void TapCard(string title)
        {
            const int Tries = 3;
            var card = $"Cards/{title}";
            var point = app.Reach(card);
            for (var tries = 1; ; tries++)
            {
                app.ClickAt(point);
                if (tries == Tries || SceneLoaderHelper.IsLoading || !app.CanClick(card))
                    break;

                var now = app.Reach(card);
                if (Vector2.Distance(now, point) < 2f)
                    break;
                point = now;
            }
            app.RunUntil(() => !SceneLoaderHelper.IsLoading);
        }

        /// <summary>Goes from the home screen into a mini-game's scene, taking the first world where there is a choice.</summary>
        public void Enter(MiniGame game)
        {
            app.TapCard(game.Title);
            if (Scenes.Find<EasyObby_WorldViewItem>() is { } firstWorld)
                app.Click(firstWorld.Button);
            app.RunUntil(() => Scenes.Active == game.Scene && !SceneLoaderHelper.IsLoading);
        }

        /// <summary>Sits through a mini-game's intro, taking whatever it offers first, until the player has the controls.</summary>
        public void BeginPlay()
        {
            for (var second = 0; !app.CanClick("Jump"); second++)
            {
                if (second == LongestIntro)
                    throw new RunFailedException($"Play does not begin in {Scenes.Active.Name}.");
                app.Press(Key.Enter);
                app.RunFor(1f);
            }
            app.RunFor(2f);
        }

        /// <summary>Gets home from wherever the game is, by saying no to whatever is in the way.</summary>
        public void FindWayHome()
        {
            const int Tries = 120;
            for (var tries = 0; !app.IsHomeInReach(); tries++)
            {
                if (tries == Tries)
                    throw new RunFailedException($"There is no way home from {Scenes.Active.Name}. On screen: {app.OnScreen()}");

                if (app.CloseAd())
                    continue;
                if (!app.TryClick("Settings/Home") && !SceneLoaderHelper.IsLoading)
                    app.Press(Key.Escape);
                app.RunFor(0.5f);
            }
            app.AwaitHome();
        }

        /// <summary>
        /// Whether the home screen is up and one of its cards could be tapped: not the list itself, which cards may fill
        /// from edge to edge, nor the cards of a list that has opened over it.
        /// </summary>
        public bool IsHomeInReach() =>
            Scenes.Active.Index == GameConstants.sceneHome
            && Scenes.FindAll<MiniGameSelectionItem>().Any(card => UIReach.PointOn(card.Button) is not null);

        /// <summary>Leaves a mini-game by its settings panel.</summary>
        public void LeaveForHome()
        {
            app.Click("Settings button");
            app.Click("Settings/Home");
            app.AwaitHome();
        }

        /// <summary>Leaves a round by a button of its result, and through the ad that may follow, into the next scene.</summary>
        public void GoOn(string button)
        {
            var loads = Scenes.LoadCount;
            app.Click(button);
            app.Step(3);
            app.CloseAd();
            app.RunUntil(() => Scenes.LoadCount > loads && !SceneLoaderHelper.IsLoading);
        }
    }
}
