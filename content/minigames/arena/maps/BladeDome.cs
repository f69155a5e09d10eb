/*
 * Describes a round arena through the overrides of its base class, with one radius of 13 behind
 * the drawn disc, the extent and the floor test, so that the three still agree when it changes.
 */
using Game;
using Kavrin;

namespace Tumbletop.Content;

/// <summary>The blade arena's own ground: a round neon stage among the stars, with a glowing ring where the ball rests.</summary>
internal sealed class BladeDome() : ArenaMap("dome", "Blade Dome", ModeMap.Normal)
{
    private const float Radius = 13f;
    private const float InnerRadius = 6f;

    public override Theme Theme => Themes.Neon;

    public override (Vector3 Eye, Vector3 Target) CardView => (new(0f, 9f, -22f), new(0f, 1f, 0f));

    public override AIType[] Bots => [AIType.Normal, AIType.Medium, AIType.Normal, AIType.Hard, AIType.Normal];

    protected override AudioConfig[] Music => [Tunes.Blade];

    /// <summary>
    /// Between the inner ring at 6 and the edge at 13.
    /// </summary>
    protected override float SpotRadius => 9f;

    protected override Bounds Extent => new(Vector3.Zero, new Vector3(Radius, 1f, Radius));

    public override bool IsFloor(float x, float z) => float.Hypot(x, z) <= Radius;

    protected override void LayFloor(SceneObject floor)
    {
        Disc(floor, Vector3.Zero, Radius, Theme.Ground, rim: 0);
        floor.Drum(Vector3.Up * 0.03f, InnerRadius, 0.06f, Theme[1]);
        // Shares the drum's radius, so it traces the drum's edge; being unlit, it keeps its colour
        // whatever the scene's light.
        floor.Model(Shapes.Torus(InnerRadius, 0.12f), new Material(Theme.Colors[2]) { Glow = 1f, IsUnlit = true }, Vector3.Up * 0.06f);
        Root(floor, Vector3.Zero, Radius);
    }
}
