using static Tumbletop.Content.Instruments;

namespace Tumbletop.Content;

/// <summary>The tunes of the home screen and of the courses.</summary>
internal static class CourseScores
{
    /// <summary>C major, sunny and in no hurry.</summary>
    public static Score Home => new(nameof(Home), Tempo: 116)
    {
        Swing = 0.06f,
        Lead = Marimba,
        Answer = Flute,
        Harmony = Keys,
        Bass = RoundBass,
        Verse = new(Groove.Pop, "C | Em | F | G | C | Am | Dm G | C", """
            e5 - g5 e5 . c5 d5 e5 | b4 - - g4 . . g4 b4  | c5 - f5 c5 . a4 c5 f5 | d5 - - - . . c5 d5
            e5 - g5 e5 . c5 d5 e5 | a5 - - e5 . e5 g5 a5 | f5 - e5 d5 . b4 d5 -  | c5 - - - . . . .
            """),
        Bridge = new(Groove.Lift, "F | G | Em | Am | Dm | Em | F | G7", """
            a5 - - g5 f5 - c5 -  | d5 - - b4 d5 - g4 -  | g5 - - f5 e5 - b4 - | c5 - - a4 c5 - . .
            d5 e5 f5 - a5 - f5 - | e5 f5 g5 - b5 - g5 - | a5 - c6 - a5 - f5 - | g5 - - - f5 - d5 -
            """),
    };

    /// <summary>D minor over jungle drums; the bridge climbs as the lava does.</summary>
    public static Score Lava => new(nameof(Lava), Tempo: 138)
    {
        Lead = Brass,
        Answer = Marimba,
        Harmony = Guitar,
        Bass = RubberBass,
        Verse = new(Groove.Volcano, "Dm | Dm | Bb | A | Dm | F | Gm A | Dm", """
            d4 . f4 a4 . a4 g#4 a4 | d5 - - a4 . . f4 g4 | bb4 . d5 bb4 . f4 g4 bb4 | a4 - - e4 . . . .
            d4 . f4 a4 . a4 g#4 a4 | f5 - - c5 . . a4 c5 | d5 . bb4 g4 c#5 . e5 c#5 | d5 - - - . . . .
            """),
        Bridge = new(Groove.Drive, "Gm | Am | Bb | C | Gm | Bb | Asus | A", """
            g4 - - - bb4 - d5 -   | c5 - - a4 - - . .     | bb4 - - - d5 - f5 -  | e5 - - c5 - - . .
            d5 - g5 - f5 d5 bb4 - | d5 - f5 - d5 bb4 f4 - | a4 a4 . d5 d5 . e5 - | e5 - - - c#5 - a4 -
            """),
    };

    /// <summary>F major, a day at the beach.</summary>
    public static Score EasyObby => new(nameof(EasyObby), Tempo: 122)
    {
        Lead = SteelDrum,
        Answer = Whistle,
        Harmony = Guitar,
        Bass = RoundBass,
        Sparkle = Marimba,
        Verse = new(Groove.Calypso, "F | Bb | C | F | F | Gm | C7 | F", """
            a4 c5 . f5 - c5 a5 - | f5 - d5 . bb4 d5 . .  | g4 c5 . e5 - c5 g5 -  | f5 - c5 . a4 c5 . .
            a4 c5 . f5 - g5 a5 - | bb5 - g5 . d5 g5 . f5 | e5 - g5 e5 . c5 d5 e5 | f5 - . f5 f5 . . .
            """),
        Bridge = new(Groove.Pop, "Dm | Am | Bb | F | Dm | G | Bb | C", """
            d5 - - - f5 - e5 d5 | e5 - c5 - a4 - - . | bb4 - - - d5 - c5 bb4 | c5 - a4 - f4 - - .
            d5 - - - f5 - g5 a5 | g5 - d5 - b4 - - . | d5 d5 . f5 f5 . bb5 - | g5 - - e5 - - c5 .
            """),
    };

