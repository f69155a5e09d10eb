using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tandry;

/// <summary>The SDK's one way with JSON: members under their own names, and numbers and bools also read from texts.</summary>
internal static class SdkJson
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        IncludeFields = true,
        Converters = { new BoolOrText() },

        // The records of the start are compiled ahead; reflection is left for the game server's messages.
        TypeInfoResolver = JsonTypeInfoResolver.Combine(SdkJsonContext.Default, new DefaultJsonTypeInfoResolver()),
    };

    public static string Write(object? value) => JsonSerializer.Serialize(value, TypeOf(value), s_options);

    public static JsonElement ToElement(object? value) => JsonSerializer.SerializeToElement(value, TypeOf(value), s_options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>; "null" is not one either.</exception>
    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, s_options) ?? throw Missing(typeof(T));

    public static object Read(JsonElement json, Type type) =>
        (json.ValueKind == JsonValueKind.Undefined ? null : json.Deserialize(type, s_options)) ?? throw Missing(type);

    /// <summary>
    /// A value is written as what it is. Written as an object instead, each of its type's ancestors would be asked after,
    /// and those that are not compiled ahead would be looked into by reflection.
    /// </summary>
    private static Type TypeOf(object? value) => value?.GetType() ?? typeof(object);

    private static JsonException Missing(Type type) => new($"Expected a {type.Name}, but found nothing.");

    private sealed class BoolOrText : JsonConverter<bool>
    {
        public override bool Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType != JsonTokenType.String ? reader.GetBoolean()
            : bool.TryParse(reader.GetString(), out var value) ? value
            : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
            writer.WriteBooleanValue(value);
    }
}

/// <summary>The remote values and what is saved or logged at start, with the values that the loggers' lists hold.</summary>
/// <remarks>
/// The records read here have setters, not init-only ones: compiled ahead, an init-only member is set through the
/// constructor, and one that the text leaves out would lose its default.
/// </remarks>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(object))]
[JsonSerializable(typeof(object[]))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(RemoteConfig))]
[JsonSerializable(typeof(Response))]
[JsonSerializable(typeof(SessionStartResponse))]
[JsonSerializable(typeof(RemotePref))]
internal sealed partial class SdkJsonContext : JsonSerializerContext;
