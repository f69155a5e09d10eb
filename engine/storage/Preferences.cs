/*
 * Keeps settings in one dictionary, read from a JSON file on first use and written back whole by
 * Save. Integers are stored as culture-invariant text, so both kinds share that dictionary and the
 * getters and setters for integers go through those for strings. Changes touch only memory and
 * raise a flag; Save writes nothing while the flag is down.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumbletop.Engine;

/// <summary>A small persistent store of texts and integers, written on pause, on quit and on request.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static bool s_isChanged;

    private static string FilePath => Path.Combine(App.DataDirectory, FileName);

    private static Dictionary<string, string?> Values => field ??= Read();

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A key stored with a null value reads as the fallback, though Has still answers true for it.
    /// </summary>
    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Text that isn't a whole number within int's range gives the fallback: "12" reads as 12,
    /// "abc" as the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        Values[key] = value;
        s_isChanged = true;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The or keeps an earlier unsaved change marked when the key to delete isn't there.
    /// </summary>
    public static void Delete(string key) => s_isChanged |= Values.Remove(key);

    public static void Save()
    {
        if (!s_isChanged)
            return;

        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values, PreferencesJson.Default.Values));
            // Lowered only after the write succeeds, so after a failure the next Save tries again.
            s_isChanged = false;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"Could not save the preferences: {error.Message}");
        }
    }

    private static Dictionary<string, string?> Read()
    {
        if (!File.Exists(FilePath))
            return [];

        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(FilePath), PreferencesJson.Default.Values) ?? [];
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            Log.Warning($"The preferences are damaged and were set aside: {error.Message}");
            AtomicFile.KeepDamagedCopy(FilePath);
            return [];
        }
    }
}

[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, string?>), TypeInfoPropertyName = "Values")]
internal sealed partial class PreferencesJson : JsonSerializerContext;
