/*
 * Builds the game's looks as data: each property pairs a name, six colours, a pattern and a
 * landscape with ground, wall and sky settings. Both surfaces go through one private helper, so
 * they differ only in colours, pattern and scale, while most skies come from the helpers in Skies.
 * The properties are get-only and set by static initializers, so the themes are built together,
 * once, and callers then read the stored values. Initializers run in textual order, which matters
 * to the list at the end, as it reads the properties above it.
 */
using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>Every theme of the game.</summary>
public static class Themes
{
    /// <summary>
    /// The constructor runs first and the braces then set Ground, Wall and Sky, so these values win
    /// over any that the constructor gave them. This is the one theme that takes Sky.Default; the
    /// others hand three colours to Skies.Day, Skies.Evening or Skies.Night.
    /// </summary>
    public static Theme Meadow { get; } = new(
        "Meadow", [0x5FD068, 0xFFD23F, 0x3FA9F5, 0xFF8AC0, 0xA98BFF, 0xFFF3D6], Pattern.Dots, Landscapes.Meadow)
    {
        Ground = Surface(0x76D454, 0x8CE064, Pattern.Checker, 2f),
        Wall = Surface(0xC08A58, 0xA8744A, Pattern.Speckles, 1.5f),
        Sky = Sky.Default,
    };

    public static Theme Candy { get; } = new(
        "Candy", [0xFF7BBE, 0x62DEC8, 0xFFE070, 0xB294FF, 0x6EC8FF, 0xFFF3F8], Pattern.Stripes, Landscapes.Candy)
    {
        Ground = Surface(0xFFB4D8, 0xFFFFFF, Pattern.Speckles, 1.2f),
        Wall = Surface(0xF0C080, 0xD49C58, Pattern.Tiles, 0.8f),
        Sky = Skies.Day(0x9C8CF8, 0xFFE0F0, 0xFFB0D8),
    };

    public static Theme Beach { get; } = new(
        "Beach", [0x2FCCD0, 0xFFD84E, 0xFF8FB4, 0x4C9CF8, 0x7CDB6A, 0xFFF8E6], Pattern.Waves, Landscapes.Beach)
    {
        Ground = Surface(0xFADF9C, 0xE4BC74, Pattern.Speckles, 1f),
        Wall = Surface(0xDCA868, 0xAE7640, Pattern.Planks, 1.2f),
        Sky = Skies.Day(0x1C9CF4, 0xD4FAFA, 0x40D0E4),
    };

    public static Theme Snow { get; } = new(
        "Snow", [0x58B8F8, 0x9A8CF8, 0x4ED8C4, 0xF89CD0, 0x3E78E0, 0xF4FAFF], Pattern.Speckles, Landscapes.Snow)
    {
        Ground = Surface(0xE8F3FF, 0xBCDCF8, Pattern.Speckles, 1.4f),
        Wall = Surface(0x8CCCF4, 0xD4F0FF, Pattern.Bricks, 1.6f),
        Sky = Skies.Day(0x5890E8, 0xE8F4FF, 0xB4D8F8),
    };

    public static Theme Desert { get; } = new(
        "Desert", [0x2FC0BC, 0xF4C450, 0xB878C8, 0x5890E0, 0x8CC460, 0xFFF0CC], Pattern.Bricks, Landscapes.Desert)
    {
        Ground = Surface(0xF4D08A, 0xFFE4A8, Pattern.Waves, 1.6f),
        Wall = Surface(0xD89C68, 0xB87C50, Pattern.Bricks, 1.6f),
        Sky = Skies.Day(0x38A4E8, 0xFFEEC8, 0xF4CC88),
    };

    public static Theme Jungle { get; } = new(
        "Jungle", [0x48C050, 0xD8A860, 0xF4D440, 0x28B8B0, 0xE070D0, 0xA8DC50], Pattern.Planks, Landscapes.Jungle)
    {
        Ground = Surface(0x58BC4C, 0x84D458, Pattern.Speckles, 1.4f),
        Wall = Surface(0x94A88C, 0x64845C, Pattern.Bricks, 1.6f),
        Sky = Skies.Day(0x30ACD0, 0xD8F8CC, 0x48BC9C),
    };

