namespace Tumbletop.Content;

/// <summary>Notes as numbers of semitones, with middle C ("c4") at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "c d ef g a b";
    private const int TuningNote = 69;
    private const float TuningHertz = 440f;

    /// <summary>Reads a note such as "c4", "f#5" or "bb3".</summary>
    public static int Parse(string name) => ReadClass(name, out var rest) + Octave * (int.Parse(rest) + 1);

    /// <summary>Reads a leading letter with its sharp or flat, as semitones above C.</summary>
    public static int ReadClass(string text, out string rest)
    {
        var letter = Letters.IndexOf(char.ToLowerInvariant(text[0]));
        if (letter < 0)
            throw new FormatException($"'{text}' does not start with a note.");

        var shift = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        rest = text[(shift == 0 ? 1 : 2)..];
        return letter + shift;
    }

    public static float Hertz(int note) => TuningHertz * Synth.Interval(note - TuningNote);

    public static float Hertz(string name) => Hertz(Parse(name));
}
