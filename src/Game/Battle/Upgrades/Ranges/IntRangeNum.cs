/*
 * Carries one whole number for each input from min to max.
 */
namespace BrindleDash.Game.Battle;

public sealed class IntRangeNum(float min, float max, int value) : RangeNum<int>(min, max, value);
