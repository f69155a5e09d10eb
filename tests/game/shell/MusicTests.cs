/*
 * Checks that background music carries on between scenes and that the settings switches act on it.
 */
using Game;
using Kavrin;
using Kavrin.Vibration;
using Tumbletop.Content;

namespace Tumbletop.Tests;

public sealed class MusicTests
{
    [Fact]
    public void ATuneGoesOnAcrossScenesUntilAnotherOrNoneIsAskedFor() => Fresh.Launch(app =>
    {
        var starts = 0;
        // Counts only starts of the home tune, so a restart on a change of scene would show as a
        // second one.
        AudioSource.Started += source => starts += source.Clip == Tunes.Home.clip ? 1 : 0;
        app.StartShell();
        app.LoadScene("Tiles");
        app.LoadScene("Home");
        BGMHelper.Play(Tunes.Home);
        app.Step();
        Assert.Equal(1, starts);

        // A zone may set the level directly, and the music setting sets it back.
        BGMHelper.SetVolume(0.5f);
        Assert.Equal(0.5f, Tune()!.Volume);
        DataSettings.musicVolume.value = 0.8f;
        Assert.Equal(Tunes.Home.volumeScale * 0.8f, Tune()!.Volume, 5);

        // Asking for no tune ends the current one, so asking for the home tune again is a true
        // second start.
        BGMHelper.Play(null);
        app.Step();
        Assert.Null(Tune());
        BGMHelper.SetVolume(1f);
        BGMHelper.Play(Tunes.Home);
        app.Step();
        Assert.Equal(2, starts);
    });

    [Fact]
    public void TheSettingsSwitchesAreAllOrNothingAndTakeEffectAtOnce() => Fresh.Launch(app =>
    {
        app.StartShell();
        // A level between the extremes shows that the switch does not restore it: 0.6 goes to 0
        // and then to 1.
        DataSettings.musicVolume.value = 0.6f;
        app.Click("Settings button");
        app.Click("Settings/Music");
        Assert.Equal((0f, 0f), (DataSettings.musicVolume.value, AudioManager.volumeMusic.value));
        app.Click("Settings/Music");
        app.Click("Settings/Vibration");
        Assert.Equal((1f, 1f, false), (DataSettings.musicVolume.value, AudioManager.volumeMusic.value, Vibration.Enabled));
    });

    /// <summary>
    /// SingleOrDefault throws when two sources play the tune at once, so each use also checks that
    /// it is not doubled.
    /// </summary>
    private static AudioSource? Tune() => Scenes.FindAll<AudioSource>().SingleOrDefault(source => source.Clip == Tunes.Home.clip && source.IsPlaying);
}
