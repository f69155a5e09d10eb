using Game;
using Kavrin;
using Tumbletop.Content;
using Tumbletop.Platform;

namespace Tumbletop.Playtest;

/// <summary>The way from the start-up into a mini-game, as a player takes it.</summary>
internal static class HomeDriving
{
    extension(Playthrough app)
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
            app.Start(Application.Compose(games ?? Content.Catalogue.Games));
            app.AwaitHome();
        }

        /// <summary>Waits until the home screen can be used, turning down the rating offer that a return may bring.</summary>
        public void AwaitHome()
        {
            app.RunUntil(() => Scenes.Active.Index == GameConstants.sceneHome && !SceneLoaderHelper.IsLoading);
            app.Step(3);
            if (Scenes.Find<Rating>() is null)
                return;

            app.Click("Not now");
            app.RunUntil(() => Scenes.Find<Rating>() is null);
        }

        /// <summary>Scrolls to a card by its title, taps it, and waits out the loading screen if one comes.</summary>
        public void TapCard(string title)
        {
            app.Click($"Cards/{title}");
            app.RunUntil(() => !SceneLoaderHelper.IsLoading);
        }

        /// <summary>Leaves a mini-game by its settings panel.</summary>
        public void LeaveForHome()
        {
            app.Click("Settings button");
            app.Click("Settings/Home");
            app.AwaitHome();
        }
    }
}
