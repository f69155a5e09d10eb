using Tandry;
using Tumbletop.Content;
using Tumbletop.Platform;

namespace Tumbletop.Tests.Sdk;

/// <summary>Starts the SDK by itself, in its shipped configuration, over ads that do as they are told.</summary>
internal static class SdkDriving
{
    extension(AppDriver app)
    {
        public ScriptedAds StartSdk(ScriptedAds? ads = null)
        {
            ads ??= new ScriptedAds();
            app.Start(new AppDefinition
            {
                Scenes = [new Scene("Empty", _ => { })],
                Resources = new Dictionary<string, Func<ConfigAsset>> { [TandryConfig.ResourcePath] = SdkConfig.Make },
                BeforeFirstScene = () => Services.Start(ads),
            });
            TandrySdk.InitOnStartup();
            app.Step(2);
            return ads;
        }

        /// <summary>
        /// Looks at the card that is up for a while, closes it, and lets its callbacks and the next load
        /// arrive.
        /// </summary>
        public void EndAd(float after = 3.1f)
        {
            app.RunFor(after);
            Assert.True(Services.Ads.Showing!.TryClose());
            app.Step(2);
        }

        public void WriteFile(string name, string text) => File.WriteAllText(app.PathOf(name), text);

        public string PathOf(string name) => Path.Combine(app.Host.DataDirectory, name);

        public int CountLogged(string words) => app.Logged.Count(entry => entry.Message.Contains(words));
    }
}
