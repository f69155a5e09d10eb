/*
 * Computes the icon pixel by pixel from distance functions instead of loading a picture. Apply
 * samples Paint at each pixel's centre; Paint layers the blocks from back to front, then the face,
 * and cuts the whole to a rounded square. Box gives distances in units of the icon's side, and
 * Cover turns them into smooth edges.
 */
using Raylib_cs;
using Color = Tumbletop.Engine.Color;

namespace Tumbletop.Desktop;

/// <summary>The window's icon: a tower of toy blocks on a patch of sky, its smiling top block about to tumble.</summary>
internal static class WindowIcon
{
    private const int Side = 128;
    /// <summary>
    /// A share of the icon's side, about 3 pixels at 128.
    /// </summary>
    private const float Outline = 0.025f;

    private static readonly Color s_ink = Color.Hex(0x26325C);

    public static unsafe void Apply()
    {
        var pixels = new Raylib_cs.Color[Side * Side];
        for (var i = 0; i < pixels.Length; i++)
        {
            var color = Paint(new Vector2(i % Side + 0.5f, i / Side + 0.5f) / Side) * byte.MaxValue;
            pixels[i] = new Raylib_cs.Color((byte)color.R, (byte)color.G, (byte)color.B, (byte)color.A);
        }
        var image = new Image { Width = Side, Height = Side, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        // The pixels belong to a managed array, so the pointer holds only inside this block and
        // the image must not be unloaded.
        fixed (void* data = pixels)
            Raylib.SetWindowIcon(image with { Data = data });
    }

    /// <summary>The colour at a point of the unit square, with y going down.</summary>
    private static Color Paint(Vector2 point)
    {
        var color = Color.Lerp(Color.Hex(0x35A7FF), Color.Hex(0xBDF0FF), point.Y);
        color = Block(color, point - new Vector2(0.5f, 0.89f), new Vector2(0.34f, 0.1f), Color.Hex(0x5FD35F));
        color = Block(color, point - new Vector2(0.45f, 0.69f), new Vector2(0.24f, 0.08f), Color.Hex(0xFF6FA5));

        // Turning the sampled point by -16 degrees makes the block appear turned 16 degrees
        // clockwise, as y goes down.
        var face = Vector2.Transform(point - new Vector2(0.55f, 0.33f), Matrix3x2.CreateRotation(-16f * Maths.DegToRad));
        color = Block(color, face, new Vector2(0.21f), Color.Hex(0xFFD23F));
        // Taking the absolute x mirrors one eye to both sides, at 0.08 from the middle.
        var eyes = Box(new Vector2(MathF.Abs(face.X) - 0.08f, face.Y + 0.05f), new Vector2(0.028f, 0.045f), 0.028f);
        // The larger of two distances is their overlap: the part of a disc that lies below y =
        // 0.05. The smaller, used next, joins the smile to the eyes.
        var smile = MathF.Max(Vector2.Distance(face, new Vector2(0f, 0.04f)) - 0.095f, 0.05f - face.Y);
        color = Color.Lerp(color, s_ink, Cover(MathF.Min(eyes, smile)));
        return color.WithAlpha(Cover(Box(point - new Vector2(0.5f), new Vector2(0.49f), 0.2f)));
    }

    /// <summary>
    /// Paints ink out to the outline's width, then the fill over it, so the outline lies outside
    /// the block. The fill is lightened from the middle up, by 0.3 at the top edge.
    /// </summary>
    private static Color Block(Color below, Vector2 point, Vector2 halfSize, Color fill)
    {
        var distance = Box(point, halfSize, 0.05f);
        var shaded = fill.Lighter(0.3f * Maths.Clamp01(-point.Y / halfSize.Y));
        return Color.Lerp(Color.Lerp(below, s_ink, Cover(distance - Outline)), shaded, Cover(distance));
    }

    /// <summary>The distance to the edge of a rounded box around the origin; negative inside.</summary>
    private static float Box(Vector2 point, Vector2 halfSize, float radius) =>
        Vector2.Max(Vector2.Abs(point) - halfSize + new Vector2(radius), Vector2.Zero).Length() - radius;

    /// <summary>
    /// Gives 0.5 on the edge and goes from 1 to 0 across one pixel, half of it on either side.
    /// </summary>
    private static float Cover(float distance) => Maths.Clamp01(0.5f - distance * Side);
}
