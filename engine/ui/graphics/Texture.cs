using System.Buffers.Binary;

namespace Tumbletop.Engine;

/// <summary>
/// A picture's pixels, as a PNG file or a formula. Nothing is decoded or computed until it is drawn, and a file is read
/// only then: its pixels live on the graphics card while they are shown, and nowhere while they are not.
/// </summary>
public sealed class Texture
{
    private const int PngWidthAt = 16;
    private const int PngHeightAt = 20;

    /// <summary>The file's signature, and the length and name of the header that must come first.</summary>
    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13,
        (byte)'I', (byte)'H', (byte)'D', (byte)'R'];

    private readonly string? _path;
    private readonly Func<Vector2, Color>? _colorAt;

    private Texture(int width, int height, string? path, Func<Vector2, Color>? colorAt) =>
        (Width, Height, _path, _colorAt) = (width, height, path, colorAt);

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Whether the pixels come from a PNG file rather than a formula.</summary>
    public bool IsPng => _path is not null;

    /// <summary>A PNG file, of which only the size is read now.</summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    /// <exception cref="InvalidDataException">It is not a PNG file.</exception>
    public static Texture FromPng(string path)
    {
        Span<byte> head = stackalloc byte[PngHeightAt + sizeof(int)];
        using (var file = File.OpenRead(path))
        {
            if (file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) < head.Length
                || !head.StartsWith(PngSignature))
                throw new InvalidDataException($"{path} is not a PNG file.");
        }
        var (width, height) =
            (BinaryPrimitives.ReadInt32BigEndian(head[PngWidthAt..]), BinaryPrimitives.ReadInt32BigEndian(head[PngHeightAt..]));
        if (width <= 0 || height <= 0)
            throw new InvalidDataException($"{path} holds a picture of no size.");
        return new Texture(width, height, path, null);
    }

    /// <summary>The PNG file's bytes, read afresh.</summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public byte[] ReadPng() =>
        File.ReadAllBytes(_path ?? throw new InvalidOperationException("This is a generated texture."));

    /// <param name="colorAt">The colour at a pixel's centre, which runs from (0, 0) lower left to (1, 1) upper right.</param>
    public static Texture Generate(int width, int height, Func<Vector2, Color> colorAt) => new(width, height, null, colorAt);

    /// <summary>Computes one pixel of a generated texture, counted from the lower left.</summary>
    public Color Compute(int x, int y) =>
        _colorAt?.Invoke(new Vector2(x + 0.5f, y + 0.5f) / Size) ?? throw new InvalidOperationException("This is a PNG texture.");
}
