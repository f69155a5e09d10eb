using static Tumbletop.Content.Instruments;

namespace Tumbletop.Content;

/// <summary>The tunes of the arena and its lobby.</summary>
internal static class ArenaScores
{
    /// <summary>F major, for warming up.</summary>
    public static Score Lobby => new(nameof(Lobby), Tempo: 110)
    {
        Lead = Keys,
        Answer = Flute,
        Harmony = Guitar,
        Bass = RoundBass,
        Sparkle = Marimba,
        Verse = new(Groove.Bossa, "Fmaj7 | Dm7 | Gm7 | C7 | Am7 | D7 | Gm7 C7 | F", """
            . c5 - e5 - c5 a4 - | f5 - - d5 - - . .    | . bb4 - d5 - bb4 g4 - | e5 - - c5 - - . .
            . c5 - e5 - g5 a5 - | f#5 - - d5 - a4 c5 - | bb4 - d5 f5 e5 - g4 - | a4 - - - - . . .
            """),
        Bridge = new(Groove.Funk, "Bb | Bbm | Am7 | Dm7 | G7 | G7 | Gm7 | C7", """
            d5 f5 . d5 f5 . bb5 - | db5 f5 . db5 f5 - . . | c5 e5 . c5 e5 . a5 - | f5 - d5 - a4 - . .
            b4 d5 . f5 . g5 - .   | f5 d5 . b4 - g4 . .   | bb4 - d5 - f5 - d5 - | e5 - - - g4 - bb4 -
            """),
    };

    /// <summary>C minor, a swaggering brawl.</summary>
    public static Score Scuffle => new(nameof(Scuffle), Tempo: 118)
    {
        Lead = Brass,
        Answer = Organ,
        Harmony = Guitar,
        Bass = RubberBass,
        Verse = new(Groove.Funk, "Cm7 | F7 | Cm7 | G7 | Cm7 | F7 | Ab G | Cm", """
            c5 .,c5 . eb5 . c5 bb4,g4 bb4 | c5 - . a4 f4 . . .   | c5 .,c5 . eb5 . f5 f#5,g5 . | f5 d5 . b4 g4 . . .
            c5 .,c5 . eb5 . g5 bb5,g5 .   | a5 - f5 . eb5 c5 . . | eb5 . c5 ab4 d5 . b4 g4     | c5 . . c5 c4 . . .
            """),
        Bridge = new(Groove.Drive, "Ab | Bb | Eb | Cm | Fm | Ab | Gsus | G", """
            eb5 - - - c5 - eb5 -    | f5 - - - d5 - bb4 -       | g5 - - f5 eb5 - bb4 - | c5 - - - - - . .
            ab4 c5 f5 - . f5 eb5 f5 | ab4 c5 eb5 - . eb5 c5 eb5 | d5 - - - c5 - - -     | b4 . b4 . d5 . g4 .
            """),
    };

    /// <summary>B minor, at a gallop.</summary>
    public static Score Showdown => new(nameof(Showdown), Tempo: 144)
    {
        Lead = Whistle,
        Answer = Brass,
        Harmony = Guitar,
        Bass = RoundBass,
        Sparkle = Banjo,
        Verse = new(Groove.Gallop, "Bm | A | G | F# | Bm | D | Em F# | Bm", """
            b4 - - d5,e5 f#5 - b5 - | a5 - e5 - c#5 - - .      | g4 - - b4,c#5 d5 - g5 - | f#5 - c#5 - a#4 - - .
            b4 - - d5,e5 f#5 - b5 - | a5 - - f#5,g5 a5 - f#5 - | g5 e5 b4 e5 f#5 - a#4 - | b4 - - - - - . .
            """),
        Bridge = new(Groove.Volcano, "G | D | Em | Bm | G | D | C | F#", """
            d5 d5 . g5 - - b5 -  | a5 - f#5 - d5 - . .  | b4 b4 . e5 - - g5 - | f#5 - d5 - b4 - . .
            d5 d5 . g5 - a5 b5 - | a5 - f#5 a5 d6 - - - | c6 - g5 - e5 - g5 - | f#5 - - - c#5 - a#4 -
            """),
    };

    /// <summary>G minor, everybody against everybody.</summary>
    public static Score Rumble => new(nameof(Rumble), Tempo: 156)
    {
        Lead = Chip,
        Answer = Neon,
        Harmony = Organ,
        Bass = RubberBass,
        Verse = new(Groove.Drive, "Gm | Gm | Eb | F | Gm | Bb | Cm D | Gm", """
            g4 g4 d5 . g4 c5 . bb4 | d5 - g5 d5 . . f4 f#4 | g4 g4 eb5 . g4 c5 . bb4    | c5 - f5 c5 . . a4 f4
            g4 g4 d5 . g4 f5 . d5  | f5 - bb5 f5 . . d5 f5 | g5 eb5 c5 eb5 f#5 d5 a4 d5 | g5 - . g4 g4 . . .
            """),
        Bridge = new(Groove.HalfTime, "Eb | Bb | F | Gm | Eb | Cm | D | D7", """
            bb4 - eb5 - g5 - - -   | f5 - d5 - bb4 - - - | a4 - c5 - f5 - - eb5   | d5 - - - - - . .
            bb4 - eb5 - g5 - bb5 - | g5 - - - eb5 - c5 - | d5 . d5 f#5 . f#5 a5 - | a5 f#5 d5 c5 a4 - f#4 -
            """),
    };

    /// <summary>F sharp minor, a duel under neon lights.</summary>
    public static Score Blade => new(nameof(Blade), Tempo: 140)
    {
        Lead = Neon,
        Answer = Flute,
        Harmony = Strings,
        Bass = RubberBass,
        Sparkle = Banjo,
        Verse = new(Groove.Breakbeat, "F#m | F#m | D | E | F#m | A | Bm C#m | F#m", """
            f#5 - c#5 . e5,f#5 e5 c#5 b4 | c#5 - - f#4 - - . .  | f#5 - d5 . e5,f#5 e5 d5 a4 | b4 - - e4 - - . .
            f#5 - c#5 . e5,f#5 a5 f#5 e5 | e5 - - a5 - - c#5 e5 | f#5 d5 b4 d5 e5 - g#4 -    | f#4 - - - - . . .
            """),
        Bridge = new(Groove.Disco, "D | E | C#m | F#m | Bm | D | C#sus | C#", """
            a4 - - d5 - - f#5 -    | g#5 - - - e5 - - .   | g#4 - - c#5 - - e5 -      | f#5 - - - c#5 - - .
            d5 - f#5 - b5 - a5 f#5 | a5 - f#5 - d5 - a4 - | c#5 . c#5 f#5 . f#5 g#5 - | g#5 - e#5 - c#5 - g#4 -
            """),
    };
}
