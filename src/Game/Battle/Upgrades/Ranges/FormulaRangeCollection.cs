/*
 * Picks a formula by level and applies it either to the level itself or, accumulated, to the
 * result of the level before. The caller chooses by the method it calls; isAccumulative steers
 * only the preview.
 */
namespace BrindleDash.Game.Battle;

public sealed class FormulaRangeCollection : RangeCollection<Formula, FormulaRangeNum>
{
    private const int LastSampledLevel = 300;

    public bool isAccumulative;
    public float baseValue;
    public string sample = "";
    public string lastValue = "";
    public string testInput = "0";
    public string testOutput = "";

    /// <summary>The base value after each level up to this one has applied its formula to it.</summary>
    public float GetValueAccumulative(int level)
    {
        var value = baseValue;
        // With a base of 100 and doubling from level 1, level 3 gives 200, 400, then 800. A level
        // below the first minimum returns the base; one past the last range goes on with the last
        // formula.
        for (var step = (int)GetFirstMin(); step <= level; step++)
        {
            value = GetValue(step).GetValue(value);
        }

        return value;
    }

    /// <summary>Fills the texts that show a designer the curve.</summary>
    public void RefreshPreview()
    {
        if (ranges.Count == 0)
        {
            sample = "Range empty";
            return;
        }

        var (first, last) = ((int)GetFirstMin(), (int)GetLastMax());
        // The cap keeps a very long last range from flooding the text, and Math.Max avoids a
        // negative count, which Enumerable.Range rejects.
        var levels = Enumerable.Range(first, Math.Max(0, Math.Min(last, LastSampledLevel) - first + 1));
        sample = string.Concat(levels.Select(level => $"{Preview(level)}; "));
        lastValue = Preview(last);
        testOutput = int.TryParse(testInput, out var tested) ? Preview(tested) : testOutput;
    }

    private string Preview(int level) => $"{(isAccumulative ? GetValueAccumulative(level) : GetValue(level).GetValue(level))}";
}
