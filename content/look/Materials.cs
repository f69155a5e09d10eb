/*
 * Holds the surfaces whose look tells a player what a thing does or is made of, whatever palette
 * the Theme brings. Each is built once, when the class is first used, and every reader gets that
 * same object. What an initializer leaves out, such as a pattern's scale, keeps the default of
 * Material.
 */
using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>The surfaces that mean the same in every theme. They are shared, so change only a copy.</summary>
public static class Materials
{
    /// <summary>Whatever kills. Nothing else is this hot, or glows like it.</summary>
    public static Material Hazard { get; } =
        new(Hex(0xFF2A1E)) { Pattern = Pattern.Stripes, SecondColor = Hex(0xFF7A14), PatternScale = 0.9f, Glow = 0.8f };

    /// <summary>
    /// Unlit, so light and shadow in the level leave its colours alone.
    /// </summary>
    public static Material Lava { get; } =
        new(Hex(0xF5380C)) { Pattern = Pattern.Lava, SecondColor = Hex(0xFFE04A), PatternScale = 1.3f, IsUnlit = true };

    /// <summary>What moves or turns.</summary>
    public static Material Mover { get; } =
        new(Hex(0xFFD02E)) { Pattern = Pattern.Stripes, SecondColor = Hex(0xFFF3B0), PatternScale = 1.2f, Gloss = 0.5f };

    /// <summary>What gives way underfoot.</summary>
    public static Material Fading { get; } =
        new(Hex(0xF6EEFF)) { Pattern = Pattern.Dots, SecondColor = Hex(0xB892FF), PatternScale = 0.7f, Glow = 0.2f };

    /// <summary>What pushes along its +z.</summary>
    public static Material Conveyor { get; } = new(Hex(0x39406B)) { Pattern = Pattern.Chevrons, SecondColor = Hex(0x4DF0E0) };

    /// <summary>What throws upward.</summary>
    public static Material Bouncy { get; } =
        new(Hex(0x2FE07A)) { Pattern = Pattern.Ring, SecondColor = White, PatternScale = 1.6f, Glow = 0.3f, Gloss = 0.7f };

    /// <summary>
    /// The star has the largest pattern scale set here.
    /// </summary>
    public static Material Checkpoint { get; } =
        new(Hex(0x35C8F5)) { Pattern = Pattern.Star, SecondColor = White, PatternScale = 3f, Glow = 0.2f };

    /// <summary>
    /// White takes its contrast from the dark second colour, so keep the two far apart.
    /// </summary>
    public static Material Finish { get; } = new(White)
    {
        Pattern = Pattern.Checker,
        SecondColor = Hex(0x2C3158),
        PatternScale = 0.8f,
    };

    /// <summary>
    /// Lit and glossy, unlike the unlit water floors in Landscapes.
    /// </summary>
    public static Material Water { get; } =
        new(Hex(0x25B4EE)) { Pattern = Pattern.Water, SecondColor = Hex(0xD5FAFF), Glow = 0.3f, Gloss = 0.6f };

    /// <summary>
    /// An alpha of 0.45 lets what lies behind show through.
    /// </summary>
    public static Material Glass { get; } = new(Hex(0xBDEEFF).WithAlpha(0.45f)) { Glow = 0.3f, Gloss = 1f };

    /// <summary>
    /// Shares its stripes with Hazard and Mover, so the pale colours and wider scale must tell it
    /// apart.
    /// </summary>
    public static Material Ice { get; } =
        new(Hex(0x9FE2FF)) { Pattern = Pattern.Stripes, SecondColor = Hex(0xC8F1FF), PatternScale = 2.4f, Gloss = 0.9f };

    /// <summary>
    /// Gloss is kept just above nothing.
    /// </summary>
    public static Material Wood { get; } = new(Hex(0xD9A05B))
    {
        Pattern = Pattern.Planks,
        SecondColor = Hex(0xA56A35),
        Gloss = 0.05f,
    };

    /// <summary>
    /// Gloss is set to zero outright, not left to the default.
    /// </summary>
    public static Material Stone { get; } =
        new(Hex(0xB4B8CC)) { Pattern = Pattern.Bricks, SecondColor = Hex(0x868CA8), PatternScale = 1.4f, Gloss = 0f };

    /// <summary>
    /// Without a pattern, gloss alone marks it as metal.
    /// </summary>
    public static Material Metal { get; } = new(Hex(0xA9B6CE)) { Gloss = 0.9f };

    /// <summary>
    /// Close in colour to Mover, but plain, with full gloss and a slight glow.
    /// </summary>
    public static Material Gold { get; } = new(Hex(0xFFC529)) { Gloss = 1f, Glow = 0.25f };
}
