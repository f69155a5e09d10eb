/*
 * Renders the clips of the two sound libraries to samples and checks their length, peak, loudness
 * and edges. ClipsOf collects the clips by reflection, so a clip added as a property is tested
 * without a change here. Measure supplies the figures, and AssertSeamless judges the clips that
 * loop.
 */
using Kavrin;
using Tumbletop.Content;

namespace Tumbletop.Tests.Content;

public sealed class SoundTests
{
    private const float HighestPeak = 0.9f;

    /// <summary>The largest step from or to silence that is not heard as a click.</summary>
    private const float SoftEdge = 0.01f;

    /// <summary>Making a tune reads all of its notation, so a bar that does not add up fails here too.</summary>
    [Fact]
    public void TunesAreLongEvenlyLoudAndSeamless() => Parallel.ForEach(ClipsOf(typeof(Tunes)).Except([Tunes.DollSong]), tune =>
    {
        // Tunes render on several threads at once, so rendering must not lean on unguarded shared
        // state.
        var samples = tune.Render();
        var (peak, loudness) = Measure(samples);

        Assert.True(tune.Length >= 30f, $"{tune} repeats after {tune.Length} s.");
        Assert.True(peak < HighestPeak && loudness is > 0.08f and < 0.1f, $"{tune}: peak {peak}, loudness {loudness}.");
        AssertSeamless(tune, samples);
    });

    [Fact]
    public void EffectsAreShortSoftEdgedAndTheSameEveryTime() => Assert.All(ClipsOf(typeof(Sfx)), effect =>
    {
        var samples = effect.Render();

        Assert.InRange(effect.Length, 0.05f, 2f);
        Assert.InRange(Measure(samples).Peak, 0.3f, HighestPeak);
        Assert.True(samples.AsSpan().SequenceEqual(effect.Render()));
        // The jet pack's sound loops, so its ends must meet; the others start from and end in near
        // silence.
        if (effect == Sfx.JetPack.clip)
            AssertSeamless(effect, samples);
        else
            Assert.InRange(Measure([samples[0], samples[^1]]).Peak, 0f, SoftEdge);
    });

    [Fact]
    public void TheDollSingsUntilJustBeforeSheTurns()
    {
        var song = Tunes.DollSong.Render();

        Assert.Equal(5f, Tunes.DollSong.Length);
        Assert.InRange(Measure(song.AsSpan(^(AudioClip.SampleRate / 2)..)).Peak, 0.3f, HighestPeak);
        Assert.InRange(Measure(song.AsSpan(^100..)).Peak, 0f, SoftEdge);
    }

    /// <summary>From its end to its start, a loop may step no further than it does just before its end.</summary>
    private static void AssertSeamless(AudioClip loop, float[] samples)
    {
        var tail = samples[^2000..];
        // Samples of the channels alternate, so a sample's successor is Channels further on: in
        // stereo, 0 pairs with 2 and 1 with 3.
        var usualStep = tail.Zip(tail[loop.Channels..], (a, b) => MathF.Abs(a - b)).Max();
        var seam = MathF.Abs(samples[0] - samples[^loop.Channels]);
        // With a usual step of 0.03 a seam of 0.02 passes; in a quiet tail the limit is SoftEdge.
        Assert.True(seam <= MathF.Max(SoftEdge, usualStep), $"{loop} steps by {seam} where it loops.");
    }

    /// <summary>
    /// Loudness is the root of the mean square: 0.3 and -0.4 give a peak of 0.4 and a loudness of
    /// about 0.354. The sum is a double, so that small squares still count late in a long tune. An
    /// empty span gives NaN.
    /// </summary>
    private static (float Peak, float Loudness) Measure(ReadOnlySpan<float> samples)
    {
        var (peak, energy) = (0f, 0d);
        foreach (var sample in samples)
            (peak, energy) = (MathF.Max(peak, MathF.Abs(sample)), energy + sample * sample);
        return (peak, (float)Math.Sqrt(energy / samples.Length));
    }

    private static IEnumerable<AudioClip> ClipsOf(Type library) => library.GetProperties().SelectMany(property =>
        property.GetValue(null) switch
        {
            AudioConfig config => [config.clip!],
            IEnumerable<AudioConfig> configs => configs.Select(config => config.clip!),
            var clip => [(AudioClip)clip!],
        });
}
