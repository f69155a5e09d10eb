using System.Text;

namespace Game;

/// <summary>Small changes to texts for showing them.</summary>
public static class UtilsString
{
    /// <summary>Puts a space before each capital that has none: HelloWorld becomes Hello World.</summary>
    public static string AddSpacesToSentence(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "";

        var spaced = new StringBuilder();
        for (var i = 0; i < text.Length; i++)
        {
            if (i > 0 && char.IsUpper(text[i]) && text[i - 1] != ' ')
                spaced.Append(' ');
            spaced.Append(text[i]);
        }
        return spaced.ToString();
    }
}
