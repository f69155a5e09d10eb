using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>The times of day that themes tint their skies from. Even at night, a course is lit well enough to play.</summary>
internal static class Skies
{
    public static Sky Day(int zenith, int horizon, int nadir) =>
        new() { Zenith = Hex(zenith), Horizon = Hex(horizon), Nadir = Hex(nadir) };

    public static Sky Evening(int zenith, int horizon, int nadir) => Day(zenith, horizon, nadir) with
    {
        SunDirection = new Vector3(-0.75f, 0.5f, 0.3f),
        Sunlight = new Color(0.46f, 0.36f, 0.2f),
        SkyLight = new Color(0.76f, 0.75f, 0.9f),
        GroundLight = new Color(0.8f, 0.68f, 0.72f),
        SunGlow = Hex(0xFFE9A8),
        Clouds = Hex(0xFFD9C8).WithAlpha(0.65f),
    };

    public static Sky Night(int zenith, int horizon, int nadir) => Day(zenith, horizon, nadir) with
    {
        Sunlight = new Color(0.36f, 0.36f, 0.32f),
        SkyLight = new Color(0.68f, 0.7f, 0.84f),
        GroundLight = new Color(0.66f, 0.6f, 0.8f),
        SunGlow = Hex(0xC9CEFF),
        Clouds = Hex(horizon).Lighter(0.1f).WithAlpha(0.45f),
        Stars = 1f,
    };
}
