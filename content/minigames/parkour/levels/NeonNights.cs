/*
 * Describes one race as a chain of pieces that is laid when RaceLevel.Build calls Lay, with two
 * checkpoints to come back to after a fall.
 */
namespace Tumbletop.Content;

/// <summary>The last race, high over a glowing city: hot bars, swinging weights and a spinning disc.</summary>
internal static class NeonNights
{
    /// <summary>
    /// With hop at 2.4 and the default 1.6 stone, the stones' middles are at most 2.4 + 0.8 = 3.2
    /// apart. The four discs later climb 0.7 twice and drop 0.7 twice, so they end level.
    /// </summary>
    public static RaceLevel Level { get; } = new("neon", "Neon Nights", Themes.Neon)
    {
        BotPause = new(0.07f, 0.13f),
        View = (new Vector3(-15f, 13f, -6f), new Vector3(0f, 1f, 24f)),
        Lay = c => c
            .Gap(1.2f).Pad(7f, 6f).Repeat(3, i => c.Hop(1.5f, 0.5f, i % 2 == 0 ? 1.5f : -1.5f).Pad(5f, 4f))
            .Hop(1.2f).KillBars(2, 6f, HazardPieces.SpringHurdleSpacing).Hop(1.3f).Pad(6f, 4f)
            .Hop(1.2f).RaceCheckpoint()
            .ShortCut(w => w.Bend(-55f, leg => leg.Hop(1.2f).Beam(8f, 4f)), hop: 2.4f)
            .Pad(6f, 4f).Hop(1.2f).Swingers(2, 5f).Hop(1.3f).Pad(6f, 4f)
            .Hop(1.3f).Turntable(7f, 40f).Hop(1.3f).Pad(6f, 4f)
            .Hop(1.2f).RaceCheckpoint()
            .Repeat(4, i => c.Hop(1.6f, i < 2 ? 0.7f : -0.7f).Disc(4f))
            .Hop(1.2f).Ramp(6f, 6f, 1.5f).Pad(6f, 4f).Hop(1.3f, -0.5f).Pad(6f, 4f)
            .Hop(1.3f).Conveyor(7, width: 5).Hop(1.3f, 0.5f).Pad(7f, 6f).Gap(1.4f),
    };
}
