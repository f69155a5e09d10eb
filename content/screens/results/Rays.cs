using Kavrin;

namespace Tumbletop.Content;

/// <summary>The burst of light behind the win view. It is grey and see-through, so any tint becomes a deep glow.</summary>
internal static class Rays
{
    private const int Count = 14;
    private const int Resolution = 512;

    private static readonly Sprite s_sprite = new(Texture.Generate(Resolution, Resolution, ColorAt));

    public static ViewExtraBackground Behind(Color tint) => new() { _sprite = s_sprite, _color = tint, _closeOnClick = false };

    /// <summary>Lays a blue veil over the rays, which turns the arena's pure green and red into emerald and berry.</summary>
    public static void Soften(SceneObject view) =>
        view.Plate(Color.Hex(0x3A46C8).WithAlpha(0.34f), radius: 0f, name: "Veil").Transform.SiblingIndex = 0;

    private static Color ColorAt(Vector2 at)
    {
        var away = (at - new Vector2(0.5f)) * new Vector2(1.5f, 1f);
        var distance = away.Length();

        // The edges stay about a texel wide at every distance.
        var ray = Maths.Clamp01(0.5f + MathF.Sin(MathF.Atan2(away.Y, away.X) * Count) * distance * Resolution / Count / 3f);
        var light = Maths.Lerp(0.95f, 0.3f, distance) * Maths.Lerp(0.8f, 1f, ray);
        return new Color(light, light, light, 0.8f);
    }
}
