/*
 * Looks a number up by scanning the ranges in list order. Both GetValue overloads rest on GetRange
 * and differ only when nothing matches. GetFirstMin and GetLastMax read the first and last
 * entries, so they give the true ends only if the list ascends.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Maps numbers to values. Where ranges overlap, the earlier one wins.</summary>
public abstract class RangeCollection<T, TRange> : DataAsset
    where TRange : RangeNum<T>
{
    public List<TRange> ranges = [];

    public TRange? GetRange(float x, bool lastIfNotFound)
    {
        foreach (var range in ranges)
        {
            if (range.min <= x && x <= range.max)
            {
                return range;
            }
        }

        return lastIfNotFound ? ranges.LastOrDefault() : null;
    }

    /// <summary>
    /// With ranges 1 to 5 and 10 to 20, both 7 and 0 get the value of the last one.
    /// </summary>
    public T GetValue(float x) => (GetRange(x, lastIfNotFound: true) ?? throw new InvalidOperationException($"{Name} has no ranges.")).value;

    public T GetValue(float x, T defaultValueIfNotFound) => GetRange(x, lastIfNotFound: false) is { } range ? range.value : defaultValueIfNotFound;

    /// <summary>
    /// Null for the last range and for one that is not in the list.
    /// </summary>
    public TRange? GetNextRange(TRange range) => ranges.SkipWhile(other => other != range).ElementAtOrDefault(1);

    public float GetFirstMin() => ranges.FirstOrDefault()?.min ?? 0;

    public float GetLastMax() => ranges.LastOrDefault()?.max ?? 0;
}
