using System.Globalization;

namespace Game;

/// <summary>Compact texts for large numbers.</summary>
public static class UtilsNumber
{
    private const int charA = 'a';
    private const string strFormat = "{0:0.##}{1}";
    private const int minValueFormat = 10000;
    private const int Letters = 26;

    private static readonly Dictionary<int, string> units = new() { [0] = "", [1] = "K", [2] = "M", [3] = "B", [4] = "T" };

    /// <summary>4321 stays 4321; 12345 becomes 12.34K, cut rather than rounded. After T the units run aa, ab and so on.</summary>
    public static string Format(float value)
    {
        if (value < minValueFormat)
            return ((int)MathF.Round(value)).ToString(CultureInfo.CurrentCulture);

        var power = (int)Math.Log(value, 1000);
        var beyond = power - units.Count;
        var unit = beyond < 0 ? units[power] : $"{(char)(charA + beyond / Letters)}{(char)(charA + beyond % Letters)}";
        var scaled = Math.Floor(value / Math.Pow(1000, power) * 100) * 0.01f;
        return string.Format(CultureInfo.CurrentCulture, strFormat, scaled, unit);
    }
}
