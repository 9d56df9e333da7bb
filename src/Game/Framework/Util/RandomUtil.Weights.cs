/*
 * Picks indexes, values or items at random in proportion to integer weights. Draw does the picking
 * for all of them, and the public methods differ in what they return for the index and in what
 * they do when there is no weight. The tiered overloads first let GetSuitData choose a tier by a
 * condition, then draw with that tier's weights over a shared ratio array.
 */
namespace BrindleDash.Game.Framework;

// Weighted picks. One that is given a name tells the log of its draw.
public static partial class RandomUtil
{
    public delegate int Weight<in T>(T item);

    public delegate double WeightD<in T>(T item);

    /// <summary>
    /// Entry i of the result is the weight of entry i of the ratio array, which therefore must not
    /// be the shorter one.
    /// </summary>
    public delegate int[] WeightArray<in T>(T item);

    /// <summary>The first index, when nothing has any weight.</summary>
    public static int RandomWeightIndex(int[] weightArray, string? name = null)
    {
        if (Draw(weightArray, name) is not var (key, index))
        {
            return 0;
        }

        // Here totalKey is the sum up to and including the picked index; the item overload logs
        // the full sum under the same label.
        Tell(name, $"randomKey:{key}, totalKey:{weightArray[..(index + 1)].Sum()},weightArray:{string.Join(",", weightArray)},index:{index}");
        return index;
    }

    /// <summary>
    /// The array must not be empty, as index 0 is read even when nothing was drawn.
    /// </summary>
    public static int RandomWeightValue(int[] weightArray, string? name = null) => weightArray[RandomWeightIndex(weightArray, name)];

    public static int GetRandomByWeight(int[] weightArray, int[] ratioArray, string? name = null)
    {
        var index = RandomWeightIndex(weightArray, name);
        Tell(name, $"target:{ratioArray[index]}--ratioArray:{string.Join(",", ratioArray)}--index:{index}");
        return ratioArray[index];
    }

    public static double GetRandomByWeight(int[] weightArray, double[] ratioArray, string? name = null)
    {
        var ratio = ratioArray[RandomWeightIndex(weightArray, name)];
        Tell(name, $"target:{ratio}");
        return ratio;
    }

    /// <summary>No item, when nothing has any weight.</summary>
    public static T? GetRandomByWeight<T>(IReadOnlyList<T> items, Weight<T> weight, string? name = null)
    {
        // Each weight is asked for once, so the draw and the log work on the same numbers.
        int[] weights = [.. items.Select(weight.Invoke)];
        if (Draw(weights, name) is not var (key, index))
        {
            // For a value type this is its default, such as 0, and not null.
            return default;
        }

        Tell(name, $"randomKey:{key}, totalKey:{weights.Sum()}");
        if (items is not T[])
        {
            Tell(name, $"totalWeight:{items[index]}");
        }

        return items[index];
    }

    /// <summary>Of tiers with rising thresholds, the highest that the condition reaches, or else the first.</summary>
    public static T GetSuitData<T>(IReadOnlyList<T> items, WeightD<T> threshold, double condition, string? name = null)
    {
        // Searches from the end by position, so the thresholds must rise. With 0, 10 and 50, a
        // condition of 30 gives the tier at 10 and -5 gives the first. An empty list throws,
        // because items[0] is read in any case.
        var tier = items.LastOrDefault(item => threshold(item) <= condition, items[0]);
        Tell(name, $"condition:{condition}--result:{tier}");
        return tier;
    }

    /// <summary>
    /// Every int is exact as a double, so the comparison is unchanged.
    /// </summary>
    public static T GetSuitData<T>(IReadOnlyList<T> items, Weight<T> threshold, int condition, string? name = null) =>
        GetSuitData(items, new WeightD<T>(item => threshold(item)), condition, name);

    /// <summary>Picks a ratio by the weights of the tier that the condition reaches.</summary>
    public static int GetRandomByWeight<T>(T[] tiers, Weight<T> threshold, WeightArray<T> weights, int[] ratioArray, int condition, string? name = null) =>
        GetRandomByWeight(weights(GetSuitData(tiers, threshold, condition, name)), ratioArray, name);

    public static int GetRandomByWeight<T>(
        T[] tiers, WeightD<T> threshold, WeightArray<T> weights, int[] ratioArray, double condition, string? name = null) =>
        GetRandomByWeight(weights(GetSuitData(tiers, threshold, condition, name)), ratioArray, name);

    public static double GetRandomByWeight<T>(
        T[] tiers, Weight<T> threshold, WeightArray<T> weights, double[] ratioArray, int condition, string? name = null) =>
        GetRandomByWeight(weights(GetSuitData(tiers, threshold, condition, name)), ratioArray, name);

    /// <summary>
    /// If the chosen tier has no weight at all, the result is the first ratio.
    /// </summary>
    public static double GetRandomByWeight<T>(
        T[] tiers, WeightD<T> threshold, WeightArray<T> weights, double[] ratioArray, double condition, string? name = null) =>
        GetRandomByWeight(weights(GetSuitData(tiers, threshold, condition, name)), ratioArray, name);

    private static (int Key, int Index)? Draw(int[] weights, string? name)
    {
        // Sum throws on overflow instead of wrapping round.
        var total = weights.Sum();
        if (total <= 0)
        {
            Tell(name, $"totalKey:{total}");
            return null;
        }

        // Keys start at 1 so that an entry of weight 0 cannot be hit; a key of 0 would match the
        // first entry whatever its weight.
        var (key, sum) = (FromTo(1, total), 0);
        // Takes the first entry whose running sum reaches the key. For weights 2, 0, 3, keys 1 and
        // 2 give index 0 and keys 3 to 5 give index 2.
        return (key, Array.FindIndex(weights, weight => (sum += weight) >= key));
    }

    private static void Tell(string? name, string line)
    {
        if (name is not null)
        {
            Util.Trace(Util.ToLogMessage(name, line));
        }
    }
}
