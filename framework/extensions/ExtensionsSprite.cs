namespace Kavrin;

/// <summary>A sprite's measures in world units, and its place in its texture.</summary>
public static class ExtensionsSprite
{
    extension(Sprite sprite)
    {
        public float GetWidth() => sprite.Bounds.Size.X;

        public float GetHeight() => sprite.Bounds.Size.Y;

        /// <summary>The scale that gives a size. With the aspect preserved, the sprite covers that size.</summary>
        public Vector3 GetScale(Vector2 desireSize, bool preserveAspect = false)
        {
            var scale = desireSize / sprite.Bounds.Size.AsVector2();
            return new Vector3(preserveAspect ? new Vector2(MathF.Max(scale.X, scale.Y)) : scale, 1f);
        }

        public Vector3 GetScale(float desireWidth, float desireHeight, bool preserveAspect = false) =>
            sprite.GetScale(new Vector2(desireWidth, desireHeight), preserveAspect);

        public float GetFixedHeight(float width) => width / sprite.GetWidth() * sprite.GetHeight();

        public float GetFixedWidth(float height) => height / sprite.GetHeight() * sprite.GetWidth();

        /// <summary>The pivot as a fraction of the size.</summary>
        public Vector2 NormalizedPivot() => sprite.Pivot;

        /// <summary>The sprite's edges as fractions of its texture; all 0 without a texture.</summary>
        public void GetUVs(
            out float uvLeft, out float uvTop, out float uvRight, out float uvBottom, bool flipX = false, bool flipY = false)
        {
            var uv = UvRect(sprite);
            (uvLeft, uvTop, uvRight, uvBottom) = (uv.X, uv.Max.Y, uv.Max.X, uv.Y);
            if (flipX)
                Swap(ref uvLeft, ref uvRight);
            if (flipY)
                Swap(ref uvTop, ref uvBottom);
        }

        /// <summary>The corners: bottom left, top left, bottom right, top right.</summary>
        public void GetUVs(out Vector2 uv0, out Vector2 uv1, out Vector2 uv2, out Vector2 uv3)
        {
            var uv = UvRect(sprite);
            (uv0, uv1, uv2, uv3) = (uv.Min, new Vector2(uv.X, uv.Max.Y), new Vector2(uv.Max.X, uv.Y), uv.Max);
        }

        /// <summary>Shifts a box that is centred on a point so that the sprite's pivot lies on that point.</summary>
        public void FixPosByPivot(
            ref float left, ref float top, ref float right, ref float bottom, bool flipX = false, bool flipY = false)
        {
            var toCenter = (Anchor.Center - sprite.NormalizedPivot()) * new Vector2(flipX ? -1f : 1f, flipY ? -1f : 1f);
            var shift = new Vector2(right - left, top - bottom) * toCenter;
            (left, top, right, bottom) = (left + shift.X, top + shift.Y, right + shift.X, bottom + shift.Y);
        }
    }

    /// <summary>The lower-left corner and the size. Without a sprite both are left as they are.</summary>
    public static void GetUVs(this Sprite? sprite, ref Vector2 uv0, ref Vector2 uvSize)
    {
        if (sprite is null)
            return;

        var uv = UvRect(sprite);
        (uv0, uvSize) = (uv.Min, uv.Size);
    }

    public static void Swap(ref float a, ref float b) => (a, b) = (b, a);

    private static Rect UvRect(Sprite sprite)
    {
        if (sprite.Texture is not { } texture)
            return default;

        var corner = sprite.TextureRect.Min + sprite.RectOffset;
        return Rect.FromMinMax(corner / texture.Size, (corner + sprite.Size) / texture.Size);
    }
}
