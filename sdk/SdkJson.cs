using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tandry;

/// <summary>The SDK's one way with JSON: members under their own names, and numbers and bools also read from texts.</summary>
internal static class SdkJson
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        IncludeFields = true,
        Converters = { new BoolOrText() },
    };

    public static string Write(object? value) => JsonSerializer.Serialize(value, s_options);

    public static JsonElement ToElement(object? value) => JsonSerializer.SerializeToElement(value, s_options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>; "null" is not one either.</exception>
    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, s_options) ?? throw Missing(typeof(T));

    public static object Read(JsonElement json, Type type) =>
        (json.ValueKind == JsonValueKind.Undefined ? null : json.Deserialize(type, s_options)) ?? throw Missing(type);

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
