using Game;

namespace Tumbletop.Content;

/// <summary>The first map: one big round plate in the meadow sky, with nowhere to hide and a long way to the edge.</summary>
internal sealed class SunnyPlate() : ArenaMap("plate", "Sunny Plate", ModeMap.Normal)
{
    private const float Radius = 14f;

    public override Theme Theme => Themes.Meadow;

    public override AIType[] Bots => [AIType.Normal, AIType.Normal, AIType.Medium, AIType.Normal, AIType.Medium];

    protected override float SpotRadius => 9f;

    protected override Bounds Extent => new(Vector3.Zero, new Vector3(Radius, 1f, Radius));

    public override bool IsFloor(float x, float z) => float.Hypot(x, z) <= Radius;

    protected override void LayFloor(SceneObject floor)
    {
        Disc(floor, Vector3.Zero, Radius, Theme[0], rim: 1);
        floor.Model(Shapes.Cylinder(4f, 0.06f), Theme.Plain(1), Vector3.Up * 0.03f);
        Root(floor, Vector3.Zero, Radius);
    }
}
