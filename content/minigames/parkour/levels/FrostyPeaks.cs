/*
 * Describes one race whose Lay chain is run on a fresh course for each build, with a short cut
 * between its first checkpoint and its second.
 */
namespace Tumbletop.Content;

/// <summary>Up a snowy ridge: ice floes, a lift, a belt that pushes back and a turning table at the top.</summary>
internal static class FrostyPeaks
{
    /// <summary>
    /// Bend runs its leg twice, so the leg's hops of 0.4 up and down must cancel out to bring both
    /// ways together level. The three 0.8 drops after the last ladder give back exactly its 2.4
    /// climb.
    /// </summary>
    public static RaceLevel Level { get; } = new("peaks", "Frosty Peaks", Themes.Snow)
    {
        BotPause = new(0f, 0.04f),
        View = (new Vector3(-15f, 13f, -6f), new Vector3(0f, 3f, 22f)),
        Lay = c => c
            .Gap(1.2f).Stairs(6f, 1.5f).Pad(6f, 5f)
            .Repeat(3, i => c.Hop(1.3f, 0.5f, i % 2 == 0 ? 1.2f : -1.2f).Disc(5f))
            .Hop(1.3f, 0.5f).Pad(6f, 5f).Hop(1.2f).RaceCheckpoint()
            .Hop(1.2f).Conveyor(8, width: 5).Hop(1.2f).Pad(6f, 4f)
            .ShortCut(w => w.Bend(-55f, leg => leg.Hop(1.3f, 0.4f).Disc(5f).Hop(1.3f, -0.4f).Disc(5f)))
            .Pad(6f, 5f).Hop(1.3f).Turntable(7f, 35f).Hop(1.3f).Pad(6f, 4f)
            .Hop(1.2f).RaceCheckpoint()
            .Hop(1.3f).Pad(6f, 3f).RaceLift(2.5f).Pad(6f, 4f)
            .Hop(1.4f).Stairs(6f, 1.2f).Pad(6f, 4f).Ladder(2.4f, width: 6f, length: 3f)
            .Repeat(3, _ => c.Hop(1.5f, -0.8f).Disc(4.5f))
            .Hop(1.3f).Pad(7f, 6f).Gap(1.4f),
    };
}
