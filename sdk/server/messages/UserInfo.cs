/*
 * Carries a player's properties as texts and converts them on request. The typed getters go
 * through GetProperty with a null default, so a missing key, a null value and a missing dictionary
 * take the same path.
 */
using System.Globalization;
using System.Text.Json;
using Tandry;

namespace com.tandry.sdk.message;

/// <summary>A player as the game server knows them. Each getter answers its default for a missing or unfit property.</summary>
public sealed record UserInfo(string? id, int rank, string? country, Dictionary<string, string>? properties)
{
    public string? GetProperty(string key, string? def) => properties?.GetValueOrDefault(key) ?? def;

    public int GetIntProperty(string key, int def) => Parse(key, def);

    public float GetFloatProperty(string key, float def) => Parse(key, def);

    public double GetDoubleProperty(string key, double def) => Parse(key, def);

    public bool GetBooleanProperty(string key, bool def) => Parse(key, def);

    public T GetObjectProperty<T>(string key, T def)
    {
        try
        {
            return GetProperty(key, null) is { } json ? SdkJson.Read<T>(json) : def;
        }
        catch (JsonException)
        {
            return def;
        }
    }

    /// <summary>
    /// TryParse answers false for null. The invariant culture reads "2.5" as 2.5 on any device,
    /// while GetIntProperty rejects that text and gives def.
    /// </summary>
    private T Parse<T>(string key, T def) where T : IParsable<T> =>
        T.TryParse(GetProperty(key, null), CultureInfo.InvariantCulture, out var value) ? value : def;
}
