using Game;

namespace Tumbletop.Content;

/// <summary>A square yard of sunset tiles with four holes in it, so that there is an edge wherever a fighter backs off.</summary>
internal sealed class CheckerYard() : ArenaMap("yard", "Checker Yard", ModeMap.BattleRoyale)
{
    private const float HalfSide = 13f;
    private const float HoleOffset = 6.5f;
    private const float TileSide = HalfSide / 3f;
    private const float HoleHalfSide = TileSide / 2f;

    public override Theme Theme => Themes.Sunset;

    public override AIType[] Bots =>
    [
        AIType.Normal, AIType.Medium, AIType.Normal, AIType.Hard, AIType.Normal, AIType.Medium, AIType.Normal, AIType.Hard,
        AIType.Normal,
    ];

    protected override float SpotRadius => 10.5f;

    protected override Bounds Extent => new(Vector3.Zero, new Vector3(HalfSide, 1f, HalfSide));

    public override bool IsFloor(float x, float z) =>
        MathF.Abs(x) <= HalfSide && MathF.Abs(z) <= HalfSide && !IsHole(x, z);

    protected override void LayFloor(SceneObject floor)
    {
        // Six tiles a side, with the second tile in from each corner left out.
        for (var column = 0; column < 6; column++)
        {
            for (var row = 0; row < 6; row++)
            {
                var center = new Vector3((column - 2.5f) * TileSide, 0f, (row - 2.5f) * TileSide);
                if (!IsHole(center.X, center.Z))
                    Slab(floor, center, new Vector3(TileSide, 0f, TileSide), (column + row) % 2);
            }
        }
        // A narrow root, so that the holes look down into the sky.
        Root(floor, Vector3.Zero, HoleOffset - TileSide / 2f);
    }

    private static bool IsHole(float x, float z) =>
        MathF.Abs(MathF.Abs(x) - HoleOffset) < HoleHalfSide && MathF.Abs(MathF.Abs(z) - HoleOffset) < HoleHalfSide;
}
