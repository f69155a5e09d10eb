using static Tumbletop.Content.Instruments;

namespace Tumbletop.Content;

/// <summary>The tunes of the seven towers.</summary>
internal static class TowerScores
{
    /// <summary>G major, one step up after another.</summary>
    public static Score Classic => new(nameof(Classic), Tempo: 128)
    {
        Lead = Chip,
        Answer = Keys,
        Harmony = Guitar,
        Bass = RoundBass,
        Verse = new(Groove.Drive, "G | Am | Bm | C | G | Em | C D | G", """
            g4 . b4 d5 - b4 g5 -  | a4 . c5 e5 - c5 a5 -  | b4 . d5 f#5 - d5 b5 -  | g5 - e5 - c5 - . .
            d5 - g5 d5 - b4 a4 b4 | e5 - g5 e5 - b4 a4 b4 | c5 e5 g5 - f#5 d5 a4 - | g4 - - - . . . .
            """),
        Bridge = new(Groove.HalfTime, "Em | C | G | D | Em | C | Am | D", """
            b4 - - - e5 - - f#5 | g5 - - - e5 - - .  | d5 - - - b4 - - c5  | a4 - - - - - . .
            b4 - - - e5 - - f#5 | g5 - - - c6 - - b5 | a5 - e5 - c5 - e5 - | d5 - - - c5 - a4 -
            """),
    };

    /// <summary>E flat major, on a fairground organ.</summary>
    public static Score Carnival => new(nameof(Carnival), Tempo: 152)
    {
        Lead = Organ,
        Answer = Brass,
        Harmony = Organ,
        Bass = Tuba,
        Sparkle = MusicBox,
        Verse = new(Groove.Oompah, "Eb | Eb | Fm | Bb7 | Eb | C7 | Fm Bb7 | Eb", """
            bb4 a4 bb4 eb5 g5 . eb5 . | g5 f#5 g5 bb5 g5 - . . | c5 b4 c5 f5 ab5 . f5 .    | d5 f5 ab5 f5 d5 - bb4 .
            bb4 a4 bb4 eb5 g5 . bb5 . | g5 f5 e5 g5 c5 - . .   | ab5 f5 c5 f5 d5 bb4 c5 d5 | eb5 . bb4 . eb4 . . .
            """),
        Bridge = new(Groove.Ska, "Ab | Ab | Eb | Eb | F7 | F7 | Bb | Bb7", """
            c5 - - - eb5 - ab5 - | ab5,bb5 ab5 eb5 - c5 - - . | bb4 - - - eb5 - g5 - | g5,ab5 g5 eb5 - bb4 - - .
            a4 - c5 - eb5 - f5 - | a5 - f5 - c5 - eb5 -       | d5 . f5 . bb5 . . .  | ab5 g5 f5 eb5 d5 c5 bb4 ab4
            """),
    };

    /// <summary>D major, a clapping game.</summary>
    public static Score Playground => new(nameof(Playground), Tempo: 112)
    {
        Swing = 0.12f,
        Lead = Whistle,
        Answer = Marimba,
        Harmony = Guitar,
        Bass = RoundBass,
        Sparkle = MusicBox,
        Verse = new(Groove.Stomp, "D | G | D | A | D | G | Em A | D", """
            a5 . f#5 d5 f#5 a5 . .  | b5 g5 . d5 g5 - . .  | f#5 . d5 a4 d5 f#5 . f#5 | e5 c#5 . a4 e5 - . .
            a5 . f#5 d5 f#5 a5 . a5 | b5 g5 . b5 d6 - b5 . | g5 e5 b4 e5 c#5 e5 a5 .  | d5 - . d5 d5 . . .
            """),
        Bridge = new(Groove.Pop, "Bm | F#m | G | D | Bm | E | G | A", """
            f#5 - - d5 b4 - d5 -  | c#5 - - - a4 - . . | g5 - - d5 b4 - g5 -   | f#5 - - - d5 - . .
            f#5 - - d5 f#5 - b5 - | g#5 - - - e5 - . . | d5 e5 g5 . d5 e5 g5 . | a5 - e5 - c#5 d5 e5 .
            """),
    };

