using System.Globalization;

namespace Tandry;

/// <summary>Reads the flat lists of alternating keys and values that the SDK's calls take.</summary>
internal static class KeyValues
{
    /// <summary>A value's text, the same in every culture.</summary>
    public static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>The pairs in order. A key seen again keeps its first place and takes the later value.</summary>
    public static OrderedDictionary<string, object> ToMap(object[]? keyValues)
    {
        OrderedDictionary<string, object> map = [];
        for (var i = 0; i + 1 < keyValues?.Length; i += 2)
            map[Text(keyValues[i])] = keyValues[i + 1];
        return map;
    }

    public static Dictionary<string, string> ToTexts(object[]? keyValues) =>
        ToMap(keyValues).ToDictionary(pair => pair.Key, pair => Text(pair.Value));

    /// <summary>The list if every key in it has its value, or else an empty one.</summary>
    public static object[] IfPaired(object[]? keyValues) => keyValues?.Length % 2 == 0 ? keyValues! : [];
}
