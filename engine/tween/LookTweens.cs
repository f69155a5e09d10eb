namespace Tumbletop.Engine;

/// <summary>Tweens of how things look: alpha, colour, fill, and the place of a UI rectangle.</summary>
public static class LookTweens
{
    public static Tween<float> TweenAlpha(this UIGroup group, float to, float duration) =>
        Tween.Value(group, () => group.Alpha, to, duration, alpha => group.Alpha = alpha);

    public static Tween<float> TweenAlpha(this UIGraphic graphic, float to, float duration) =>
        Tween.Value(graphic, () => graphic.Color.A, to, duration, alpha => graphic.Color = graphic.Color.WithAlpha(alpha));

    public static Tween<Color> TweenColor(this UIGraphic graphic, Color to, float duration) =>
        Tween.Value(graphic, () => graphic.Color, to, duration, color => graphic.Color = color);

    public static Tween<Color> TweenColor(this SpriteRenderer sprite, Color to, float duration) =>
        Tween.Value(sprite, () => sprite.Color, to, duration, color => sprite.Color = color);

    /// <summary>A material belongs to no scene, so its tween needs an owner that does.</summary>
    public static Tween<Color> TweenColor(this Material material, Entity owner, Color to, float duration) =>
        Tween.Value(owner, () => material.Color, to, duration, color => material.Color = color);

    public static Tween<float> TweenFill(this UIImage image, float to, float duration) =>
        Tween.Value(image, () => image.FillAmount, to, duration, fill => image.FillAmount = fill);

    /// <param name="snapping">Whether the position takes whole units only.</param>
    public static Tween<Vector2> TweenAnchoredPosition(this UIRect rect, Vector2 to, float duration, bool snapping = false) =>
        new(rect, () => rect.AnchoredPosition, to, duration,
            value => rect.AnchoredPosition = snapping ? Vector2.Round(value) : value, Vector2.Lerp);

    public static Tween<Vector3> TweenAnchoredPosition(this UIRect rect, Vector3 to, float duration, bool snapping = false) =>
        Tween.Value(rect, () => rect.AnchoredPosition3D, to, duration,
            value => rect.AnchoredPosition3D = TransformTweens.Snap(value, snapping));
}
