using Game;
using static Tumbletop.Content.Models;

namespace Tumbletop.Content;

/// <summary>
/// The show that the tiles are played in: a floor of tiles in the light, curtains and an arch behind, footlights in front
/// and a crowd of toys. Nothing of it can be reached from the tiles, so the only floor is the tiles'.
/// </summary>
internal static class Stage
{
    public const int Tiles = 8;
    public const float Pitch = 2.2f;

    private const float TileSide = 2f;
    private const float TileDepth = 0.6f;

    /// <summary>Further than a jump carries, and below the tiles, so that the set is only looked at.</summary>
    private const float SetClearance = 4.5f;
    private const float SetDrop = 2.5f;

    private static readonly int[] s_balloons = [0xFF6FB5, 0x2FA4FF, 0xFFC526, 0x4FD13F, 0x9B63FF, 0x22CFC0];

    public static float Reach => Tiles * Pitch / 2f;

    /// <summary>One tile, with its top at its origin. The grid gives it its colour.</summary>
    public static Template<ColorBlock_Platform> Tile { get; } = new("Tile", root =>
    {
        root.Block(Up(-TileDepth / 2f), new Vector3(TileSide, TileDepth, TileSide), TileColors.All[0].material);
        return root.Add<ColorBlock_Platform>();
    });

    public static void Build(SceneObject set, Theme theme)
    {
        var back = Reach + SetClearance + 3f;
        set.Block(new Vector3(0f, -SetDrop - 0.4f, back + 1f), new Vector3(2f * back + 6f, 0.8f, 6f), Materials.Wood);

        // The arch and its curtains, behind the far row.
        var arch = set.Child("Arch", new Vector3(0f, -SetDrop, back + 2f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            arch.Block(new Vector3(side * (back - 1f), 6f, 0f), new Vector3(2.4f, 12f, 2.4f), theme.Wall);
            arch.Model(Shapes.Box(new Vector3(back * 0.55f, 10f, 0.5f)), theme.Plain(2), new Vector3(side * back * 0.62f, 6f, 0.6f));
        }
        arch.Block(new Vector3(0f, 12.6f, 0f), new Vector3(2f * back + 2.4f, 2.2f, 2.6f), theme.Wall);
        arch.WorldCanvas(new Vector3(0f, 12.6f, -1.35f), facesCamera: false).Label("COLOR DROP", 120f).Sized(1600f, 180f);
        arch.Model(Shapes.Box(new Vector3(2f * back - 4f, 10f, 0.3f)), theme.Plain(0), new Vector3(0f, 6f, 1.2f));

        // Footlights along the front edge, and a crowd of balloons either side.
        var front = set.Child("Footlights", new Vector3(0f, -SetDrop, -(Reach + SetClearance)));
        for (var i = 0; i < 9; i++)
            front.Prop(Decor.Lamp(0xFFE9A0), new Vector3((i - 4) * 2.6f, 0f, 0f), yaw: 180f, scale: 0.8f);
        foreach (var (i, color) in s_balloons.Index())
        {
            var x = (Reach + SetClearance + 1.5f) * (i % 2 == 0 ? -1f : 1f);
            set.Prop(Decor.Balloon(color), new Vector3(x, -SetDrop + i * 0.6f, -6f + i * 2f), scale: 2f + i % 3 * 0.4f);
        }
    }
}
