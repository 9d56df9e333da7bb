/*
 * Checks random draws by their set of results rather than by single values. Outcomes repeats a
 * draw 200 times and returns the distinct results in order, which shows both what can come up and
 * what cannot.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Tests.Framework;

public sealed class RandomUtilTests
{
    [Fact]
    public void Draws_reach_their_bounds_and_never_what_has_no_weight()
    {
        _ = new World();
        Assert.Equal([1, 2, 3], Outcomes(() => RandomUtil.FromTo(1, 3)));
        Assert.Equal([1, 3], Outcomes(() => RandomUtil.RandomWeightIndex([0, 1, 0, 2])));
        // With no weight anywhere the index falls back to 0, whereas the item overload below gives
        // null.
        Assert.Equal([0], Outcomes(() => RandomUtil.RandomWeightIndex([0, 0])));
        Assert.Equal(["a", "bb"], Outcomes(() => RandomUtil.GetRandomByWeight(["", "a", "bb"], (string word) => word.Length)));
        Assert.Null(RandomUtil.GetRandomByWeight([""], (string word) => word.Length));
        Assert.Equal([(false, true, false)], Outcomes(() => (RandomUtil.IsInChance(1e-7), RandomUtil.GetRandomProb(10_000, "k"), RandomUtil.GetRandomProb(0, "k"))));
        // A weight of 1 in 4 should come up about 1000 times in 4000.
        Assert.InRange(Enumerable.Range(0, 4000).Count(_ => RandomUtil.RandomWeightIndex([1, 3]) == 0), 900, 1100);
        // No letter stays in its place, which leaves two orders for three letters.
        Assert.Equal(["bca", "cab"], Outcomes(() => new string(RandomUtil.Shuffle("abc".ToCharArray()))));
    }

    /// <summary>
    /// A condition below the first tier still uses that tier, and 20 already counts as reaching the
    /// tier that starts at 20.
    /// </summary>
    [Theory]
    [InlineData(-1, 100)]
    [InlineData(15, 200)]
    [InlineData(20, 300)]
    public void A_tiered_pick_uses_the_weights_of_the_highest_tier_reached(int condition, int ratio)
    {
        _ = new World();
        (int From, int[] Weights)[] tiers = [(0, [1, 0, 0]), (10, [0, 1, 0]), (20, [0, 0, 1])];
        Assert.Equal(ratio, RandomUtil.GetRandomByWeight(tiers, tier => tier.From, tier => tier.Weights, [100, 200, 300], condition));
    }

    private static T[] Outcomes<T>(Func<T> draw) => [.. Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order()];
}
