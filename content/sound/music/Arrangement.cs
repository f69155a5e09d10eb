namespace Tumbletop.Content;

/// <summary>One note as it is played. Times are seconds, and the pan runs from -1 (left) to 1.</summary>
internal readonly record struct PlayedNote(Tone[] Instrument, float Hertz, double Start, float Held, float Level, float Pan);

/// <summary>Works out from a score what each player of the band plays, and where in the mix.</summary>
internal sealed class Arrangement
{
    private const int BassFloor = 36;
    private const int HarmonyFloor = 55;
    private const int SparkleFloor = 67;

    /// <summary>Notes are let go a little early, so that a repeated one is heard twice.</summary>
    private const float Legato = 0.88f;

    private const float EchoBeats = 0.75f;
    private const float SoftHit = 0.5f;

    /// <summary>Thirds of a beat do not add up exactly.</summary>
    private const double Rounding = 1e-6;

    private static readonly Seat s_melody = new(1f, 0f), s_echo = new(0.16f, 0.8f), s_secondVoice = new(0.4f, 0.35f);
    private static readonly Seat s_bass = new(0.7f, 0f), s_harmony = new(0.27f, -0.45f), s_sparkle = new(0.24f, 0.55f);

    private readonly Score _score;
    private int _firstBar;

    public Arrangement(Score score)
    {
        _score = score;
        Play(score.Verse, score.Lead, secondVoice: null, sparkles: false);
        Play(score.Verse, score.Answer, secondVoice: score.Lead, sparkles: true);
        Play(score.Bridge, score.Lead, secondVoice: null, sparkles: true);
    }

    public List<PlayedNote> Notes { get; } = [];

    private void Play(Passage passage, Tone[] lead, Tone[]? secondVoice, bool sparkles)
    {
        if (Notation.Bars(passage.Melody).Length != passage.Bars)
            throw new FormatException($"A melody of {_score.Name} is not as long as its chords.");

        var chords = Notation.Read(passage.Chords);
        foreach (var mark in Notation.Read(passage.Melody, _score.Meter.Beats * _score.Meter.StepsPerBeat))
        {
            var note = Pitch.Parse(mark.Symbol);
            Add(lead, note, mark, s_melody);
            Add(lead, note, mark, s_echo, delay: EchoBeats * _score.BeatLength);
            if (secondVoice is not null && Over(chords, mark).First() is var (part, chord) && chord.Under(note) is { } lower)
                Add(secondVoice, lower, part, s_secondVoice);
        }

        Accompany(passage.Groove.Bass, _score.Bass, BassFloor, s_bass);
        Accompany(passage.Groove.Harmony, _score.Harmony, HarmonyFloor, s_harmony);
        if (sparkles)
            Accompany(passage.Groove.Sparkle, _score.Sparkle, SparkleFloor, s_sparkle);
        PlayDrums(passage);
        _firstBar += passage.Bars;

        void Accompany(string pattern, Tone[] instrument, int floor, Seat seat)
        {
            foreach (var (mark, chord) in Notation.Repeat(pattern, passage.Bars).SelectMany(mark => Over(chords, mark)))
            {
                foreach (var note in mark.Symbol == "x" ? chord.Voicing(floor) : [chord.Degree(mark.Symbol, floor)])
                    Add(instrument, note, mark, seat);
            }
        }
    }

    private void PlayDrums(Passage passage)
    {
        foreach (var (drum, pattern) in passage.Groove.Beat)
        {
            foreach (var mark in Notation.Repeat(pattern, passage.Bars))
                Hit(drum, mark.Start, mark.Symbol == "o" ? SoftHit : 1f);
        }

        // A roll down the toms leads to the cymbal that opens the next passage, also across the loop's end.
        Hit(Drums.Cymbal, 0d, 1f);
        var step = 1d / (_score.Meter.Beats * _score.Meter.StepsPerBeat);
        foreach (var (index, tom) in Drums.Toms.Index())
            Hit(tom, passage.Bars - (Drums.Toms.Length - index) * step / 2d, 1f);
    }

    /// <summary>Cuts a mark wherever the chord changes under it.</summary>
    private static IEnumerable<(Mark Part, Chord Chord)> Over(List<Mark> chords, Mark mark) =>
        from chord in chords
        let start = Math.Max(chord.Start, mark.Start)
        let length = Math.Min(chord.End, mark.End) - start
        where length > Rounding
        select (new Mark(mark.Symbol, start, length), new Chord(chord.Symbol));

    private void Add(Tone[] instrument, int note, Mark mark, Seat seat, double delay = 0d)
    {
        var start = _score.TimeOf(_firstBar + mark.Start);

        // Rounded, so that notes of one written length can share their samples.
        var held = MathF.Round(Legato * (float)(_score.TimeOf(_firstBar + mark.End) - start), 2);
        Notes.Add(new PlayedNote(instrument, Pitch.Hertz(note), start + delay, held, seat.Level, seat.Pan));
    }

    private void Hit(Drum drum, double bar, float force) =>
        Notes.Add(new PlayedNote(drum.Tones, Hertz: 1f, _score.TimeOf(_firstBar + bar), Held: 0f, force * drum.Level, drum.Pan));

    private readonly record struct Seat(float Level, float Pan);
}