    /// <summary>
    /// Starts from the night sky and replaces two values in a copy, so that the fog runs from 90 to
    /// 700, a span of 610. Neon uses the same helper without this and keeps the helper's fog. These
    /// two are also the themes that pass a glow; the rest take the constructor's default.
    /// </summary>
    public static Theme Space { get; } = new(
        "Space", [0x8C78FF, 0x40D4F8, 0xFF80D0, 0xFFE066, 0x58E8A8, 0xE4E8FF], Pattern.Tiles, Landscapes.Space, glow: 0.15f)
    {
        Ground = Surface(0xB8BCE4, 0x8C90C8, Pattern.Tiles, 2f),
        Wall = Surface(0x5C58A8, 0x8480D4, Pattern.Tiles, 1.5f),
        Sky = Skies.Night(0x0C0A38, 0x4C34A0, 0x14104C) with { FogStart = 90f, FogEnd = 700f },
    };

    public static Theme Sunset { get; } = new(
        "Sunset", [0xFF94BC, 0xFFD060, 0xA478F0, 0x58C4DC, 0xF0E4FF, 0x7888F0], Pattern.Checker, Landscapes.Sunset)
    {
        Ground = Surface(0xF0CC90, 0xFFE0AC, Pattern.Tiles, 2f),
        Wall = Surface(0xA87CB8, 0x8860A0, Pattern.Bricks, 1.5f),
        Sky = Skies.Evening(0x5C58D0, 0xFFC494, 0xB874C8),
    };

    /// <summary>
    /// Its landscape is Landscapes.Kingdom, and Volcano's is Landscapes.Caldera, so a landscape
    /// can't be found from the theme's name.
    /// </summary>
    public static Theme Castle { get; } = new(
        "Castle", [0x5B80F0, 0xFFCE3C, 0xB468E0, 0x50C080, 0xE4E0F0, 0x48BCE0], Pattern.Bricks, Landscapes.Kingdom)
    {
        Ground = Surface(0xCCCAE0, 0xA4A2C4, Pattern.Tiles, 1.5f),
        Wall = Surface(0xB4B4D0, 0x8686AC, Pattern.Bricks, 1.5f),
        Sky = Skies.Day(0x4478E4, 0xDCE8FF, 0x8CC8B4),
    };

    public static Theme Playroom { get; } = new(
        "Playroom", [0x3FA0F8, 0xFFD030, 0x50CC60, 0xFF78B4, 0x9870F8, 0xFFFFFF], Pattern.Dots, Landscapes.Playroom)
    {
        Ground = Surface(0xF0C888, 0xCC9C5C, Pattern.Planks, 1.6f),
        Wall = Surface(0xA8E0F4, 0xFFFFFF, Pattern.Dots, 1.6f),
        Sky = Skies.Day(0x58C4F0, 0xFFF6D8, 0xB8E4E8),
    };

    public static Theme Kitchen { get; } = new(
        "Kitchen", [0xFFD858, 0x68D4B4, 0xFF9CBC, 0x68ACF4, 0xB0DC58, 0xC08C60], Pattern.Checker, Landscapes.Kitchen)
    {
        Ground = Surface(0xFFFAEC, 0x9CD4F4, Pattern.Checker, 1.5f),
        Wall = Surface(0xA4E4D0, 0xFFFFFF, Pattern.Tiles, 1f),
        Sky = Skies.Day(0x60D0CC, 0xFFF8DC, 0xC4E4F4),
    };

    public static Theme Factory { get; } = new(
        "Factory", [0x4C90E8, 0xF8C838, 0x40C4B4, 0x9CA8C8, 0x9880E0, 0x80CC58], Pattern.Tiles, Landscapes.Factory)
    {
        Ground = Surface(0xA0AEC8, 0x7886A8, Pattern.Tiles, 2f),
        Wall = Surface(0x6C7CA4, 0x8C9CC0, Pattern.Planks, 2f),
        Sky = Skies.Day(0x5C94CC, 0xF0ECD8, 0x90A4C4),
    };

    public static Theme Mine { get; } = new(
        "Mine", [0x48CC94, 0xE890C0, 0x9CA2B4, 0xF4CC3C, 0x40D8CC, 0xA070E0], Pattern.Pixels, Landscapes.Mine)
    {
        Ground = Surface(0x5CD4A0, 0x40B890, Pattern.Pixels, 1.6f),
        Wall = Surface(0xA480B8, 0x80609C, Pattern.Pixels, 1.6f),
        Sky = Skies.Day(0x4C94FC, 0xC8E4FF, 0x64A8F8),
    };

