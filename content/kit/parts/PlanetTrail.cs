namespace Tumbletop.Content;

/// <summary>The painted way round a planet. It is no part of the bots' route, since they can't walk upside down.</summary>
public sealed class PlanetTrail(float radius, Transform[] marks) : Component
{
    public float Radius => radius;

    /// <summary>From the portal that one lands on to the one that leads away, which is the last.</summary>
    public IReadOnlyList<Transform> Marks => marks;
}
