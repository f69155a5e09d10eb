namespace Tumbletop.Content;

/// <summary>A chord such as "C", "F#m", "Bb7" or "Gsus": a root, and the semitones of its notes above that.</summary>
internal sealed class Chord
{
    private readonly int _root;
    private readonly int[] _steps;

    public Chord(string name)
    {
        _root = Pitch.ReadClass(name, out var kind);
        _steps = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            _ => throw new FormatException($"'{name}' is not a chord."),
        };
    }

    /// <summary>Every note, packed into the octave from a floor upward, so that chords follow each other without leaps.</summary>
    public IEnumerable<int> Voicing(int floor) => _steps.Select(step => Above(floor, _root + step));

    /// <summary>The root ("1"), third ("3"), fifth ("5") or octave ("8"), counted from the first root above a floor.</summary>
    public int Degree(string degree, int floor) => Above(floor, _root) + degree switch
    {
        "1" => 0,
        "3" => _steps[1],
        "5" => _steps[2],
        "8" => Pitch.Octave,
        _ => throw new FormatException($"'{degree}' is not a degree of a chord."),
    };

    /// <summary>The note that a second voice sings under a melody's: a third or a sixth lower, if the chord has one.</summary>
    public int? Under(int note)
    {
        foreach (var gap in (ReadOnlySpan<int>)[3, 4, 8, 9])
        {
            if (_steps.Contains(Above(0, note - gap - _root)))
                return note - gap;
        }
        return null;
    }

    private static int Above(int floor, int note) => floor + ((note - floor) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
