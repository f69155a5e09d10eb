using Game;

namespace Tumbletop.Content;

/// <summary>Marks the start of a stretch that can be passed only while a pressure pad is down. It runs along +z.</summary>
public sealed class TimedCrossing(PlatformAction pad, float length) : Component
{
    public PlatformAction Pad => pad;

    public float Length => length;
}
