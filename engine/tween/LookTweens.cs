/*
 * Starts tweens on UI elements, sprites and materials. Most methods hand Tween.Property the target
 * with a getter, an end value, a duration, a setter and a lerp; the material one uses Tween.Value
 * with a separate owner. The static lambdas receive the target as an argument, so they capture
 * nothing and need no new closure for each tween.
 */
namespace Tumbletop.Engine;

/// <summary>Tweens of how things look: alpha, colour, fill, and the place of a UI rectangle.</summary>
public static class LookTweens
{
    public static Tween<float> TweenAlpha(this UIGroup group, float to, float duration) => Tween.Property(
        group, static group => group.Alpha, to, duration, static (group, alpha) => group.Alpha = alpha, float.Lerp);

    /// <summary>
    /// Alpha is written through the whole colour as it stands at that moment. TweenColor on the
    /// same graphic writes alpha too, so the two overwrite each other if they run together.
    /// </summary>
    public static Tween<float> TweenAlpha(this UIGraphic graphic, float to, float duration) => Tween.Property(
        graphic, static graphic => graphic.Color.A, to, duration,
        static (graphic, alpha) => graphic.Color = graphic.Color.WithAlpha(alpha), float.Lerp);

    public static Tween<Color> TweenColor(this UIGraphic graphic, Color to, float duration) => Tween.Property(
        graphic, static graphic => graphic.Color, to, duration, static (graphic, color) => graphic.Color = color, Color.Lerp);

    public static Tween<Color> TweenColor(this SpriteRenderer sprite, Color to, float duration) => Tween.Property(
        sprite, static sprite => sprite.Color, to, duration, static (sprite, color) => sprite.Color = color, Color.Lerp);

    /// <summary>A material belongs to no scene, so its tween needs an owner that does.</summary>
    public static Tween<Color> TweenColor(this Material material, Entity owner, Color to, float duration) =>
        Tween.Value(owner, () => material.Color, to, duration, color => material.Color = color);

    public static Tween<float> TweenFill(this UIImage image, float to, float duration) => Tween.Property(
        image, static image => image.FillAmount, to, duration, static (image, fill) => image.FillAmount = fill, float.Lerp);

    /// <param name="snapping">Whether the position takes whole units only.</param>
    public static Tween<Vector2> TweenAnchoredPosition(this UIRect rect, Vector2 to, float duration, bool snapping = false) =>
        Tween.Property(rect, static rect => rect.AnchoredPosition, to, duration, Anchor(snapping), Vector2.Lerp);

    /// <summary>
    /// The type of the end value picks this overload, which works on AnchoredPosition3D and so
    /// moves the third axis too.
    /// </summary>
    public static Tween<Vector3> TweenAnchoredPosition(this UIRect rect, Vector3 to, float duration, bool snapping = false) =>
        Tween.Property(rect, static rect => rect.AnchoredPosition3D, to, duration, AnchorIn3D(snapping), Vector3.Lerp);

    /// <summary>
    /// Rounding applies to the value being written, after the interpolation: 10.4 is set as 10 and
    /// 10.6 as 11. A fractional end value is rounded as well.
    /// </summary>
    private static Action<UIRect, Vector2> Anchor(bool snapping) => snapping
        ? static (rect, value) => rect.AnchoredPosition = Vector2.Round(value)
        : static (rect, value) => rect.AnchoredPosition = value;

    private static Action<UIRect, Vector3> AnchorIn3D(bool snapping) => snapping
        ? static (rect, value) => rect.AnchoredPosition3D = Vector3.Round(value)
        : static (rect, value) => rect.AnchoredPosition3D = value;
}
