namespace Tumbletop.Content;

/// <summary>A stretch of a tune. Its chords and its melody are in <see cref="Notation"/>, and equally long.</summary>
internal sealed record Passage(Groove Groove, string Chords, string Melody)
{
    public int Bars => Notation.Bars(Chords).Length;
}

/// <summary>A looping tune: the verse, again with the answering instrument and a fuller band, then the bridge.</summary>
/// <param name="Tempo">Beats a minute.</param>
internal sealed record Score(string Name, float Tempo)
{
    public (int Beats, int StepsPerBeat) Meter { get; init; } = (4, 2);

    /// <summary>How late the off-beats come, in beats: 1/6 is a full shuffle.</summary>
    public float Swing { get; init; }

    public required Tone[] Lead { get; init; }
    public required Tone[] Answer { get; init; }
    public required Tone[] Harmony { get; init; }
    public required Tone[] Bass { get; init; }

    /// <summary>Plays broken chords high up, once the first verse is over.</summary>
    public Tone[] Sparkle { get; init; } = Instruments.Harp;

    public required Passage Verse { get; init; }
    public required Passage Bridge { get; init; }

    public double BeatLength => 60d / Tempo;

    private float Length => (float)TimeOf(2 * Verse.Bars + Bridge.Bars);

    public AudioClip ToClip() =>
        new(Name, Length, samples => Mixdown.Record(new Arrangement(this).Notes, samples), isStereo: true);

    /// <summary>The time in seconds of a place that is given in bars.</summary>
    public double TimeOf(double bars)
    {
        var beats = bars * Meter.Beats;
        var offBeat = 2d * Math.Abs(beats - Math.Round(beats));
        return (beats + Swing * offBeat) * BeatLength;
    }
}
