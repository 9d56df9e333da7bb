/*
 * Makes a level range select a calculation instead of a fixed number.
 */
namespace BrindleDash.Game.Battle;

public sealed class FormulaRangeNum(float min, float max, Formula value) : RangeNum<Formula>(min, max, value);
