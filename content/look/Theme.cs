namespace Tumbletop.Content;

/// <summary>The look of a place: its colours as ready materials, its sky and what surrounds it.</summary>
public sealed class Theme
{
    private readonly Func<Landscape> _landscape;

    /// <param name="palette">Colours as 0xRRGGBB. None is hot red or orange, which are kept for what kills.</param>
    /// <param name="pattern">What the palette's materials wear.</param>
    internal Theme(string name, int[] palette, Pattern pattern, Func<Landscape> landscape, float glow = 0f)
    {
        (Name, _landscape) = (name, landscape);
        Colors = Array.ConvertAll(palette, Color.Hex);
        Materials = [.. Colors.Select(color =>
            new Material(color) { Pattern = pattern, SecondColor = color.Lighter(0.26f), Glow = glow })];
        PlainMaterials = [.. Colors.Select(color => new Material(color) { Gloss = 0.45f, Glow = glow })];
    }

    public string Name { get; }

    public IReadOnlyList<Color> Colors { get; }

    /// <summary>The palette with the theme's pattern, for what is stepped on.</summary>
    public IReadOnlyList<Material> Materials { get; }

    /// <summary>The palette without a pattern, for rails, poles and balls.</summary>
    public IReadOnlyList<Material> PlainMaterials { get; }

    /// <summary>For wide floors.</summary>
    public required Material Ground { get; init; }

    /// <summary>For walls, pillars and what lies under a floor.</summary>
    public required Material Wall { get; init; }

    public required Sky Sky { get; init; }

    /// <summary>Props that suit the theme, each one to four units tall.</summary>
    public IReadOnlyList<Mesh> Props => Landscape.Props;

    internal Landscape Landscape => field ??= _landscape();

    /// <summary>A patterned material of the palette. Any number will do, as the palette repeats.</summary>
    public Material this[int index] => Materials[Wrap(index)];

    public Material Plain(int index) => PlainMaterials[Wrap(index)];

    public override string ToString() => Name;

    private int Wrap(int index) => (index % Colors.Count + Colors.Count) % Colors.Count;
}
