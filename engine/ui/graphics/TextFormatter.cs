/*
 * Appends each piece behind the last in one static buffer, which doubles until the piece fits and
 * keeps its size for later strings. Each new formatter starts again at the front, so Text must be
 * used up before the next one writes.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tumbletop.Engine;

/// <summary>
/// Writes an interpolated string for <see cref="UIText.Format"/> into a shared buffer, so that no string is made.
/// </summary>
[InterpolatedStringHandler]
public ref struct TextFormatter
{
    private static char[] s_buffer = new char[128];

    private int _length;

    public TextFormatter(int literalLength, int formattedCount)
    {
    }

    internal readonly ReadOnlySpan<char> Text => s_buffer.AsSpan(0, _length);

    public void AppendLiteral(string text) => AppendFormatted(text);

    public void AppendFormatted(string? text)
    {
        // A failed copy leaves the length as it was, so the whole piece is tried again; null
        // counts as empty.
        while (!text.AsSpan().TryCopyTo(s_buffer.AsSpan(_length)))
            Array.Resize(ref s_buffer, s_buffer.Length * 2);
        _length += text?.Length ?? 0;
    }

    public void AppendFormatted<T>(T value, string? format = null) where T : ISpanFormattable
    {
        int written;
        while (!value.TryFormat(s_buffer.AsSpan(_length), out written, format, CultureInfo.InvariantCulture))
            Array.Resize(ref s_buffer, s_buffer.Length * 2);
        _length += written;
    }
}
