/*
 * Makes distance fields of characters on demand and packs them into one grayscale texture, on
 * shelves filled from left to right. TextPainter asks the indexer; a miss runs Rasterise, which
 * pads the glyph's mask, has DistanceField convert it, takes a place from Reserve and uploads it
 * there. Entries are measured in ems, so one serves text of any size. A full texture is started
 * afresh, which makes every earlier entry invalid.
 */
using Raylib_cs;
using Font = Tumbletop.Engine.Font;

namespace Tumbletop.Desktop;

/// <summary>One texture with the distance field of every character drawn so far.</summary>
/// <param name="beforeReuse">Called when the texture is full and about to be written over.</param>
internal sealed unsafe class GlyphAtlas(Action beforeReuse) : IDisposable
{
    /// <summary>How far the field reaches beyond a glyph, in ems; the widest outline is a little less.</summary>
    public const float Reach = (float)ReachPixels / EmPixels;

    private const int Side = 2048;
    private const int EmPixels = 96;
    /// <summary>
    /// Serves as both the margin and the field's range, so the field has just faded to 0 at 18
    /// pixels outside the edge: 0.5 - 18 / 36.
    /// </summary>
    private const int ReachPixels = 18;

    private readonly Dictionary<char, Entry> _entries = [];
    private readonly Texture2D _texture = MakeTexture();
    private (int X, int Y, int Height) _shelf;

    /// <summary>Kept from glyph to glyph, since a new text can bring in many characters at once.</summary>
    private byte[] _pixels = [];

    public uint TextureId => _texture.Id;

    /// <summary>
    /// Rasterise may clear the dictionary, but the new entry is stored after it returns and so
    /// survives.
    /// </summary>
    public Entry this[char character] =>
        _entries.TryGetValue(character, out var entry) ? entry : _entries[character] = Rasterise(character);

    public void Dispose() => Raylib.UnloadTexture(_texture);

    private static Texture2D MakeTexture()
    {
        fixed (byte* blank = new byte[Side * Side])
        {
            var format = PixelFormat.UncompressedGrayscale;
            var image = new Image { Data = blank, Width = Side, Height = Side, Mipmaps = 1, Format = format };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    private Entry Rasterise(char character)
    {
        var font = Font.Of(character);
        // Raylib sizes a font by its line height in whole pixels, so the em is worked out again
        // after rounding: a line of 1.2 ems gives 115 pixels and an em of 95.83, not 96.
        var lineHeight = (int)MathF.Round(EmPixels * (font.Ascent + font.Descent));
        var em = lineHeight / (font.Ascent + font.Descent);
        int codePoint = character;
        GlyphInfo* glyph;
        fixed (byte* file = font.File)
            glyph = Raylib.LoadFontData(file, font.File.Length, lineHeight, &codePoint, 1, FontType.Default);

        var mask = glyph->Image;
        var (width, height) = (mask.Width + 2 * ReachPixels, mask.Height + 2 * ReachPixels);
        var left = glyph->OffsetX - ReachPixels;
        // OffsetY counts down from the top of the line; taken from the ascent, it gives the
        // glyph's top above the baseline.
        var top = (int)(font.Ascent * em) - glyph->OffsetY + ReachPixels;
        if (_pixels.Length < width * height)
            _pixels = new byte[width * height];
        var pixels = _pixels.AsSpan(0, width * height);
        // The buffer still holds the last glyph, which would show in the margins.
        pixels.Clear();
        for (var y = 0; y < mask.Height; y++)
            new Span<byte>((byte*)mask.Data + y * mask.Width, mask.Width)
                .CopyTo(pixels[((y + ReachPixels) * width + ReachPixels)..]);
        Raylib.UnloadFontData(glyph, 1);

        DistanceField.FromCoverage(pixels, width, ReachPixels);
        var place = Reserve(width, height);
        fixed (byte* field = pixels)
            Raylib.UpdateTextureRec(_texture, place, field);
        // The height in Uv is negative because the texture's rows run down while Area runs up.
        return new Entry(
            new Rect(left / em, (top - height) / em, width / em, height / em),
            new Rect(place.X / Side, (place.Y + height) / Side, place.Width / Side, -place.Height / Side));
    }

    private Rectangle Reserve(int width, int height)
    {
        if (_shelf.X + width > Side)
            _shelf = (0, _shelf.Y + _shelf.Height, 0);
        if (_shelf.Y + height > Side)
        {
            // Vertices still waiting in the batch point at the old places, so they must be drawn
            // before anything is overwritten.
            beforeReuse();
            _entries.Clear();
            _shelf = default;
        }

        var place = new Rectangle(_shelf.X, _shelf.Y, width, height);
        _shelf = (_shelf.X + width, _shelf.Y, Math.Max(_shelf.Height, height));
        return place;
    }

    /// <param name="Area">What the field covers, in ems from the pen.</param>
    public readonly record struct Entry(Rect Area, Rect Uv);
}
