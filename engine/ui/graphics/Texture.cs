using System.Buffers.Binary;

namespace Tumbletop.Engine;

/// <summary>A picture's pixels, as a PNG file or a formula. Nothing is decoded or computed until it is drawn.</summary>
public sealed class Texture
{
    private const int PngWidthAt = 16;
    private const int PngHeightAt = 20;

    private readonly Func<Vector2, Color>? _colorAt;

    private Texture(int width, int height, byte[]? png, Func<Vector2, Color>? colorAt) =>
        (Width, Height, Png, _colorAt) = (width, height, png, colorAt);

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>The file that holds the pixels, or null for a generated texture.</summary>
    public byte[]? Png { get; }

    public static Texture FromPng(byte[] png)
    {
        if (png is not [0x89, (byte)'P', (byte)'N', (byte)'G', ..] || png.Length < PngHeightAt + sizeof(int))
            throw new InvalidDataException("This is not a PNG file.");

        var width = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(PngWidthAt));
        return new Texture(width, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(PngHeightAt)), png, null);
    }

    /// <param name="colorAt">The colour at a pixel's centre, which runs from (0, 0) lower left to (1, 1) upper right.</param>
    public static Texture Generate(int width, int height, Func<Vector2, Color> colorAt) => new(width, height, null, colorAt);

    /// <summary>Computes one pixel of a generated texture, counted from the lower left.</summary>
    public Color Compute(int x, int y) =>
        _colorAt?.Invoke(new Vector2(x + 0.5f, y + 0.5f) / Size) ?? throw new InvalidOperationException("This is a PNG texture.");
}
