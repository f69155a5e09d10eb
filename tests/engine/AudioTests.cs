/*
 * Checks the sound engine by pulling its output by hand: a test connects an AudioMixer, starts
 * sources through Play and reads stereo frames back through Hear. Nearly all clips are a steady
 * 0.5, so a heard sample shows directly which gain was applied, and a break shows as a step. Mixed
 * time comes from the number of frames asked of the mixer, while app.Step and app.RunFor move the
 * engine's own clock.
 */
namespace Tumbletop.Tests;

public sealed class AudioTests
{
    private const float Level = 0.5f;

    /// <summary>The largest step between two samples of a steady level that is not heard as a click.</summary>
    private const float SmoothStep = 0.005f;

    [Fact]
    public void WithoutAnOutputAClipStillTakesItsTime() => Fresh.Engine(app =>
    {
        // No mixer is connected here, so only the engine's clock can end the clip: 0.4 s falls
        // short of its 0.5 s and 0.6 s lies past it.
        var clip = new AudioClip("Unheard", 0.5f, _ => { });
        var source = new SceneObject("Source").Add(new AudioSource { Clip = clip });

        source.Play();
        app.RunFor(0.4f);
        Assert.True(source.IsPlaying);
        app.RunFor(0.2f);
        Assert.False(source.IsPlaying);
    });

    [Fact]
    public void StartsLoopsStopsAndEndsDoNotClick() => Fresh.Engine(app =>
    {
        var mixer = AudioMixer.Connect();
        var source = Play(Steady(0.1f), loop: true);
        // The 0.1 s clip passes its loop seam three times in 0.35 s, so a fade or gap at the seam
        // would show in these frames.
        var looping = Hear(mixer, 0.35f);
        source.Stop();
        var stopped = Hear(mixer, 0.05f);
        Play(Steady(0.1f), loop: false);
        var once = Hear(mixer, 0.2f);

        // The leading zero makes the very first sample count as a step up from silence.
        float[] left = [0f, .. looping.Concat(stopped).Concat(once).Select(frame => frame.X)];
        // Zipping the samples with themselves shifted by one gives each neighbouring difference.
        // At 0.005 a sample, a rise from 0 to 0.5 must be spread over at least 100 samples.
        Assert.InRange(left.Zip(left[1..], (a, b) => MathF.Abs(a - b)).Max(), 0f, SmoothStep);
        Assert.All(looping[500..], frame => Assert.Equal(new Vector2(Level), frame));
        Assert.Equal((0f, Level, 0f), (stopped[^1].X, once[2000].X, once[^1].X));
    });

    /// <summary>
    /// With a minimum of 2 and a maximum of 10, gain falls in a straight line: at 6 it is (10 - 6)
    /// / (10 - 2) = 0.5. A sound fully to one side reaches the far ear at 0.3 of that, hence 0.15
    /// on the left for x = 6. A blend of 0 ignores place altogether, even at 50.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.5f, 1f, 1f, 1f)]
    [InlineData(0f, 6f, 1f, 0.5f, 0.5f)]
    [InlineData(0f, -11f, 1f, 0f, 0f)]
    [InlineData(6f, 0f, 1f, 0.15f, 0.5f)]
    [InlineData(-2f, 0f, 1f, 1f, 0.3f)]
    [InlineData(0f, 0f, 1f, 1f, 1f)]
    [InlineData(50f, 0f, 0f, 1f, 1f)]
    public void APlacedSoundFadesWithDistanceAndLeansToItsSide(float x, float z, float blend, float left, float right) =>
        Fresh.Engine(app =>
        {
            var mixer = AudioMixer.Connect();
            var ears = new SceneObject("Ears").Add<AudioListener>().Transform;
            // The listener is moved and turned so that the rows hold only if distance and side are
            // taken in its own space, not the world's.
            ears.SetPose(new Vector3(3, 4, 5), Quaternion.Euler(new Vector3(0, 90, 0)));
            var source = Play(Steady(1f), loop: true);
            (source.SpatialBlend, source.MinDistance, source.MaxDistance) = (blend, 2f, 10f);
            source.Transform.Position = ears.TransformPoint(new Vector3(x, 0, z));

            // The last frame is read because the start is still fading in. Dividing by Level
            // leaves the bare gain of each ear.
            var heard = Hear(mixer, 0.05f)[^1] / Level;

            Assert.Equal(left, heard.X, 0.001f);
            Assert.Equal(right, heard.Y, 0.001f);
        });

