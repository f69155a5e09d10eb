namespace Tumbletop.Content;

/// <summary>The lights and sparks that pieces share.</summary>
internal static class PieceEffects
{
    /// <summary>For a column of light whose vertex colours fade out.</summary>
    public static Material Beam { get; } = new() { IsUnlit = true, IsTransparent = true, IsDoubleSided = true };

    /// <summary>A white lamp, brightest in the middle, to be tinted.</summary>
    public static Sprite Lens { get; } = new(Texture.Generate(96, 96, point =>
    {
        var reach = Vector2.Distance(point, new Vector2(0.5f)) * 2f;
        return Color.White.Darker(0.3f * reach * reach).WithAlpha(Maths.InverseLerp(1f, 0.96f, reach));
    }));

    private static Material Spark { get; } = new() { IsUnlit = true };

    /// <summary>A steady stream of little stars that rise from a patch of floor.</summary>
    public static ParticleEmitter Motes(Color color, float radius, float rate) => new()
    {
        Mesh = Shapes.Star(0.5f, 0.25f),
        Material = Spark,
        Colors = [color, Color.White],
        Rate = rate,
        Area = new Vector3(radius * 2f, 0f, radius * 2f),
        Spread = (0f, 12f),
        Speed = (0.9f, 1.6f),
        Life = 1.5f,
        Size = (0.18f, 0.32f),
        Spin = 160f,
    };
}