    /// <summary>B flat major, with tiny steps and giant leaps.</summary>
    public static Score GrowObby => new(nameof(GrowObby), Tempo: 108)
    {
        Swing = 0.15f,
        Lead = Clarinet,
        Answer = MusicBox,
        Harmony = Keys,
        Bass = Tuba,
        Verse = new(Groove.Walk, "Bb | Gm | Eb | F | Bb | D7 | Eb F | Bb", """
            bb4 c5 d5 . bb5 - - . | g5 f5 d5 . g4 - - .   | g4 ab4 bb4 . g5 - eb5 . | f5 e5 f5 c5 - - . .
            bb4 c5 d5 . bb5 - - . | a5 f#5 d5 . a4 - c5 . | bb4 eb5 g5 . a4 c5 f5 . | d5 - bb4 . bb3 . . .
            """),
        Bridge = new(Groove.HalfTime, "Eb | Bb | Cm | Gm | Eb | Bb | C7 | F7", """
            eb4 - g4 - bb4 - eb5 - | d5 - - - - - . .       | c4 - eb4 - g4 - c5 - | bb4 - - - - - . .
            g5 . g5 f5 eb5 . bb4 . | f5 . f5 eb5 d5 . bb4 . | c5 d5 e5 - g5 - e5 - | f5 - eb5 - c5 - a4 -
            """),
    };

    /// <summary>E major, at a sprint.</summary>
    public static Score Parkour => new(nameof(Parkour), Tempo: 164)
    {
        Lead = Neon,
        Answer = Chip,
        Harmony = Keys,
        Bass = RubberBass,
        Verse = new(Groove.Breakbeat, "E | B | C#m | A | E | G#m | A B | E", """
            b4 - e5 - f#5 g#5 - e5 | f#5 - - d#5 - b4 . .   | c#5 - e5 - f#5 g#5 - e5   | a5 - - e5 - c#5 . .
            b4 - e5 - f#5 g#5 - b5 | b5 - g#5 - d#5 - g#5 - | a5 g#5 e5 c#5 d#5 - f#5 - | e5 - - - - . . .
            """),
        Bridge = new(Groove.Drive, "C#m | A | E | B | F#m | A | C | D", """
            g#4 . g#4 c#5 . c#5 e5 - | a4 . a4 c#5 . c#5 e5 - | g#5 - - f#5 - - e5 - | d#5 - - - b4 - - .
            a4 . a4 c#5 . c#5 f#5 -  | c#5 . c#5 e5 . e5 a5 - | g5 - - e5 - - g5 -   | a5 - - - f#5 - d5 -
            """),
    };

    /// <summary>A minor, on a dance floor.</summary>
    public static Score ColorBlock => new(nameof(ColorBlock), Tempo: 124)
    {
        Lead = Chip,
        Answer = Strings,
        Harmony = Keys,
        Bass = RubberBass,
        Verse = new(Groove.Disco, "Am7 | D | Am7 | D | F | G | Em7 | Am", """
            e5 . e5 g5 . e5 c5,d5 e5 | . a4 . d5 f#5 - d5 . | e5 . e5 g5 . e5 g5,a5 c6 | . a5 . f#5 d5 - . .
            c5 . c5 f5 . a5 - f5     | d5 . d5 g5 . b5 - g5 | e5 g5 . e5 d5 . b4 g4    | a4 - - . . . . .
            """),
        Bridge = new(Groove.Funk, "Dm7 | G | Cmaj7 | Fmaj7 | Dm7 | F | Esus | E", """
            f5 - - - a5 - f5 e5 | d5 - - - - . b4 d5 | e5 - - - g5 - e5 d5  | c5 - - - - . a4 c5
            d5 - f5 - a5 - c6 - | a5 - - f5 - - c5 - | b4 . b4 e5 . e5 a5 - | g#5 - - - e5 - b4 -
            """),
    };

    /// <summary>A ring dance in G major, for the music zone.</summary>
    public static Score Mingle => new(nameof(Mingle), Tempo: 94)
    {
        Meter = (2, 3),
        Lead = MusicBox,
        Answer = Flute,
        Harmony = Organ,
        Bass = Tuba,
        Sparkle = Marimba,
        Verse = new(Groove.Jig, "G | C | G | D | G | C | D7 | G", """
            d5 b4 d5 g5 - d5 | e5 c5 e5 g5 - .  | b5 a5 g5 d5 - b4    | a4 - d5 a4 - .
            d5 b4 d5 g5 - a5 | g5 e5 c5 e5 - g5 | f#5 a5 f#5 d5 c5 a4 | g4 - g5 g4 - .
            """),
        Bridge = new(Groove.Skip, "Em | Bm | C | G | Am | Em | A | D", """
            e5 - - b4 - e5   | f#5 - - d5 - .   | e5 - - c5 - e5    | d5 - - b4 - .
            c5 d5 e5 a5 - e5 | b4 d5 e5 g5 - e5 | c#5 e5 g5 a5 - g5 | f#5 - e5 d5 - .
            """),
    };
}
