using Game;

namespace Tumbletop.Content;

/// <summary>A ring of ice tiles round a hole: a slap sends a fighter out over the edge or in, down the middle.</summary>
internal sealed class FrostRing() : ArenaMap("ring", "Frost Ring", ModeMap.Normal)
{
    private const float Inner = 5.5f;
    private const float Outer = 15f;
    private const int Tiles = 24;
    private const float OverlapDrop = 0.015f;

    public override Theme Theme => Themes.Snow;

    public override AIType[] Bots => [AIType.Normal, AIType.Medium, AIType.Normal, AIType.Normal, AIType.Hard, AIType.Normal];

    protected override float SpotRadius => 10.5f;

    protected override Bounds Extent => new(Vector3.Zero, new Vector3(Outer, 1f, Outer));

    public override bool IsFloor(float x, float z) => float.Hypot(x, z) is >= Inner and <= Outer;

    protected override void LayFloor(SceneObject floor)
    {
        var (middle, width) = ((Inner + Outer) / 2f, Outer - Inner);

        // The tiles reach a little past each other, so that no seam opens on the inside of the ring; every other one
        // sits a hair lower, so that where they overlap one top shows and the two don't flicker.
        var length = MathF.Tau * Outer / Tiles + 0.1f;
        for (var tile = 0; tile < Tiles; tile++)
        {
            var yaw = tile * 360f / Tiles;
            var center = Quaternion.Euler(0f, yaw, 0f) * Vector3.Forward * middle + Vector3.Down * (tile % 2 * OverlapDrop);
            Slab(floor, center, new Vector3(length, 0f, width), tile % 2, yaw);
        }
        floor.Model(Shapes.Torus(Outer, 0.22f), Theme.Plain(2), Vector3.Down * 0.12f);
        floor.Model(Shapes.Torus(Inner, 0.22f), Theme.Plain(2), Vector3.Down * 0.12f);
        for (var i = 0; i < 4; i++)
            Root(floor, Quaternion.Euler(0f, 45f + i * 90f, 0f) * Vector3.Forward * middle, width * 0.5f);
    }
}
