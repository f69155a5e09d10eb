/*
 * Checks that audio players and pooled objects are handed out, taken back and handed out again,
 * each test running in a fresh engine. The audio tests work through what AudioManager.Play
 * returns, while the pool test drives PoolPrefabShared with a template whose Receiver logs each
 * callback into a shared list. Two of the tests also load a scene, because surviving it is a rule
 * for players and dying in it is one for pooled objects.
 */
using Kavrin;
using Kavrin.Pool;

namespace Tumbletop.Tests.Framework;

public sealed class PoolingTests
{
    [Fact]
    public void EachPlayerFollowsItsOwnVolume() => Fresh.Engine(_ =>
    {
        AudioManager.volumeMusic.value = 0.8f;
        var tune = new AudioConfig { _clip = Clip(), _type = AudioType.Music, _volumeScale = 0.5f };
        var music = AudioManager.Play(tune)!.audioSource;
        var sound = AudioManager.Play(new AudioConfig { _clip = Clip() })!.audioSource;
        AudioManager.volumeSound.value = 0f;

        // Music is 0.8 times the scale 0.5, so 0.4. The sound volume fell to 0 only after its
        // player had started, so the mute shows that a running player follows the setting.
        Assert.Equal((0.4f, false, true), (music.Volume, music.Mute, sound.Mute));
        Assert.Null(AudioManager.Play(new AudioConfig()));
    });

    [Fact]
    public void OneShotsComeBackInGameTimeAndPlayersOutliveTheirScene() => Fresh.Engine(app =>
    {
        var config = new AudioConfig { _clip = Clip() };
        var (once, loop) = (AudioManager.Play(config)!, AudioManager.Play(config, loop: true)!);
        Scenes.Load(0);
        // With game time frozen, a whole second passes without ending the 0.5 s clip.
        Time.Scale = 0f;
        app.RunFor(1f);
        Assert.True(once.SceneObject.IsActive);

        Time.Scale = 1f;
        app.RunFor(1f);
        Assert.Equal((false, true), (once.SceneObject.IsActive, loop.audioSource.IsPlaying));

        // Play has to switch the source on again, or the last assertion fails.
        loop.audioSource.Enabled = false;
        loop.Stop();
        Assert.Throws<InvalidOperationException>(loop.Stop);
        Assert.Same(loop, AudioManager.Play(config));
        Assert.True(loop.audioSource.IsPlaying);
    });

    [Fact]
    public void TheSharedPoolReusesWhatIsAliveAndIgnoresStrangers() => Fresh.Engine(app =>
    {
        List<string> calls = [];
        var template = new Template("pooled", root =>
        {
            calls.Add("built");
            root.Child("part").Add(new Receiver(calls));
        });
        PoolPrefabShared.Prewarm(template, 1);
        var first = PoolPrefabShared.Get(template);
        PoolPrefabShared.Release(first);
        PoolPrefabShared.Release(first);
        Assert.Same(first, PoolPrefabShared.Get(template));
        // Prewarming builds without a "get", and the second release in a row leaves no entry.
        Assert.Equal(["built", "get", "release", "get"], calls);

        var stranger = template.Create();
        PoolPrefabShared.Release(stranger);
        Assert.True(stranger.IsActive);
        Assert.Throws<ArgumentNullException>("template", () => PoolPrefabShared.Get(null!));

        PoolPrefabShared.Release(first);
        Scenes.Load(0);
        app.Step();
        Assert.True(PoolPrefabShared.Get(template) is { IsActiveInHierarchy: true } fresh && fresh != first);
    });

    private static AudioClip Clip() => new("beep", 0.5f, _ => { });

    private sealed class Receiver(List<string> calls) : Component, IPoolCallbackReceiver
    {
        public void OnGet() => calls.Add("get");

        public void OnRelease() => calls.Add("release");
    }
}
