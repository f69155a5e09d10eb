using Game;
using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>
/// The eight colours of the tiles. Each also wears a symbol of its own, on the tiles and on the swatch that calls it, so
/// that a player who can't tell two colours apart can still tell the tiles. None is red or orange, which mean danger.
/// </summary>
internal static class TileColors
{
    private const int SymbolSize = 128;

    /// <summary>Two symbols to a tile's side.</summary>
    private const float SymbolSpacing = 1f;

    public static ColorBlock_ColorConfig[] All { get; } =
    [
        Make("Yellow", 0xFFD23F, Pattern.Star),
        Make("Green", 0x4FD13F, Pattern.Triangle),
        Make("Blue", 0x2F8CFF, Pattern.Circle),
        Make("Purple", 0x9B63FF, Pattern.Moon),
        Make("Pink", 0xFF6FB5, Pattern.Heart),
        Make("Teal", 0x22CFC0, Pattern.Diamond),
        Make("White", 0xF2F0FA, Pattern.Cross, mark: 0x8C90C8),
        Make("Brown", 0xA8703C, Pattern.Square),
    ];

    private static ColorBlock_ColorConfig Make(string name, int color, Pattern symbol, int mark = 0xFFFFFF) => new()
    {
        _name = name,
        _color = Hex(color),
        _material = new Material(Hex(color))
        {
            Pattern = symbol,
            SecondColor = Hex(mark).WithAlpha(0.85f),
            PatternScale = SymbolSpacing,
            Gloss = 0.3f,
        },
        _symbol = new Sprite(Texture.Generate(SymbolSize, SymbolSize, at =>
            Color.White.WithAlpha(Maths.Clamp01(0.5f - Symbols.Outside(symbol, (at - new Vector2(0.5f)) * 0.8f) * SymbolSize)))),
    };
}
