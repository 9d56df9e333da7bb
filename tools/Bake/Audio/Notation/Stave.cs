namespace BrindleDash.Bake.Audio;

/// <summary>
/// Reads written music. Each symbol takes one step: "-" holds the symbol before it and "." is a rest. A bar ends at "|" or at the end
/// of the line. A bar with twice the usual number of symbols runs at double speed; any other count is a slip of the pen, and is refused.
/// </summary>
internal static class Stave
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static string[] Bars(string text) => text.Split(['|', '\n'], Tidy);

    /// <summary>Reads a bar of any length.</summary>
    public static List<StaveMark> ReadBar(string bar) => Read([bar], Symbols(bar).Length);

    public static List<StaveMark> Read(IEnumerable<string> bars, int stepsPerBar)
    {
        List<StaveMark> marks = [];
        var position = 0.0;
        var sounding = false;
        foreach (var bar in bars)
        {
            var symbols = Symbols(bar);
            if (symbols.Length != stepsPerBar && symbols.Length != 2 * stepsPerBar)
            {
                throw new FormatException($"The bar \"{bar}\" has {symbols.Length} steps, not {stepsPerBar}.");
            }

            var length = (double)stepsPerBar / symbols.Length;
            foreach (var symbol in symbols)
            {
                if (symbol == "-")
                {
                    var held = sounding ? marks[^1] : throw new FormatException($"The bar \"{bar}\" holds a note that was never struck.");
                    marks[^1] = held with { Length = held.Length + length };
                }
                else if (symbol != ".")
                {
                    marks.Add(new StaveMark(symbol, position, length));
                }

                sounding = symbol != ".";
                position += length;
            }
        }

        return marks;
    }

    private static string[] Symbols(string bar) => bar.Split(' ', Tidy);
}