    /// <summary>
    /// The arena lobby is built from this theme: Ground paints its round floor and Wall the cone
    /// beneath, so a change here recolours the lobby too.
    /// </summary>
    public static Theme Carnival { get; } = new(
        "Carnival", [0xFF64AC, 0xFFD230, 0x30B8F0, 0xA464F4, 0x48D890, 0xFFF6E4], Pattern.Stripes, Landscapes.Carnival)
    {
        Ground = Surface(0xFFF0CC, 0xC8A0F8, Pattern.Checker, 2f),
        Wall = Surface(0xB070F0, 0xFFF0FA, Pattern.Stripes, 2.4f),
        Sky = Skies.Day(0x6470F0, 0xFFDCE8, 0x94DCC0),
    };

    /// <summary>
    /// Surface sets no glow on its materials, so the 0.55 reaches only the constructor and doesn't
    /// touch the ground and wall made here.
    /// </summary>
    public static Theme Neon { get; } = new(
        "Neon", [0x28E0E0, 0xF050E0, 0xA0F040, 0x9068FF, 0xFFE850, 0x4890FF], Pattern.Tiles, Landscapes.Neon, glow: 0.55f)
    {
        Ground = Surface(0x38307C, 0x38D8F0, Pattern.Tiles, 2f),
        Wall = Surface(0x2C2468, 0xC050F0, Pattern.Bricks, 2f),
        Sky = Skies.Night(0x100A3C, 0x8C30A8, 0x1C1050),
    };

    /// <summary>
    /// The evening sky is copied with its Clouds alone replaced, by a colour at an alpha of 0.7;
    /// the three colours passed to the helper stay as they are.
    /// </summary>
    public static Theme Volcano { get; } = new(
        "Volcano", [0x9C8CC0, 0x50C4C0, 0xE8D4A8, 0x7490E0, 0xB878E0, 0x88C870], Pattern.Speckles, Landscapes.Caldera)
    {
        Ground = Surface(0xA898BC, 0x7C6C98, Pattern.Tiles, 2f),
        Wall = Surface(0x7C6890, 0x584670, Pattern.Bricks, 1.6f),
        Sky = Skies.Evening(0x40286C, 0xF8946C, 0xD85838) with { Clouds = Hex(0x6C4468).WithAlpha(0.7f) },
    };

    public static Theme Schoolyard { get; } = new(
        "Schoolyard", [0xFF6FA8, 0x3CD6B4, 0xFFD23F, 0x58B4F8, 0xA98BFF, 0xFFF6E4], Pattern.Dots, Landscapes.Schoolyard)
    {
        Ground = Surface(0xF6D9AC, 0xE8C48E, Pattern.Speckles, 1.2f),
        Wall = Surface(0xFF9CC4, 0xFFC8DE, Pattern.Tiles, 1.4f),
        Sky = Skies.Day(0x4CA4F4, 0xFFF2E4, 0xA8E4D4),
    };

    /// <summary>
    /// The name has a space and a small i, unlike the property, so a lookup by name must use "Sky
    /// island".
    /// </summary>
    public static Theme SkyIsland { get; } = new(
        "Sky island", [0x58CC60, 0x4CB0F8, 0xFFD23F, 0xFF8AC0, 0xA98BFF, 0xF4F8FF], Pattern.Pixels, Landscapes.SkyIsland)
    {
        Ground = Surface(0x6CD858, 0x58C04C, Pattern.Pixels, 1.6f),
        Wall = Surface(0xB48C64, 0x94704C, Pattern.Pixels, 1.6f),
        Sky = Skies.Day(0x3C8CF8, 0xE4F4FF, 0x9CCCFF),
    };

    /// <summary>
    /// Must stay below the themes: placed above them, it would copy properties that are not yet
    /// set. A new theme is not picked up by itself but has to be added here too. The order is the
    /// list's own, with SkyIsland ahead of Schoolyard although it is declared after it.
    /// </summary>
    public static IReadOnlyList<Theme> All { get; } =
    [
        Meadow, Candy, Beach, Snow, Desert, Jungle, Space, Sunset,
        Castle, Playroom, Kitchen, Factory, Mine, Carnival, Neon, Volcano,
        SkyIsland, Schoolyard,
    ];

    /// <summary>
    /// Makes a new material on each call, with a fixed low gloss. Meadow's ground, for example,
    /// gets 0x76D454 as its main colour, 0x8CE064 as its second, and a checker at scale 2. The
    /// colours are ints, so a literal with eight digits that starts with FF would not compile.
    /// </summary>
    private static Material Surface(int first, int second, Pattern pattern, float scale) =>
        new(Hex(first)) { SecondColor = Hex(second), Pattern = pattern, PatternScale = scale, Gloss = 0.05f };
}
