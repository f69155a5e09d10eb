using static Tumbletop.Content.Foley;
using static Tumbletop.Content.Tone;

namespace Tumbletop.Content;

/// <summary>
/// The doll's song, as long as her green light: a skipping rhyme, then three slow rising calls and a whistle. The calls
/// count a child in to the stop, which comes just before she turns.
/// </summary>
internal static class DollRhyme
{
    private const float Length = 5f;
    private const float Beat = 0.38f;
    private const float CallsStart = 8 * Beat;
    private const float CallGap = 0.5f;
    private const float StopTime = CallsStart + 3 * CallGap;

    private const string Rhyme = "c5 e5 g5 e5 a5 - g5 . | f5 d5 b4 d5 e5 - c5 .";

    public static AudioClip ToClip(string name) => Synth.Effect(name,
    [
        .. Notation.Read(Rhyme, stepsPerBar: 8).SelectMany(mark =>
            Sing(Pitch.Hertz(mark.Symbol), (float)mark.Length * 3 * Beat).At((float)mark.Start * 4 * Beat)),
        .. Run("c3 g3 f3 e3 g3 d3 c3 g3", Beat, pitch => Triangle(pitch).Ring(Beat).Level(0.6f)),
        .. "g5 a5 b5".Split(' ').SelectMany((note, i) => Call(Pitch.Hertz(note)).At(CallsStart + i * CallGap)),
        Sine(2093).Vibrato(32f, 1f).Swell(0.01f).Hold(0.3f, 0.1f).At(StopTime).Level(0.55f),
        .. Run("c4 g4 c6", 0f, pitch => Horn(pitch, 0.15f).Level(0.5f)).At(StopTime),
        Thump(220, 0.3f).At(StopTime),
    ], period: Length);

    private static Tone[] Sing(float pitch, float time) =>
        [Chime(pitch).Level(0.6f), .. Say(Saw(pitch).Vibrato(6f, 0.2f).Level(0.7f), time, Eh, Ah)];

    private static Tone[] Call(float pitch) => [.. Sing(pitch, 0.2f), Horn(pitch / 2f, 0.1f).Level(0.5f), Thump(300, 0.1f)];
}
