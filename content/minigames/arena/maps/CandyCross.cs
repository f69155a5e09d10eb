/*
 * Describes a plus-shaped arena through the overrides of its base class, with the same arm reach
 * and half width behind both the drawn bars and the floor test, so that what looks solid also
 * counts as floor.
 */
using Game;

namespace Tumbletop.Content;

/// <summary>Two candy bars laid crosswise: the fight crowds into the middle, and the arms are dead ends.</summary>
internal sealed class CandyCross() : ArenaMap("cross", "Candy Cross", ModeMap.BattleRoyale)
{
    private const float ArmReach = 15f;
    private const float ArmHalfWidth = 4.5f;

    public override Theme Theme => Themes.Candy;

    public override AIType[] Bots =>
        [AIType.Normal, AIType.Medium, AIType.Normal, AIType.Hard, AIType.Normal, AIType.Medium, AIType.Normal];

    protected override float SpotRadius => 11f;

    protected override float PlayerBearing => 0f;

    protected override Bounds Extent => new(Vector3.Zero, new Vector3(ArmReach, 1f, ArmReach));

    /// <summary>
    /// Either bar is enough: (10, 4) lies on the one along x, while (10, 5) is past the 4.5 half
    /// width of both.
    /// </summary>
    public override bool IsFloor(float x, float z) =>
        (MathF.Abs(x) <= ArmHalfWidth && MathF.Abs(z) <= ArmReach) || (MathF.Abs(z) <= ArmHalfWidth && MathF.Abs(x) <= ArmReach);

    protected override void LayFloor(SceneObject floor)
    {
        Slab(floor, Vector3.Zero, new Vector3(ArmHalfWidth * 2f, 0f, ArmReach * 2f), 0);
        // Raised a hair, because both bars cover the middle 9 by 9 square and tops at one height
        // would flicker there.
        Slab(floor, Vector3.Up * 0.01f, new Vector3(ArmReach * 2f, 0f, ArmHalfWidth * 2f), 1);
        floor.Drum(Vector3.Up * 0.05f, 3f, 0.1f, Theme[2]);
        foreach (var yaw in (float[])[0f, 90f, 180f, 270f])
            Root(floor, Quaternion.Euler(0f, yaw, 0f) * Vector3.Forward * (ArmReach - 4f), ArmHalfWidth);
        Root(floor, Vector3.Zero, ArmHalfWidth * 1.4f);
    }
}
