using Game;
using Kavrin;
using Tandry;
using Tumbletop.Content;
using Tumbletop.Platform;

namespace Tumbletop.Tests;

/// <summary>The real application around a catalogue of empty scenes.</summary>
internal static class ShellRig
{
    extension(AppDriver app)
    {
        /// <summary>Starts it with the scenes "Worlds", "More worlds" and "Tiles", and waits for the home screen.</summary>
        /// <param name="assets">Configuration that the first of them brings.</param>
        public void StartShell(params Asset[] assets)
        {
            app.Start(Application.Compose(
            [
                Empty(MiniGameType.EasyObby, "Worlds") with { Assets = assets },
                Empty(MiniGameType.EasyObby, "More worlds"),
                Empty(MiniGameType.ColorBlock, "Tiles"),
            ]));
            app.RunUntil(() => Scenes.Active.Index == GameConstants.sceneHome);
            app.Step(3);
        }

        public void LoadScene(string name)
        {
            SceneLoaderHelper.Load(name);
            app.RunUntil(() => !SceneLoaderHelper.IsLoading);
        }

        /// <summary>Starts it with ads that have no look, and moves on to a moment when an interstitial is due.</summary>
        public void StartShellWithAdDue()
        {
            Services.Ads = new AdService(new ScriptedAds());
            app.StartShell();
            app.SkipWallTime(TimeSpan.FromMinutes(10));
            app.RunUntil(TandryAdsSdk.CheckNeedShowInterstitial, timeout: 40f);
        }
    }

    private static MiniGame Empty(MiniGameType type, string name) =>
        new(type, name, "cards/coming-soon", new Scene(name, _ => { }));
}