    /// <summary>E minor, a work song with a pickaxe on the beat.</summary>
    public static Score Mine => new(nameof(Mine), Tempo: 104)
    {
        Swing = 0.16f,
        Lead = Banjo,
        Answer = Clarinet,
        Harmony = Guitar,
        Bass = Tuba,
        Sparkle = Marimba,
        Verse = new(Groove.Pickaxe, "Em | Em | A | Em | Em | G | C B7 | Em", """
            e4 g4 b4 . b4 bb4 a4 g4 | e4 - . b3 e4 . . .  | e4 a4 c#5 . c#5 b4 a4 g4 | b4 - . g4 e4 . . .
            e4 g4 b4 . e5 d5 b4 a4  | b4 - d5 b4 g4 - . . | c5 . g4 c5 b4 . f#4 d#4  | e4 - . e5 e4 . . .
            """),
        Bridge = new(Groove.Walk, "C | G | Am | Em | C | G | F#7 | B7", """
            e5 - e5 d5 c5 - g4 -   | d5 - d5 c5 b4 - g4 - | c5 - c5 b4 a4 - e4 a4      | b4 - g4 b4 e5 - . .
            g5 - e5 c5 g4 c5 e5 g5 | g5 - d5 b4 g4 - . .  | f#4 a#4 c#5 e5 c#5 - a#4 - | b4 - a4 - f#4 - d#4 -
            """),
    };

    /// <summary>A waltz in A flat major, above the clouds.</summary>
    public static Score SkyIsland => new(nameof(SkyIsland), Tempo: 114)
    {
        Meter = (3, 2),
        Lead = Flute,
        Answer = MusicBox,
        Harmony = Strings,
        Bass = RoundBass,
        Verse = new(Groove.Waltz, "Ab | Bb | Db | Ab | Fm | Cm | Db Db Eb | Ab", """
            eb5 - - ab4 c5 eb5 | f5 - - - d5 -  | f5 - - ab4 db5 f5 | eb5 - - - c5 -
            ab5 - - g5 f5 c5   | eb5 - - - g5 - | f5 - db5 - bb4 -  | ab4 - - - . .
            """),
        Bridge = new(Groove.Drift, "Db | Eb | Cm | Fm | Bbm | Db | Ebsus | Eb", """
            ab5 - - - f5 ab5 | bb5 - - - g5 -   | g5 - - - eb5 g5 | ab5 - - - f5 -
            db5 - f5 - bb5 - | ab5 - f5 - db5 - | eb5 - - - ab4 - | bb4 - - - g4 -
            """),
    };

    /// <summary>A major; every leap of the melody has a second on top of it.</summary>
    public static Score DoubleJump => new(nameof(DoubleJump), Tempo: 146)
    {
        Lead = Brass,
        Answer = Chip,
        Harmony = Organ,
        Bass = RoundBass,
        Verse = new(Groove.Ska, "A | A | D | E | A | F#m | D E | A", """
            a4 . e5 . a5 - - . | e5 f#5 e5 c#5 . a4 . .   | a4 . d5 . f#5 - - .      | e5 f#5 e5 b4 . g#4 . .
            a4 . e5 . a5 - - . | a5 g#5 f#5 c#5 . f#5 . . | f#5 d5 a4 d5 e5 . g#4 b4 | a4 - . . a4 . . .
            """),
        Bridge = new(Groove.Breakbeat, "F#m | D | A | C#7 | F#m | D | Bm | E", """
            c#5 - - f#5 - - c#5 -     | d5 - - a4 - - . .       | c#5 - - e5 - - c#5 -  | b4 - - g#4 - - . .
            a4 c#5 f#5 - a4 c#5 f#5 - | a4 d5 f#5 - a4 d5 f#5 - | b4 d5 f#5 - d5 - b4 - | e5 . e5 . b4 - g#4 -
            """),
    };

    /// <summary>D flat major, a game show with its fingers crossed.</summary>
    public static Score Lucky => new(nameof(Lucky), Tempo: 134)
    {
        Swing = 0.16f,
        Lead = MusicBox,
        Answer = Brass,
        Harmony = Keys,
        Bass = RoundBass,
        Sparkle = Marimba,
        Verse = new(Groove.Walk, "Db | Bb7 | Ebm7 | Ab7 | Db | Gb | Ebm7 Ab7 | Db", """
            f5 ab5 . f5 db5 . ab4 db5 | d5 - f5 bb5 - . . .      | gb5 bb5 . gb5 eb5 . bb4 db5 | c5 - eb5 ab5 - . . .
            f5 ab5 . f5 ab5 . db6 -   | bb5 - gb5 db5 - . db5 d5 | eb5 gb5 bb5 . ab5 . eb5 c5  | db5 - . ab4 db5 . . .
            """),
        Bridge = new(Groove.Stomp, "F7 | F7 | Bbm | Bbm | Eb7 | Eb7 | Ab | Ab7", """
            a4 . c5 . f5 eb5 c5 .  | f5,g5,a5 f5 . c5 - - . . | bb4 . db5 . f5 eb5 db5 . | f5,ab5,bb5 f5 . db5 - - . .
            g5 - eb5 - bb4 - db5 - | g5 - bb5 - g5 - eb5 -    | ab5 . . ab5 . . ab5 .    | gb5 - eb5 - c5 - ab4 -
            """),
    };
}
