using Kavrin;

namespace Tumbletop.Content;

/// <summary>The recipe of a configuration asset, under the path that its class looks it up by.</summary>
public sealed record Asset(string Path, Func<ConfigAsset> Make)
{
    public static Asset Of<T>(Func<T> make) where T : ScriptableObjectSingleton<T> =>
        new(ScriptableObjectSingleton<T>.ResourcePath, make);
}
