using Raylib_cs;

namespace Tumbletop.Desktop;

/// <summary>
/// Uploads each texture when it is first drawn, and frees it once it has gone unused for a while, or at once when the
/// scene changes and it is not drawn in the new one's first frame.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private const int IdleFrames = 3600;

    private readonly Dictionary<Texture, Entry> _entries = [];
    private long _frame;
    private int _scene;

    public uint IdOf(Texture texture, bool repeats)
    {
        if (!_entries.TryGetValue(texture, out var entry))
            _entries[texture] = entry = new Entry(Upload(texture));
        if (entry.Repeats != repeats)
            Raylib.SetTextureWrap(entry.Uploaded, repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        (entry.UsedAt, entry.Repeats) = (_frame, repeats);
        return entry.Uploaded.Id;
    }

    public void EndFrame()
    {
        var kept = _scene == Scenes.LoadCount ? IdleFrames : 0;
        _scene = Scenes.LoadCount;
        foreach (var (texture, entry) in _entries)
        {
            if (_frame - entry.UsedAt > kept && _entries.Remove(texture))
                Raylib.UnloadTexture(entry.Uploaded);
        }
        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            Raylib.UnloadTexture(entry.Uploaded);
    }

    private static Texture2D Upload(Texture texture)
    {
        var image = texture.IsPng ? Decode(texture) : Compute(texture);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageAlphaPremultiply(ref image);

        // Made here rather than by the driver: a software one first builds a shader to make them with, which holds up the
        // first frame that shows a picture by a fifth of a second.
        Raylib.ImageMipmaps(ref image);
        var uploaded = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(uploaded, TextureFilter.Trilinear);
        return uploaded;
    }

    /// <summary>The file's pixels; none, as of a damaged file, when it cannot be read.</summary>
    private static Image Decode(Texture texture)
    {
        byte[] png;
        try
        {
            png = texture.ReadPng();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A picture could not be read: {problem.Message}");
            png = [];
        }
        return Raylib.LoadImageFromMemory(".png", png);
    }

    private static Image Compute(Texture texture)
    {
        var image = Raylib.GenImageColor(texture.Width, texture.Height, default);
        var pixels = (Raylib_cs.Color*)image.Data;
        for (var i = 0; i < texture.Width * texture.Height; i++)
        {
            var (r, g, b, a) = texture.Compute(i % texture.Width, texture.Height - 1 - i / texture.Width);
            pixels[i] = Raylib.ColorFromNormalized(Vector4.Clamp(new Vector4(r, g, b, a), Vector4.Zero, Vector4.One));
        }
        return image;
    }

    private sealed class Entry(Texture2D uploaded)
    {
        public Texture2D Uploaded => uploaded;

        public long UsedAt { get; set; }

        public bool? Repeats { get; set; }
    }
}
