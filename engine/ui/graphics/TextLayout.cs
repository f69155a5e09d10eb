using System.Globalization;
using System.Runtime.InteropServices;

namespace Tumbletop.Engine;

/// <summary>A character in its place: the pen on its baseline, and its colour if a tag gave it one.</summary>
public record struct Glyph(char Character, Vector2 Pen, Color? Color);

/// <summary>Turns marked-up text into lines of glyphs.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.16f;

    /// <summary>Baselines below a line's middle, in ems, that centre capitals and icons on it.</summary>
    private const float TextDrop = 0.35f;
    private const float IconDrop = 0.4375f;

    private const string OpenTag = "<color=#";
    private const string CloseTag = "</color>";
    private const int HexDigits = 6;
    private const float Slack = 1e-3f;

    private readonly List<Glyph> _glyphs = [];
    private readonly List<Line> _lines = [];

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The room between two characters, in ems.</summary>
    public float Tracking { get; set; }

    /// <summary>Whether the last measuring had to break inside a word.</summary>
    public bool SplitsWord { get; private set; }

    public void Parse(ReadOnlySpan<char> text)
    {
        _glyphs.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            var length = 1;
            if (TryReadColor(text, out var rgb))
                (color, length) = (Color.Hex(rgb), OpenTag.Length + HexDigits + 1);
            else if (text.StartsWith(CloseTag))
                (color, length) = (null, CloseTag.Length);
            else if (text[0] == '\n' || !char.IsControl(text[0]))
                _glyphs.Add(new Glyph(text[0] == '\n' || Font.Of(text[0]).Has(text[0]) ? text[0] : '?', default, color));
            text = text[length..];
        }
    }

    /// <summary>Breaks the text into lines no wider than a limit, and returns the size of the block.</summary>
    public Vector2 Measure(float fontSize, float maxWidth)
    {
        _lines.Clear();
        SplitsWord = false;
        var widest = 0f;
        for (var start = 0; start < _glyphs.Count;)
        {
            var line = TakeLine(start, maxWidth / fontSize + Slack, out start);
            _lines.Add(line);
            widest = MathF.Max(widest, line.Width);
        }
        return new Vector2(widest, _lines.Count * LineHeight) * fontSize;
    }

    /// <summary>Puts the lines of the last measuring into a rectangle.</summary>
    public void Place(Rect rect, float fontSize, Vector2 alignment)
    {
        var glyphs = CollectionsMarshal.AsSpan(_glyphs);
        var pitch = LineHeight * fontSize;
        var middle = rect.Y + (rect.Height - _lines.Count * pitch) * alignment.Y + (_lines.Count - 0.5f) * pitch;
        foreach (var line in _lines)
        {
            var x = rect.X + (rect.Width - line.Width * fontSize) * alignment.X;
            foreach (ref var glyph in glyphs[line.Start..line.End])
            {
                glyph.Pen = new Vector2(x, middle - (Font.IsIcon(glyph.Character) ? IconDrop : TextDrop) * fontSize);
                x += (Advance(glyph.Character) + Tracking) * fontSize;
            }
            middle -= pitch;
        }
    }

    private static float Advance(char character) => Font.Of(character).Advance(character);

    private static bool TryReadColor(ReadOnlySpan<char> text, out int rgb)
    {
        rgb = 0;
        return text.StartsWith(OpenTag)
            && text.IndexOf('>') == OpenTag.Length + HexDigits
            && int.TryParse(text.Slice(OpenTag.Length, HexDigits), NumberStyles.AllowHexSpecifier, null, out rgb);
    }

    private Line TakeLine(int start, float maxWidth, out int next)
    {
        var width = -Tracking;
        Line? beforeSpace = null;
        for (next = start; next < _glyphs.Count; next++)
        {
            var character = _glyphs[next].Character;
            if (character == '\n')
                return new Line(start, next++, width);
            if (character == ' ')
                beforeSpace = new Line(start, next, width);

            var widened = width + Tracking + Advance(character);
            if (widened > maxWidth && next > start)
            {
                SplitsWord |= beforeSpace is null;
                next = beforeSpace?.End + 1 ?? next;
                return beforeSpace ?? new Line(start, next, width);
            }
            width = widened;
        }
        return new Line(start, next, width);
    }

    private readonly record struct Line(int Start, int End, float Width);
}
