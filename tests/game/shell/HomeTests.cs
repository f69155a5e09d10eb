/*
 * Checks the home screen: which mini games it lists, how one is entered and left, and the views
 * and skin shop that open over it. Most tests start the whole shell and click through it by label.
 * Replaced services, such as the network, the ads or the host's start scene, are put in place
 * before StartShell, because the start itself already uses them. RemoteConfig is replaced while
 * the shell runs.
 */
using Game;
using Kavrin;
using Tandry;
using Tumbletop.Content;
using Tumbletop.Platform;

namespace Tumbletop.Tests;

public sealed class HomeTests
{
    [Fact]
    public void TheRemoteFilterAdmitsOneEntryForEachName() => Fresh.Launch(app =>
    {
        const string All = "Worlds,More worlds,Tiles,Critter Catch";
        app.StartShell();
        (string Filter, string Titles)[] cases =
        [
            (" ", All), ("Chess", All), ("colorblock,EASYOBBY", "Worlds,Tiles"),
            ("EasyObby,,EasyObby", "Worlds,More worlds"), ("EasyObby, ColorBlock", "Worlds"),
        ];
        // A blank filter or one that matches nothing admits all entries. Names match in any case,
        // and the result keeps the list's own order. Each mention admits one more entry of that
        // name, so EasyObby twice gives both Worlds and More worlds. Spaces are not trimmed, so "
        // ColorBlock" matches nothing.
        foreach (var (filter, titles) in cases)
        {
            RemoteConfig.CONFIG = new RemoteConfig { miniGameEnable = filter };
            Assert.Equal(titles, string.Join(',', MiniGameSelection.GetConfigs().Select(config => config.Title)));
        }
    });

    [Fact]
    public void ASecondTapDuringTheSwitchIsIgnoredAndLeavingIsReportedOnce() => Fresh.Launch(app =>
    {
        using var server = new LoopbackLogServer();
        server.Serve(app);
        app.StartShell();
        app.Click("Tiles");
        // This second choice comes while the first is still loading, so both the scene and the
        // current mini game must remain Tiles.
        MiniGameHelper.Choose(FactoryMiniGame.Configs[0]);
        app.RunUntil(() => !SceneLoaderHelper.IsLoading);
        Assert.Equal(("Tiles", "Tiles"), (Scenes.Active.Name, MiniGameStatic.current?.Title));

        // A mini game may be left while time stands still, and the change of scene has to set it
        // going again.
        Time.Scale = 0f;
        app.LoadScene("Home");
        Assert.Equal(1f, Time.Scale);
        // Home is loaded again with no mini game to leave, which must not log a second exit.
        app.LoadScene("Home");
        app.AwaitReal(() => TandryLog.Instance is { HasSession: true, PendingCount: 0 } && server.Events.Count >= 2);
        Assert.Equal(
            ["exit_minigame Tiles", "start_minigame Tiles"],
            server.Events.Select(logged => $"{logged["eventName"]} {logged["minigame_title"]}").Order());
    });

    [Fact]
    public void TheStartSceneIsEnteredOnceAsByItsCard() => Fresh.Launch(app =>
    {
        app.Host = app.Host with { StartScene = "Tiles" };
        app.StartShell();
        app.RunUntil(() => !SceneLoaderHelper.IsLoading);
        Assert.Equal(("Tiles", "Tiles"), (Scenes.Active.Name, MiniGameStatic.current?.Title));

        app.LoadScene("Home");
        // Two seconds at home show that the start scene does not pull the player back in.
        app.RunFor(2f);
        Assert.Equal("Home", Scenes.Active.Name);
    });

    [Fact]
    public void AnUnknownStartSceneListsTheKnownOnes() => Fresh.Launch(app =>
    {
        app.Host = app.Host with { StartScene = "Moon" };
        Assert.EndsWith("Worlds, More worlds, Tiles", Assert.Throws<StartupException>(() => app.StartShell()).Message);
    });

    [Fact]
    public void TheOfflineViewComesBackUntilTheNetworkDoesAndTheRatingIsOfferedTwice() => Fresh.Launch(app =>
    {
        // The network starts out unreachable, as the property's default is false, so the first
        // "Try again" only brings the view back.
        var network = new SwitchedNetwork();
        Services.Network = network;
        app.StartShell();
        app.Click("Try again");
        app.RunFor(1f);
        network.IsReachable = true;
        app.Click("Try again");
        // The rating is declined here and once more on the next visit. The third visit leaves no
        // view open, and the count stays at 2.
        app.Click("Not now");

        app.LoadScene("Home");
        app.Click("Not now");
        app.LoadScene("Home");
        Assert.Empty(ViewContainer.Instance.views);
        Assert.Equal((2, false), (DataMaster.ratingShowCount, DataMaster.ratingDone));
    });

    [Fact]
    public void TheOfflineViewThatAMiniGameClosesStaysClosedThere() => Fresh.Launch(app =>
    {
        Services.Network = new SwitchedNetwork();
        app.StartShell();
        app.Reach("Try again");

        app.LoadScene("Tiles");
        // The network is still unreachable, so this second would let the view return if the mini
        // game allowed it.
        app.RunFor(1f);
        Assert.Empty(ViewContainer.Instance.views);
    });

    [Fact]
    public void TheShopUsesItsOwnItemsWhenTheSkinListIsReplaced() => Fresh.Launch(app =>
    {
        app.StartShell();
        app.Click("Skins");
        app.Reach("Skin shop/Close");
        CharacterSkinConfig? selected = null;
        Scenes.Find<ShopSkin>()!.eventSelected += skin => selected = skin;

        // This swaps the factory's skins to the blocky list while the shop is open. The cells were
        // made from the slim list, so a click on cell 2 must still select the slim skin 2.
        RemoteConfig.CONFIG = new RemoteConfig { characterStickEnable = false };
        app.Click(Scenes.FindAll<ShopSkinCell>().Single(cell => cell.Index == 2));
        Assert.Same(Skins.Slim[2], selected);
        Assert.Same(Skins.Blocky, FactoryCharacter.skins);
    });

    [Fact]
    public void AnOwnedSkinIsWornWithoutAnAdAndALockedOneStaysLockedWhenThereIsNone() => Fresh.Launch(app =>
    {
        Services.Ads = new AdService(new ScriptedAds { FailsToLoad = true });
        app.StartShell();
        // Skin 1 is made current so that wearing skin 0, which is owned from the start, is a real
        // change.
        DataCharacterSkin.current = FactoryCharacter.skins[1].Name;
        app.Click("Skins");
        app.Click("Wear");
        app.Click(Scenes.FindAll<ShopSkinCell>().Single(cell => cell.Index == 3));
        app.Click("Unlock");
        app.Step(2);
        Assert.True(app.Sees("No ads available at the moment, try again later!"));
        Assert.True(FactoryCharacter.skins[0].IsCurrent() && !FactoryCharacter.skins[3].data.isUnlocked);
    });

    private sealed class SwitchedNetwork : INetwork
    {
        public bool IsReachable { get; set; }

        /// <summary>
        /// Answers null even when reachable, so no test depends on downloaded content.
        /// </summary>
        public Task<string?> GetAsync(string url) => Task.FromResult<string?>(null);
    }
}
