using System.Runtime.InteropServices;

namespace Tumbletop.Content;

/// <summary>Plays notes into a stereo loop. Whatever rings on past the end is heard at the start, so there is no seam.</summary>
internal static class Mixdown
{
    /// <summary>The root mean square of every tune: about 9 dB under an effect at full volume.</summary>
    private const float Loudness = 0.09f;

    public static void Record(List<PlayedNote> notes, Span<float> samples)
    {
        var loop = MemoryMarshal.Cast<float, Vector2>(samples);
        foreach (var alike in notes.GroupBy(note => (note.Instrument, note.Hertz, note.Held)))
        {
            var sound = Synth.Render(alike.Key.Instrument, alike.Key.Hertz, alike.Key.Held);
            var evening = 1f / Synth.Loudness(sound);
            foreach (var note in alike)
                Add(loop, sound, Synth.Frames(note.Start), evening * note.Level * Ears(note.Pan));
        }
        Reverb.AddTo(loop);

        var energy = 0d;
        foreach (var sample in samples)
            energy += sample * sample;
        var gain = Loudness / (float)Math.Sqrt(energy / samples.Length);
        foreach (ref var frame in loop)
            frame *= gain;
    }

    private static Vector2 Ears(float pan) => Vector2.SquareRoot(new Vector2(1f - pan, 1f + pan));

    private static void Add(Span<Vector2> loop, float[] sound, int start, Vector2 gain)
    {
        var at = start % loop.Length;
        foreach (var sample in sound)
        {
            loop[at] += gain * sample;
            if (++at == loop.Length)
                at = 0;
        }
    }
}
