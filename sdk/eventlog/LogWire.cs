namespace Tandry;

/// <summary>How requests are written for the log server: every value is tagged with its type.</summary>
internal static class LogWire
{
    public static string BuildUrl(string baseUrl, string path, object[]? parameters) =>
        BuildParams(parameters) is { Length: > 0 } query ? $"{baseUrl}/{path}?{query}" : $"{baseUrl}/{path}";

    private static string BuildParams(object[]? parameters) =>
        string.Join('&', KeyValues.ToMap(parameters).Select(pair => $"{pair.Key}={ConvertValue(pair.Value)}"));

    private static string ConvertValue(object value) => value switch
    {
        int => "_i" + KeyValues.Text(value),
        float => "_f" + Escape(value),
        bool => "_b" + KeyValues.Text(value),
        long => "_l" + KeyValues.Text(value),
        double => "_d" + Escape(value),
        int[] items => "_I" + Join(items),
        float[] items => "_F" + Join(items),
        bool[] items => "_B" + Join(items),
        long[] items => "_L" + Join(items),
        double[] items => "_D" + Join(items),
        string[] items => "_S" + Join(items),
        _ => Escape(value),
    };

    private static string Join<T>(T[] items) => string.Join(';', items.Select(item => Escape(item)));

    /// <summary>Real numbers need this too: the plus of an exponent would be read as a space.</summary>
    private static string Escape(object? value) => Uri.EscapeDataString(KeyValues.Text(value));
}
