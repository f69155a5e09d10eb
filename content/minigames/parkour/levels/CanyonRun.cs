/*
 * Describes one race as data: RaceLevel.Build runs the Lay chain between the start line and the
 * finish arch, and the order of the calls is the order of the pieces along the way.
 */
namespace Tumbletop.Content;

/// <summary>Down the red rocks: long ramps, hot strips to leap and a lift, with a dash of stones across the gorge.</summary>
internal static class CanyonRun
{
    /// <summary>
    /// The turns in the safe way cancel out (50 - 100 + 50), as do its ramps, so the stones run
    /// level and straight ahead. Three drops of 0.5 near the end are won back by the 1.5 ramp.
    /// </summary>
    public static RaceLevel Level { get; } = new("canyon", "Canyon Run", Themes.Desert)
    {
        BotPause = new(0.03f, 0.09f),
        View = (new Vector3(16f, 12f, -6f), new Vector3(0f, -1f, 24f)),
        Lay = c => c
            .Gap(1.2f).Ramp(6f, 8f, -2f).Pad(7f, 4f)
            .Hop(1.3f).KillStrips(2, 6f, spacing: HazardPieces.SpringHurdleSpacing)
            .Hop(1.3f, 0.6f).Pad(6f, 5f).Hop(1.3f, 0.6f).Pad(6f, 5f)
            .Hop(1.2f).RaceCheckpoint()
            .Hop(1.2f).Pad(6f, 3f).RaceLift(2.5f).Pad(6f, 4f)
            .Turn(-90f).Hop(1.2f).Beam(8f, 4f).Hop(1.3f, -0.6f).Beam(8f, 4f)
            .Turn(90f).Hop(1.3f).RaceCheckpoint()
            .ShortCut(w => w.Turn(50f).Hop(1.3f).Ramp(5f, 8f, -1.5f).Pad(5f, 4f).Turn(-100f).Hop(1.3f).Ramp(5f, 8f, 1.5f)
                .Pad(5f, 4f).Turn(50f).Hop(1.3f), hop: 2.3f)
            .Pad(7f, 5f).Hop(1.3f).KillStrips(3, 6f, depth: 1.2f, HazardPieces.SpringHurdleSpacing)
            .Repeat(3, i => c.Hop(1.6f, -0.5f, i % 2 == 0 ? 2f : -2f).Pad(5f, 4f))
            .Hop(1.3f).Ramp(6f, 6f, 1.5f).Pad(7f, 6f).Gap(1.4f),
    };
}
