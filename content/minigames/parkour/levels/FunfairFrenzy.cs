namespace Tumbletop.Content;

/// <summary>Round the fair: spinning tables, hot bars and belts, with stepping stones past the big loop.</summary>
internal static class FunfairFrenzy
{
    public static RaceLevel Level { get; } = new("funfair", "Funfair Frenzy", Themes.Carnival)
    {
        BotPause = new(0.04f, 0.1f),
        View = (new Vector3(15f, 13f, -6f), new Vector3(0f, 1f, 22f)),
        Lay = c => c
            .Gap(1.2f).Pad(7f, 6f).Hop(1.3f).Turntable(7f, 30f).Hop(1.3f).Pad(6f, 4f)
            .Hop(1.2f).KillBars(2, 6f, HazardPieces.SpringHurdleSpacing).Hop(1.3f, 0.5f).Pad(6f, 4f)
            .Hop(1.2f).RaceCheckpoint()
            .Repeat(3, i => c.Hop(1.4f, 0.4f, i % 2 == 0 ? 1.6f : -1.6f).Disc(5f)).Hop(1.3f).Pad(6f, 4f)
            .Hop(1.2f).Conveyor(7, width: 5).Hop(1.3f).Pad(6f, 4f)
            .ShortCut(w => w.Bend(55f, leg => leg.Hop(1.2f).Pad(5f, 4f).Hop(1.2f).Pad(5f, 4f)), hop: 2.3f)
            .RaceCheckpoint()

            // By here the bots are strung out well behind, and a lift that waited would only keep them longer when
            // it left without them; this one keeps a brisk timetable, which starts so that it comes down as the
            // runners who keep up come to it.
            .Hop(1.3f).Turntable(7f, -35f).Hop(1.3f).Pad(6f, 3f).Gap(0.5f).Lift(2.5f, size: 5f, phase: 0.93f).Gap(0.5f).Pad(6f, 4f)
            .Hop(1.2f).KillBars(3, 6f, HazardPieces.SpringHurdleSpacing)
            .Repeat(3, i => c.Hop(1.5f, -0.6f, i % 2 == 0 ? 1.8f : -1.8f).Disc(4.5f))
            .Hop(1.3f).Pad(7f, 6f).Gap(1.4f),
    };
}
