/*
 * Sets the flames' rate from how far the wearer moved since the last update; OnEnable renews the
 * starting point, so movement while disabled doesn't count.
 */
namespace Tumbletop.Content;

/// <summary>Lets a jet pack's flames roar while it climbs.</summary>
internal sealed class JetThrust(Transform wearer, ParticleEmitter[] flames) : Component
{
    private const float FullRate = 70f;
    private const float IdleRate = 6f;
    private const float SlowestClimb = 0.5f;

    private Vector3 _lastPosition;

    protected override void OnEnable() => _lastPosition = wearer.Position;

    protected override void OnUpdate()
    {
        // Measured along the wearer's own up: in a 0.02 s frame, more than 0.01 counts.
        var isClimbing = Vector3.Dot(wearer.Position - _lastPosition, wearer.Up) > SlowestClimb * Time.Delta;
        _lastPosition = wearer.Position;
        foreach (var flame in flames)
            flame.Rate = isClimbing ? FullRate : IdleRate;
    }
}
