/*
 * Scales the input by a fixed factor, which compounds under accumulation.
 */
namespace BrindleDash.Game.Battle;

public sealed class MulFormula(float value) : Formula
{
    public override float GetValue(float input) => input * value;
}
