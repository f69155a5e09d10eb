namespace Kavrin;

/// <summary>Fading of a sprite in the world.</summary>
public static class ExtensionsSpriteRenderer
{
    public static void SetAlpha(this SpriteRenderer spriteRenderer, float alpha) =>
        spriteRenderer.Color = spriteRenderer.Color.WithAlpha(alpha);
}
