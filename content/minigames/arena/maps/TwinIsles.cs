/*
 * Describes two round islands mirrored across x = 0 and a bridge joining them, through the
 * overrides of its base class; the floor test and the drawn shapes use the same three constants,
 * so they must change together.
 */
using Game;

namespace Tumbletop.Content;

/// <summary>Two sandy islands and the plank bridge between them, where the bravest fighters meet.</summary>
internal sealed class TwinIsles() : ArenaMap("isles", "Twin Isles", ModeMap.BattleRoyale)
{
    private const float IsleRadius = 9f;
    private const float IsleOffset = 11.5f;
    private const float BridgeHalfWidth = 2.6f;

    public override Theme Theme => Themes.Beach;

    public override (Vector3 Eye, Vector3 Target) CardView => (new(0f, 22f, -32f), new(0f, -1f, 0f));

    public override AIType[] Bots =>
        [AIType.Normal, AIType.Medium, AIType.Normal, AIType.Hard, AIType.Normal, AIType.Medium, AIType.Normal, AIType.Normal];

    protected override float SpotRadius => 14f;

    protected override float PlayerBearing => 90f;

    protected override Bounds Extent => new(Vector3.Zero, new Vector3(IsleOffset + IsleRadius, 1f, IsleRadius));

    /// <summary>
    /// Taking the absolute x folds both islands into one test. At z = 0 they end 2.5 from the
    /// middle, so (0, 2) is floor only thanks to the bridge, and (0, 3) is a fall.
    /// </summary>
    public override bool IsFloor(float x, float z) =>
        float.Hypot(MathF.Abs(x) - IsleOffset, z) <= IsleRadius || (MathF.Abs(x) <= IsleOffset && MathF.Abs(z) <= BridgeHalfWidth);

    protected override void LayFloor(SceneObject floor)
    {
        foreach (var side in (int[])[-1, 1])
        {
            var middle = Vector3.Right * side * IsleOffset;
            Disc(floor, middle, IsleRadius, Theme.Ground, rim: side > 0 ? 1 : 2);
            Root(floor, middle, IsleRadius);
            floor.Prop(Theme.Props[side > 0 ? 0 : 1], middle + new Vector3(side * 4.5f, 0f, 4.5f), side * 30f, 1.2f);
        }
        // Its centre is lowered by half its thickness, which puts the top at height 0. It runs
        // from one island's centre to the other's, so no gap opens at the curved shores.
        floor.Block(Vector3.Down * 0.3f, new Vector3(IsleOffset * 2f, 0.6f, BridgeHalfWidth * 2f), Materials.Wood);
    }
}
