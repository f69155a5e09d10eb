using System.Reflection;
using System.Text.Json;

namespace Tandry.Core.Pref;

/// <summary>A block of values kept as one preference, with both its name and its content enciphered.</summary>
public abstract class BasePref<T> where T : BasePref<T>, new()
{
    private static readonly string prefName = typeof(T).GetCustomAttribute<PrefAttribute>()?.Name ?? typeof(T).Name;
    private static T? mInstance;

    /// <summary>The saved block, or one with its defaults when none is saved or it can't be deciphered.</summary>
    public static T Instance => mInstance ??= Load();

    private static string StoreKey => Services.Cipher.Encipher(prefName);

    public void Save()
    {
        Preferences.SetString(StoreKey, Services.Cipher.Encipher(SdkJson.Write(this)));
        Preferences.Save();
    }

    private static T Load()
    {
        if (!Preferences.Has(StoreKey))
            return new T();

        try
        {
            return SdkJson.Read<T>(Services.Cipher.Decipher(Preferences.GetString(StoreKey)) ?? "");
        }
        catch (JsonException)
        {
            Log.Warning($"The preference {prefName} could not be read, and starts from its defaults.");
            return new T();
        }
    }
}
