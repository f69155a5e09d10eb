/*
 * Holds the accompaniment styles that a Passage picks from; Arrangement repeats each pattern over
 * the passage and turns its marks into notes and hits. Notation shares a bar evenly between its
 * steps, so patterns of 4 and of 8 steps line up without naming a meter. Repeat plays whole rounds
 * only: a two-bar pattern in a passage of five bars falls silent after the fourth, so it needs an
 * even number of bars. A held bass or harmony symbol is struck again where the chord changes under
 * it, and Sparkle rests during the first verse.
 */
using static Tumbletop.Content.Drums;

namespace Tumbletop.Content;

/// <summary>
/// What the band plays under a melody, as patterns in <see cref="Notation"/> that follow the chords. A number is a degree of
/// the chord and <c>x</c> the whole of it; for a drum, <c>x</c> is a hit and <c>o</c> a soft one.
/// </summary>
internal sealed record Groove(string Bass, string Harmony, string Sparkle, params (Drum Drum, string Pattern)[] Beat)
{
    /// <summary>
    /// Over a C chord the bass plays 36, 36, 43, 36 and then 36, 36, 43, 48, 43, since "8" is an
    /// octave above the root.
    /// </summary>
    public static readonly Groove Pop = new("1 - . 1 5 - 1 . | 1 - . 1 5 - 8 5", "x - . x - . x .", ". 5 8 5 . 3 5 8",
        (Kick, "x . . o x . . ."), (Clap, ". x . x"), (Shaker, "x o x o x o x o"));

    /// <summary>
    /// The closing "x,o" of Snare splits the last quarter of the second bar, with hits at 1.75 and
    /// 1.875 bars.
    /// </summary>
    public static readonly Groove Ska = new("1 3 5 3 | 1 5 8 5", ". x . x . x . x", "8 . 5 . 3 5 . .",
        (Kick, "x . x ."), (Snare, ". x . x | . x . x,o"), (Hat, "o x o x o x o x"));

    public static readonly Groove Calypso = new("1 - . 3 - . 5 .", ". x . x,x . x . x", "1 . 5 8 . 5 3 .",
        (Kick, "x . . o x . . ."), (Bongo, ". . o x . o,o x ."),
        (Block, "x . . x . . x . | . . x . x . . ."), (Shaker, "x,o x,o x,o x,o"));

    /// <summary>
    /// Harmony and Block strike the same five places in two bars, eighths 0, 3, 6, 10 and 13, so
    /// change both together.
    /// </summary>
    public static readonly Groove Bossa = new("1 - - 5 5 - - 1", "x - . x - . x - | . . x - . x - .", ". . 3 5 8 . . .",
        (Kick, "o . . o o . . o"), (Block, "x . . x . . x . | . . x . . x . ."), (Shaker, "x o x o x o x o"));

    public static readonly Groove Disco = new("1 8 1 8 1 8 1 8", ". x . . x - . x", "1,3 5,8 5,3 5,8 1,3 5,8 5,3 5,8",
        (Kick, "x x x x"), (Clap, ". x . x"), (OpenHat, ". x . x . x . x"), (Hat, "o o o o"));

    /// <summary>
    /// A comma beside a rest halves a step: "x,." is a clipped chord, and ".,x" enters late, at
    /// 7/16 of the bar.
    /// </summary>
    public static readonly Groove Funk = new(
        "1 .,1 . 8 . 1 5,8 . | 1 .,1 . 8 . 5 3 5", ". x,. . .,x . x,. . x,.", ". . 8,5 . . 3,5 . 8",
        (Kick, "x .,o . . x o . ."), (Snare, ". . x .,o . . x ."), (Hat, "x o,o x o x o,o x o"));

    public static readonly Groove Oompah = new(
        "1 . 5 . 1 . 5 . | 1 . 5 . 8 5 3 5", ". . x . . . x . | . . x . . x x .", "1 3 5 8 5 3 5 8",
        (Kick, "x . x ."), (Snare, ". . o . . . o . | . . o . . o,o o ."), (OpenHat, ". x . x"));

