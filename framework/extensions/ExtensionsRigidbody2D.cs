namespace Kavrin;

/// <summary>Blasts on a 2D body.</summary>
public static class ExtensionsRigidbody2D
{
    /// <summary>
    /// Draws the body toward a point with a force that fades out at the radius. A body exactly on the point has no
    /// direction but the upward bias.
    /// </summary>
    public static void AddExplosionForce(
        this Body2D rb, float explosionForce, Vector2 explosionPosition, float explosionRadius,
        float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        var offset = explosionPosition - rb.Position;
        var strength = explosionForce * Maths.InverseLerp(explosionRadius, 0f, offset.Length());
        rb.AddForce(strength * (offset + Vector2.UnitY * upwardsModifier).Normalized(), mode);
    }
}
