namespace Tumbletop.Desktop;

/// <summary>
/// Patterns of one form share a shader, and tell themselves apart by their shape's numbers, which the material sends:
/// each variant costs a software renderer more than a megabyte.
/// </summary>
internal static class PatternShapes
{
    private static readonly string[] s_forms = [.. Enum.GetValues<Pattern>().Select(FormOf)];

    /// <summary>The name of the pattern's form in the shaders.</summary>
    public static string Form(Pattern pattern) => s_forms[(int)pattern];

    /// <summary>The numbers that make this pattern of its form.</summary>
    public static (Vector4 Shape, Vector4 MoreShape) Shape(Pattern pattern) => pattern switch
    {
        // Rows of cells: rows a unit, cells a unit along, shift of each row, shift on the sides; seam, grain, average.
        Pattern.Tiles => (new(1f, 1f, 0f, 0.5f), new(0.03f, 0.3f, 0.25f, 0f)),
        Pattern.Bricks => (new(2f, 1f, 0.5f, 0f), new(0.028f, 0.4f, 0.3f, 0f)),
        Pattern.Planks => (new(2f, 0.3f, 0.37f, 0f), new(0.02f, 0.45f, 0.3f, 0f)),

        // Bands: slant, zigzag and its rate, sway; the sway's rate, half the width, softness, average.
        Pattern.Stripes => (new(1f, 0f, 1f, 0f), new(1f, 0.25f, 1.4f, 0.5f)),
        Pattern.Chevrons => (new(0f, 1.5f, 0.5f, 0f), new(1f, 0.17f, 1.3f, 0.34f)),
        Pattern.Waves => (new(0f, 0f, 1f, 0.1f), new(0.8f, 0.14f, 1.2f, 0.28f)),

        // Spots: speckled, offset and spread of the middle, scale of the distance; radius, softness, average, fading.
        Pattern.Dots => (new(0f, 0.5f, 0f, 0.7071f), new(0.16f, 1f, 0.16f, 3f)),
        Pattern.Speckles => (new(1f, 0.3f, 0.4f, 1f), new(0.28f, 2f, 0.08f, 6f)),
        _ => default,
    };

    private static string FormOf(Pattern pattern) => pattern switch
    {
        Pattern.Tiles or Pattern.Bricks or Pattern.Planks => "ROWS",
        Pattern.Stripes or Pattern.Chevrons or Pattern.Waves => "LINES",
        Pattern.Dots or Pattern.Speckles => "SPOTS",
        _ => pattern.ToString().ToUpperInvariant(),
    };
}
