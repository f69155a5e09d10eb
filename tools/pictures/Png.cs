/*
 * Turns raw pixels into a whole PNG file in memory. Encode filters and compresses the rows, then
 * joins the signature and three chunks; Chunk adds length and checksum to each, with Number
 * writing the integers in PNG's big-endian order.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Tumbletop.Studio;

/// <summary>Packs pixels as a PNG file, tighter than the window library does.</summary>
internal static class Png
{
    public const int Channels = 4;

    private const byte DifferenceFromLeft = 1;
    /// <summary>
    /// In bit-reversed form, which goes with the right shifts in Chunk.
    /// </summary>
    private const uint CrcPolynomial = 0xEDB88320;

    /// <param name="pixels">RGBA rows from the top.</param>
    public static byte[] Encode(byte[] pixels, int width, int height)
    {
        using var packed = new MemoryStream();
        // The inner scope matters: closing the stream writes the last compressed bytes, which must
        // be there before ToArray.
        using (var zip = new ZLibStream(packed, CompressionLevel.SmallestSize))
        {
            // Every row starts with its filter type, then holds each byte's difference from the
            // same channel one pixel to the left, modulo 256: 10 after 250 is stored as 16. The
            // first pixel stays as it is.
            foreach (var row in pixels.Chunk(width * Channels))
                zip.Write(
                    [DifferenceFromLeft, .. row.Select((value, i) => (byte)(value - (i < Channels ? 0 : row[i - Channels])))]);
        }

        ReadOnlySpan<byte> eightBitRgba = [8, 6, 0, 0, 0];
        return
        [
            0x89, .. "PNG\r\n\u001a\n"u8,
            .. Chunk([.. "IHDR"u8, .. Number((uint)width), .. Number((uint)height), .. eightBitRgba]),
            .. Chunk([.. "IDAT"u8, .. packed.ToArray()]),
            .. Chunk([.. "IEND"u8]),
        ];
    }

    private static byte[] Chunk(byte[] nameAndData)
    {
        var crc = uint.MaxValue;
        foreach (var value in nameAndData)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = crc >> 1 ^ (crc & 1) * CrcPolynomial;
        }
        // The length counts the data without the four-byte name, 13 for IHDR, while the checksum
        // covers both.
        return [.. Number((uint)nameAndData.Length - 4), .. nameAndData, .. Number(~crc)];
    }

    private static byte[] Number(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
