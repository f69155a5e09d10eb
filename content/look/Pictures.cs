namespace Tumbletop.Content;

/// <summary>The pictures of levels, skins and items that <c>scripts/pictures</c> renders from the real things.</summary>
public static class Pictures
{
    /// <summary>Where the pictures lie, beside the program, as they lie under content/pictures in the source.</summary>
    private static readonly string s_folder = Path.Combine(AppContext.BaseDirectory, "pictures");

    private static readonly Dictionary<string, Sprite> s_sprites = [];

    /// <summary>
    /// A picture by a name such as "skins/ranger"; an empty sprite, with a warning, when it has not been rendered or its
    /// file cannot be read.
    /// </summary>
    public static Sprite Get(string name)
    {
        if (!s_sprites.TryGetValue(name, out var sprite))
            s_sprites[name] = sprite = Read(name);
        return sprite;
    }

    private static Sprite Read(string name)
    {
        var path = Path.Combine(s_folder, $"{name}.png");
        if (!File.Exists(path))
        {
            Log.Warning($"The picture {name} has not been rendered yet; scripts/pictures does that.");
            return Sprite.Empty;
        }
        try
        {
            return new Sprite(Texture.FromPng(path));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"The picture {name} could not be read: {problem.Message}");
            return Sprite.Empty;
        }
    }
}
