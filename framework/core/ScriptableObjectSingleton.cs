namespace Kavrin;

/// <summary>A configuration asset that exists once, and is loaded by its class's name.</summary>
public abstract class ScriptableObjectSingleton<T> : ConfigAsset where T : ScriptableObjectSingleton<T>
{
    private static readonly string s_rootFolderName = "ScriptableObjectSingletons";
    private static T? s_instance;

    /// <summary>The asset; null, and looked for again next time, when the application ships none.</summary>
    public static T instance => (s_instance ??= Resources.Load<T>(ResourcePath))!;

    /// <summary>Where the application has to list the asset among its resources.</summary>
    public static string ResourcePath => $"{s_rootFolderName}/{typeof(T).FullName}";
}
