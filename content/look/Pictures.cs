namespace Tumbletop.Content;

/// <summary>The pictures of levels, skins and items that <c>scripts/pictures</c> renders from the real things.</summary>
public static class Pictures
{
    private const string Folder = "pictures/";

    private static readonly Dictionary<string, Sprite> s_sprites = [];

    /// <summary>Resource names by picture name. A build on Windows leaves backslashes in the former.</summary>
    private static readonly Dictionary<string, string> s_resources = typeof(Pictures).Assembly.GetManifestResourceNames()
        .Where(resource => resource.StartsWith(Folder, StringComparison.Ordinal))
        .ToDictionary(resource => resource[Folder.Length..].Replace('\\', '/'));

    /// <summary>
    /// A picture by a name such as "skins/ranger"; an empty sprite, with a warning, when it has not been
    /// rendered.
    /// </summary>
    public static Sprite Get(string name)
    {
        if (!s_sprites.TryGetValue(name, out var sprite))
            s_sprites[name] = sprite = Read(name);
        return sprite;
    }

    private static Sprite Read(string name)
    {
        if (!s_resources.TryGetValue(name, out var resource))
        {
            Log.Warning($"The picture {name} has not been rendered yet; scripts/pictures does that.");
            return Sprite.Empty;
        }

        using var stream = typeof(Pictures).Assembly.GetManifestResourceStream(resource)!;
        var png = new byte[stream.Length];
        stream.ReadExactly(png);
        return new Sprite(Texture.FromPng(png));
    }
}
