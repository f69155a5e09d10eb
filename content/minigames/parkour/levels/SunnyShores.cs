/*
 * Describes one race as a chain of pieces, opening and closing with a gap that sets it apart from
 * the start line and the finish pad.
 */
namespace Tumbletop.Content;

/// <summary>The first race, on the sand: wide rafts, gentle ramps and a ferry, with stepping stones for the bold.</summary>
internal static class SunnyShores
{
    /// <summary>
    /// Three hops of 0.5 lift the way by 1.5, and the ramp after them brings it down again. The
    /// last three pads go up 0.6 twice and then down 0.8, a gain of 0.4.
    /// </summary>
    public static RaceLevel Level { get; } = new("shores", "Sunny Shores", Themes.Beach)
    {
        BotPause = new(0.06f, 0.12f),
        View = (new Vector3(14f, 12f, -8f), new Vector3(-2f, 0f, 22f)),
        Lay = c => c
            .Gap(1.2f).Pad(7f, 8f)
            .Repeat(3, _ => c.Hop(1.3f, 0.5f).Pad(6.5f, 4f))
            .Hop(1.3f).Ramp(6f, 6f, -1.5f).Pad(7f, 6f)
            .Hop(1.2f).RaceCheckpoint()
            .ShortCut(w => w.Bend(55f, leg => leg.Hop(1.2f).Pad(5f, 8f)))
            .Pad(8f, 5f)
            .Hop(1.3f).Pad(6f, 3f).Gap(0.5f).Ferry(8f, size: 5f).Gap(0.5f).Pad(6f, 5f)
            .Repeat(4, i => c.Hop(1.5f, side: i % 2 == 0 ? 2f : -2f).Disc(5f))
            .Hop(1.4f).Stairs(6f, 1.5f).Pad(6f, 5f)
            .Hop(1.2f).RaceCheckpoint()
            .Repeat(3, i => c.Hop(1.6f, i < 2 ? 0.6f : -0.8f).Pad(5f, 4f))
            .Hop(1.3f).Ramp(6f, 5f, 1.2f).Pad(7f, 7f)
            .Gap(1.4f),
    };
}
