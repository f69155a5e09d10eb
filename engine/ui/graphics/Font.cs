/*
 * Reads an embedded font file once and keeps its bytes, its ascent and descent, and the advance of
 * each character it maps. The constructor takes the units per em first, since the other measures
 * are divided by them, and then has ReadAdvances join the character map to the glyph widths. Text
 * and Icons are loaded on first use, and Of chooses between them.
 */
using System.Buffers.Binary;

namespace Tumbletop.Engine;

/// <summary>A TrueType font and the measures that layout needs, read without a window. Measures are in ems.</summary>
public sealed class Font
{
    private const char FirstPrivateUse = '\uE000';
    private const char LastPrivateUse = '\uF8FF';

    private readonly Dictionary<char, float> _advances = [];
    private readonly float _unitsPerEm;

    private Font(string resource)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(resource)!;
        File = new byte[stream.Length];
        stream.ReadExactly(File);

        var header = Table("hhea"u8);
        _unitsPerEm = UInt16(Table("head"u8) + 18);
        Ascent = (short)UInt16(header + 4) / _unitsPerEm;
        // The file gives the descent as a negative number, whose sign the cast restores; at 1000
        // units per em, -200 becomes 0.2.
        Descent = -(short)UInt16(header + 6) / _unitsPerEm;
        ReadAdvances(metricCount: UInt16(header + 34));
    }

    public static Font Text => field ??= new Font("Fredoka-SemiBold.ttf");

    public static Font Icons => field ??= new Font("Phosphor-Fill.ttf");

    public byte[] File { get; }

    public float Ascent { get; }

    public float Descent { get; }

    /// <summary>Icons live in Unicode's private use area, so any text may mix them with letters.</summary>
    public static bool IsIcon(char character) => character is >= FirstPrivateUse and <= LastPrivateUse;

    public static Font Of(char character) => IsIcon(character) ? Icons : Text;

    public bool Has(char character) => _advances.ContainsKey(character);

    /// <summary>How far the pen moves after a character.</summary>
    public float Advance(char character) => _advances.GetValueOrDefault(character);

    /// <summary>Walks the character map's format 4 segments, which cover the basic plane.</summary>
    private void ReadAdvances(int metricCount)
    {
        var (maps, metrics) = (Table("cmap"u8), Table("hmtx"u8));
        var map = Enumerable.Range(0, UInt16(maps + 2)).Select(i => maps + Int32(maps + 8 + i * 8)).First(at => UInt16(at) == 4);
        var stride = UInt16(map + 6);
        for (var end = map + 14; end < map + 14 + stride; end += 2)
        {
            // Ends, starts, deltas and range offsets are parallel arrays of stride bytes each,
            // with 2 bytes of padding after the ends.
            var start = end + stride + 2;
            var (first, delta, rangeAt) = (UInt16(start), UInt16(start + stride), start + stride * 2);
            for (var code = first; code <= UInt16(end) && code < char.MaxValue; code++)
            {
                // A range offset counts from its own position in the file to the segment's glyph
                // list; 0 means that the code itself is used.
                var listed = UInt16(rangeAt) == 0 ? code : UInt16(rangeAt + UInt16(rangeAt) + (code - first) * 2);
                // The sum wraps at 65536: code 65 with a delta of 65500 gives glyph 29. Glyph 0
                // means missing and gets no entry, which makes Has false.
                var glyph = listed == 0 ? 0 : (ushort)(listed + delta);
                // Glyphs past the last metric share its advance.
                if (glyph != 0)
                    _advances[(char)code] = UInt16(metrics + Math.Min(glyph, metricCount - 1) * 4) / _unitsPerEm;
            }
        }
    }

    private int Table(ReadOnlySpan<byte> tag)
    {
        // The table directory starts at byte 12 and has 16 bytes an entry, with the table's offset
        // 8 bytes in. The tag must be one that the font has.
        var entry = 12;
        while (!File.AsSpan(entry).StartsWith(tag))
            entry += 16;
        return Int32(entry + 8);
    }

    private int UInt16(int at) => BinaryPrimitives.ReadUInt16BigEndian(File.AsSpan(at));

    private int Int32(int at) => BinaryPrimitives.ReadInt32BigEndian(File.AsSpan(at));
}
