/*
 * Changes one axis of a UI rectangle's size or anchored position while keeping the other,
 * stretches the rectangle over its parent, and relates its own width to its width in the world.
 * Both scale ratios share one corner measurement and one guarded division.
 */
namespace Kavrin;

/// <summary>Changes to single axes of a UI rectangle, and its scale in the world.</summary>
public static class ExtensionsRectTransform
{
    extension(UIRect rectTransform)
    {
        public void SetWidth(float width) => rectTransform.Size = rectTransform.Size with { X = width };
        public void SetHeight(float height) => rectTransform.Size = rectTransform.Size with { Y = height };

        public void SetAnchoredPositionX(float x) =>
            rectTransform.AnchoredPosition = rectTransform.AnchoredPosition with { X = x };
        public void SetAnchoredPositionY(float y) =>
            rectTransform.AnchoredPosition = rectTransform.AnchoredPosition with { Y = y };

        public void TranslateX(float x) => rectTransform.TranslateXY(x, 0f);
        public void TranslateY(float y) => rectTransform.TranslateXY(0f, y);
        public void TranslateXY(float x, float y) => rectTransform.AnchoredPosition += new Vector2(x, y);

        public void StretchByParent()
        {
            // The 3D form clears the depth too, which the two-axis anchored position cannot reach.
            rectTransform.AnchoredPosition3D = Vector3.Zero;
            rectTransform.Stretch();
        }

        /// <summary>The rectangle's own width over its width in the world.</summary>
        public float GetPixelPerUnit() => Ratio(rectTransform.Size.X, WorldWidth(rectTransform));

        // The inverse of the ratio above: a rectangle 200 wide that spans 2 world units gives 0.01
        // here and 100 there.
        public float GetUnitPerPixel() => Ratio(WorldWidth(rectTransform), rectTransform.Size.X);
    }

    /// <summary>
    /// Only the X distance between opposite corners counts, so the result matches the width only
    /// while the rectangle is not turned in the world.
    /// </summary>
    private static float WorldWidth(UIRect rect) => rect.WorldPoint(Anchor.TopRight).X - rect.WorldPoint(Anchor.BottomLeft).X;

    /// <summary>
    /// A zero divisor, as from a rectangle without width, yields 0 instead of infinity or NaN.
    /// </summary>
    private static float Ratio(float a, float b) => b == 0f ? 0f : a / b;
}
