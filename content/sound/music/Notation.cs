namespace Tumbletop.Content;

/// <summary>A symbol of a written line, with its start and length in bars.</summary>
internal readonly record struct Mark(string Symbol, double Start, double Length)
{
    public double End => Start + Length;
}

/// <summary>
/// Reads lines such as <c>"e5 - g5 . c5,d5 e5 - - | ..."</c>. A <c>|</c> or a line break ends a bar, and a space a step.
/// A <c>-</c> holds the symbol before it, a <c>.</c> is a rest, and commas share one step between several symbols.
/// </summary>
internal static class Notation
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static string[] Bars(string line) => line.Split(['|', '\n'], Tidy);

    /// <param name="stepsPerBar">What every bar must add up to. Without it, a bar is shared evenly between its steps.</param>
    public static List<Mark> Read(string line, int? stepsPerBar = null)
    {
        List<Mark> marks = [];
        foreach (var (bar, text) in Bars(line).Index())
        {
            var steps = text.Split(' ', Tidy);
            if (stepsPerBar is { } wanted && steps.Length != wanted)
                throw new FormatException($"The bar '{text}' has {steps.Length} steps, not {wanted}.");

            foreach (var (step, group) in steps.Index())
            {
                var symbols = group.Split(',');
                var length = 1d / (steps.Length * symbols.Length);
                foreach (var (part, symbol) in symbols.Index())
                {
                    if (symbol == "-")
                        marks[^1] = marks[^1] with { Length = marks[^1].Length + length };
                    else
                        marks.Add(new Mark(symbol, bar + (step * symbols.Length + part) * length, length));
                }
            }
        }
        marks.RemoveAll(mark => mark.Symbol == ".");
        return marks;
    }

    /// <summary>Plays a short pattern over and over, for a number of bars.</summary>
    public static IEnumerable<Mark> Repeat(string pattern, int bars)
    {
        var (marks, period) = (Read(pattern), Bars(pattern).Length);
        return Enumerable.Range(0, bars / period)
            .SelectMany(round => marks.Select(mark => mark with { Start = mark.Start + round * period }));
    }
}
