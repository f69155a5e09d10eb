/*
 * Describes one race as a single chain of pieces, in which the short cut's safe way and its stones
 * both come out at the pad laid straight after it.
 */
namespace Tumbletop.Content;

/// <summary>Through the treetops: log bridges, ladders up the trunks and a lift, with a line of stumps that saves a climb.</summary>
internal static class JungleDash
{
    /// <summary>
    /// The four discs after the short cut go up and down by 0.5 in turn and end level. Later the
    /// turn of 30 degrees is undone by -30, which keeps the rest of the course on its old heading.
    /// </summary>
    public static RaceLevel Level { get; } = new("jungle", "Jungle Dash", Themes.Jungle)
    {
        View = (new Vector3(-14f, 14f, -6f), new Vector3(2f, 2f, 22f)),
        Lay = c => c
            .Gap(1.2f).Beam(8f, 4.5f).Hop(1.2f).Disc(6f)
            .Repeat(3, i => c.Hop(1.3f, 0.4f, i % 2 == 0 ? 1.2f : -1.2f).Disc(5f))
            .Hop(1.2f).Pad(6f, 4f).Ladder(2.6f, width: 6f, length: 4f)
            .Hop(1.2f).Beam(7f, 4f).Hop(1.2f).RaceCheckpoint()
            .ShortCut(w => w.Bend(-60f, leg => leg.Hop(1.2f).Beam(8f, 4f)), hop: 2.2f)
            .Pad(6f, 5f)
            .Repeat(4, i => c.Hop(1.5f, i % 2 == 0 ? 0.5f : -0.5f).Disc(4.5f))
            .Hop(1.2f).Pad(5f, 3f).RaceLift(3f).Pad(6f, 4f)
            .Hop(1.2f).RaceCheckpoint()
            .Turn(30f).Hop(1.3f).Beam(7f, 4f).Turn(-30f).Hop(1.3f).Beam(7f, 4f)
            .Hop(1.4f, -0.8f).Pad(6f, 4f).Ladder(2.4f, width: 6f, length: 3f)
            .Repeat(3, _ => c.Hop(1.5f, -0.6f).Disc(4.5f))
            .Hop(1.3f).Pad(7f, 6f).Gap(1.4f),
    };
}
