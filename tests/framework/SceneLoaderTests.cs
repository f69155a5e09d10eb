/*
 * Runs scene changes through the loader screen and checks their order, their duration and which
 * requests are dropped. Start launches an app with the scenes A and B and supplies a KFactory
 * whose prefab builds the loader under test. Calls then go through SceneLoaderHelper, and the
 * loader's callbacks write down what happened.
 */
using Kavrin;

namespace Tumbletop.Tests.Framework;

public sealed class SceneLoaderTests
{
    [Fact]
    public void OneLoadRunsBehindTheScreenForItsLeastTime() => Fresh.Launch(app =>
    {
        List<string> calls = [];
        List<float> progress = [];
        Start(app, () => new SceneLoader
        {
            _fadeInDuration = 0.5f,
            _fadeOutDuration = 0.5f,
            _loadMinDuration = 2f,
            _onFadeInEnd = () => calls.Add($"covered {Scenes.Active.Name}"),
            _onFadeOutStart = () => calls.Add($"uncovering {Scenes.Active.Name}"),
            _onLoadProgress = progress.Add,
        });
        // Frozen game time proves that the loader runs on the unscaled clock.
        Time.Scale = 0f;
        SceneLoaderHelper.Load("unknown");
        SceneLoaderHelper.Load("B");
        // Requested while the load of B is under way, so it is dropped; the count of 2 below
        // covers only the first scene and B.
        SceneLoaderHelper.Reload();
        app.RunUntil(() => !SceneLoader.Instance.isTransiting);

        Assert.Equal(["covered A", "uncovering B"], calls);
        // Fade in 0.5 s, least loading time 2 s, fade out 0.5 s.
        Assert.Equal(3f, Time.UnscaledNow, 0.05f);
        Assert.Equal(progress.Order(), progress);
        Assert.Equal((0f, 1f, 2), (progress[0], progress[^1], Scenes.LoadCount));
        Assert.Contains(0.7f, progress);
    });

    [Fact]
    public void AFailingListenerDoesNotBlockLaterLoads() => Fresh.Launch(app =>
    {
        var isBroken = true;
        // Reads the flag at each call, so the same listener fails on the first load and passes on
        // the second.
        Start(app, () => new SceneLoader { _onFadeInStart = () => Assert.False(isBroken) });
        app.ExpectError(() => SceneLoaderHelper.Load("A"));

        isBroken = false;
        SceneLoaderHelper.Load("B");
        app.RunUntil(() => Scenes.Active.Name == "B");
    });

    private static void Start(AppDriver app, Func<SceneLoader> make) => app.Start(new AppDefinition
    {
        Scenes = [new("A", _ => { }), new("B", _ => { })],
        Resources = new Dictionary<string, Func<ConfigAsset>>
        {
            ["ScriptableObjectSingletons/Kavrin.KFactory"] = () =>
                new KFactory { _sceneLoaderPrefab = new("loader", root => root.Add(make())) },
        },
    });
}
