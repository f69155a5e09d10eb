using System.Text.Json;

namespace Tumbletop.Platform;

/// <summary>Reads the files that people edit by hand, forgiving comments and trailing commas.</summary>
internal static class HandWrittenJson
{
    private static readonly JsonDocumentOptions s_options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <exception cref="FormatException">The file does not hold one JSON object.</exception>
    public static JsonElement ReadObject(string path)
    {
        try
        {
            var root = JsonElement.Parse(File.ReadAllText(path), s_options);
            return root.ValueKind == JsonValueKind.Object ? root : throw new FormatException("it must hold one JSON object.");
        }
        catch (JsonException error)
        {
            throw new FormatException($"line {error.LineNumber + 1} is not valid JSON.", error);
        }
    }
}
