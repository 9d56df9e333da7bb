namespace BrindleDash.Game.Framework;

/// <summary>Draws from the world's random source. This file holds the plain draws.</summary>
public static partial class RandomUtil
{
    private const int ChanceSteps = 1_000_000;
    private const int ProbTotal = 10_000;

    public static int sign => Range(0, 2) == 0 ? 1 : -1;

    /// <summary>From 0 to 1, both included.</summary>
    public static float value => Source.Value;

    private static RandomSource Source => World.Current.Random;

    public static bool IsInChance(double value) => value > 0 && (value >= 1 || Range(0, ChanceSteps) < (int)(value * ChanceSteps));

    /// <summary>Leaves <paramref name="max"/> out.</summary>
    public static int Range(int min, int max) => Source.Range(min, max);

    /// <summary>Includes both bounds.</summary>
    public static int FromTo(int min, int max) => max < int.MaxValue ? Range(min, max + 1) : Range(min - 1, max) + 1;

    public static float FromTo(float min, float max) => Source.Range(min, max);

    /// <param name="prob">In ten-thousandths.</param>
    public static bool GetRandomProb(int prob, string key)
    {
        var draw = Range(1, ProbTotal);
        Util.LogDebug($"{key}-RandomProb > ", $"几率:{prob} 随机值:{draw} 总值{ProbTotal}");
        return prob >= draw;
    }

    public static T RandomAorB<T>(T a, T b) => sign == 1 ? a : b;

    public static T ArrayRandom<T>(IReadOnlyList<T> items) => Source.Pick(items);

    public static T[] Shuffle<T>(T[] items) => Derange<T[], T>(items);

    public static List<T> Shuffle<T>(List<T> items) => Derange<List<T>, T>(items);

    /// <summary>Each entry swaps with an earlier one and never with itself, so of two or more none stays in its place.</summary>
    private static TItems Derange<TItems, T>(TItems items) where TItems : IList<T>
    {
        for (var index = items.Count - 1; index > 0; index--)
        {
            var other = Range(0, index);
            (items[index], items[other]) = (items[other], items[index]);
        }

        return items;
    }
}
