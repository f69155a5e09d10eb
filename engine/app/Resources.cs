namespace Tumbletop.Engine;

/// <summary>The application's configuration assets, each made when it is first asked for.</summary>
public static class Resources
{
    private static readonly Dictionary<string, ConfigAsset> s_loaded = [];

    /// <summary>The asset at a resource path, or null when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : ConfigAsset
    {
        if (!s_loaded.TryGetValue(path, out var asset) && App.Definition.Resources.TryGetValue(path, out var make))
            s_loaded[path] = asset = make();
        return asset as T;
    }
}