    public static readonly Groove Stomp = new("1 . . 1 5 . . .", ". . x . . x x .", "8 . 5 . 8 . 5 3",
        (Kick, "x . . . x o . ."), (Clap, ". . x . . . x . | . . x x . . x ."), (Block, ". o . o . . . o"));

    public static readonly Groove Pickaxe = new("1 - 1 3 5 - 5 3", ". x . x . x x .", "1 5 8 1 5 8 1 5",
        (Kick, "x . x ."), (Anvil, ". x . . | . x . x"), (Snare, ". o . o"), (Shaker, "x o x o x o x o"));

    public static readonly Groove Walk = new("1 3 5 8 | 8 5 3 1", "x - . x . . . . | . x - . . x . .", ". . . 5 8 . 5 .",
        (Kick, "o . o ."), (Clap, ". o . o"), (Hat, "x . x o x . x o"));

    public static readonly Groove Drive = new("1 1 1 1 1 1 5 8", "x - . x - . x -", "8 5 3 8 5 3 8 5",
        (Kick, "x . . x x . . ."), (Snare, ". x . x"), (Hat, "x o x o x o x o"));

    public static readonly Groove Gallop = new("1 1,1 1 1,1 1 1,1 5 8", "x . . x . . x .", "1 5 8 5 1 5 8 5",
        (Kick, "x x x x"), (Snare, ". x . x"), (Hat, "x o,o x o,o x o,o x o,o"));

    public static readonly Groove Breakbeat = new("1 - - 1 . 1 8 5", "x - - x - - - -", "1 5 8 3 5 8 5 3",
        (Kick, "x . . . . x . . | x o . . . x . ."), (Snare, ". . x .,o . . x . | . . x . .,o . x o"), (Hat, "x o x o x o x o"));

    /// <summary>
    /// Index 3 is the lowest tom, 160 Hz, and index 1 the 240 Hz one; reordering Toms for the roll
    /// changes this groove too.
    /// </summary>
    public static readonly Groove Volcano = new("1 . 1 1 . 1 5 8", "x . . x . . x .", "8 5 . 8 5 . 3 5",
        (Kick, "x . . x x . . ."), (Toms[3], ". . x . . o x ."), (Toms[1], ". o . . . . . o,o"),
        (Clap, ". . . x"), (Shaker, "x o x o x o x o"));

    public static readonly Groove HalfTime = new("1 - - - - 1 5 -", "x", "1 3 5 8 5 3 5 3",
        (Kick, "x . . . . . . . | x . . o . . . ."), (Snare, ". . x ."), (Hat, "x o x o x o x o"));

    public static readonly Groove Lift = new("1 - 1 - 5 - 8 5", "x - - - - - x -", "1 5 8 5 3 5 8 5",
        (Kick, "x o x o"), (Clap, ". . . x"), (Shaker, "o x o x o x o x"));

    /// <summary>
    /// Three or six steps fit a bar of three beats; in a bar of four, the second of three would
    /// fall between beats.
    /// </summary>
    public static readonly Groove Waltz = new("1 - - | 1 - 5", ". x x", "1 5 8 5 3 5",
        (Kick, "o . ."), (Shaker, ". . x o x ."));

    public static readonly Groove Drift = new("1 - 5", "x", "1 3 5 8 5 3",
        (Kick, "o . . | . . o"), (Block, ". . . | o . ."), (Shaker, "x o o o x o"));

    /// <summary>
    /// The bar is two halves of three steps. Clap writes only the halves, so its "x" lands at 0.5
    /// bar, together with the bass's "5".
    /// </summary>
    public static readonly Groove Jig = new("1 - . 5 - .", ". x x . x x", "1 3 5 8 5 3",
        (Kick, "x o"), (Clap, ". x"), (Shaker, "x o o x o o"));

    public static readonly Groove Skip = new("1 - 3 5 - 3", "x - . x . x", "8 . 5 8 . 5",
        (Kick, "x x"), (Block, ". . x . . x"), (OpenHat, ". x"));
}