    [Fact]
    public void SwitchingOffSilencesAndSwitchingOnResumesOnlyAnUnstoppedLoop() => Fresh.Engine(app =>
    {
        var mixer = AudioMixer.Connect();
        var source = Play(Steady(1f), loop: true);
        (Action Change, float Heard)[] steps =
        [
            (() => source.Enabled = false, 0f),
            (() => source.Enabled = true, Level),
            (() => source.Mute = true, 0f),
            (() => (source.Mute, source.Volume) = (false, 0.5f), Level / 2f),
            (() => source.SceneObject.IsActive = false, 0f),
            (source.Stop, 0f),
            (() => source.SceneObject.IsActive = true, 0f),
            (source.Play, Level / 2f),
            (source.SceneObject.DestroyNow, 0f),
        ];

        // The steps build on each other: the volume of 0.5 set in the fourth stays, so the later
        // Play gives 0.25. Stop is called while the object is inactive, and switching the object
        // on again must then stay silent until Play.
        foreach (var (change, heard) in steps)
        {
            change();
            Assert.Equal(heard, Hear(mixer, 0.02f)[^1].X, 0.0001f);
        }
    });

    [Fact]
    public void SuspensionHoldsSoundWhereItIsExceptOnObjectsThatIgnoreIt() => Fresh.Engine(app =>
    {
        var mixer = AudioMixer.Connect();
        Play(Steady(0.1f), loop: false);
        // The jingle adds 0.5 × 0.2 = 0.1, so the sum tells which sounds are running: 0.1 for it
        // alone, 0.6 for both.
        var jingle = Play(Steady(1f), loop: true);
        (jingle.SceneObject.IgnoresSuspension, jingle.Volume) = (true, 0.2f);
        Hear(mixer, 0.02f);

        App.Suspend();
        app.Step();
        // A whole second is mixed while suspended, ten times the length of the held clip. It can
        // only be heard after Resume if its position stood still meanwhile.
        Assert.Equal(0.1f, Hear(mixer, 1f)[2000].X, 0.0001f);
        App.Resume();
        app.Step();
        Assert.Equal(0.6f, Hear(mixer, 0.02f)[^1].X, 0.0001f);
    });

    [Fact]
    public void ManyLoudSoundsNeverClipAndTheLevelRecovers() => Fresh.Engine(app =>
    {
        var mixer = AudioMixer.Connect();
        Play(Steady(1f), loop: true);
        // Together with the loop these would add up to 31 × 0.5 = 15.5. They end after 0.1 s,
        // which leaves the rest of the 3 s for the level to come back to that of the loop alone.
        for (var i = 0; i < 30; i++)
            Play(Steady(0.1f), loop: false);

        var heard = Hear(mixer, 3f);

        Assert.InRange(heard.Max(frame => frame.X), Level, AudioMixer.Ceiling);
        Assert.Equal(Level, heard[^1].X, 0.001f);
    });

    [Theory]
    [InlineData(1f, 1)]
    [InlineData(30f, 2)]
    public void OnlyALongClipIsForgottenWithItsLastVoice(float length, int expectedMakings) => Fresh.Engine(app =>
    {
        var mixer = AudioMixer.Connect();
        var makings = 0;
        var clip = new AudioClip("Counted", length, samples =>
        {
            makings++;
            samples.Fill(Level);
        });
        // Two voices share the clip, so stopping the first must not drop samples that the second
        // still reads.
        var (first, second) = (Play(clip, loop: true), Play(clip, loop: true));

        first.Stop();
        Hear(mixer, 0.05f);
        Assert.Equal(Level, Hear(mixer, 0.05f)[^1].X);
        second.Stop();
        Hear(mixer, 0.05f);
        // Hear updates the mixer before it mixes, so a voice that fades out during one call can be
        // cleared away only by the update of a later one.
        Hear(mixer, 0.05f);
        Play(clip, loop: true);

        // The count is 1 when the samples were kept and 2 when Play had to have them made again.
        Assert.Equal((Level, expectedMakings), (Hear(mixer, 0.05f)[^1].X, makings));
    });

    private static AudioClip Steady(float length) => new("Steady", length, samples => samples.Fill(Level));

    /// <summary>
    /// Waits until the clip's samples are made before playing it, so that what is heard does not
    /// depend on how long the making takes.
    /// </summary>
    private static AudioSource Play(AudioClip clip, bool loop)
    {
        clip.Prepare().Wait();
        var source = new SceneObject("Source").Add(new AudioSource { Clip = clip, Loop = loop });
        source.Play();
        return source;
    }

    /// <summary>
    /// Updates the mixer once and then mixes the whole stretch in one block, so a change made to a
    /// source is heard from the next call on. The app's clock does not move.
    /// </summary>
    private static Vector2[] Hear(AudioMixer mixer, float seconds)
    {
        var frames = new Vector2[(int)(seconds * AudioClip.SampleRate)];
        mixer.Update();
        mixer.Mix(frames);
        return frames;
    }
}
