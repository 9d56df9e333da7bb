/*
 * Maps ranges to whole numbers, with the lookup inherited from RangeCollection.
 */
namespace BrindleDash.Game.Battle;

public sealed class IntRangeCollection : RangeCollection<int, IntRangeNum>;
