/*
 * Next takes an option off the queue and remembers it, then the caller asks for a value in the
 * form that this option needs. Integer and Size both read through Text, so they share its check
 * for a missing value. Errors name the option that Next returned last.
 */
using System.Globalization;

namespace Tumbletop.Desktop;

/// <summary>Reads arguments one by one. A missing or malformed value is a <see cref="StartupException"/>.</summary>
public sealed class CommandLine(IEnumerable<string> arguments)
{
    private const int LongestSide = 8192;

    private readonly Queue<string> _rest = new(arguments);
    private string _option = "";

    /// <summary>The next argument, or null after the last.</summary>
    public string? Next() => _rest.TryDequeue(out var next) ? _option = next : null;

    /// <summary>
    /// A single dash passes, so -5 reaches Integer, but a double dash counts as another option and
    /// not as a value.
    /// </summary>
    public string Text() =>
        _rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new StartupException($"{_option} needs a value.");

    public int Integer()
    {
        var text = Text();
        return int.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new StartupException($"{_option} needs a whole number, not '{text}'.");
    }

    public WindowSize Size()
    {
        var text = Text();
        var least = WindowSize.Smallest;
        // Needs exactly two parts around a lower-case x: 1280x720 splits well, while 1280 or
        // 1280x720x2 is refused.
        return text.Split('x') is [var left, var right]
            && IsSide(left, least.Width, out var width) && IsSide(right, least.Height, out var height)
            ? new WindowSize(width, height)
            : throw new StartupException($"{_option} needs a size from {least} to {LongestSide}x{LongestSide}, not '{text}'.");
    }

    public StartupException Unknown() => new($"Unknown option '{_option}'.");

    /// <summary>
    /// Digits only: a sign, a space or a number too big for an int fails the parse.
    /// </summary>
    private static bool IsSide(string text, int least, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side >= least && side <= LongestSide;
}
