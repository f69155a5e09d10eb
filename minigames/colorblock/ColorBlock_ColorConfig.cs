namespace Game;

/// <summary>One of the tiles' colours. Colours are told apart by identity.</summary>
public sealed class ColorBlock_ColorConfig
{
    public required Color _color { private get; init; }
    public required string _name { private get; init; }
    public required Material _material { private get; init; }
    public Sprite? _symbol { private get; init; }

    public Color color => _color;

    public string name => _name;

    public Material material => _material;

    /// <summary>The tiles' pattern, shown on the swatch for players who can't go by the colour.</summary>
    public Sprite? symbol => _symbol;
}
