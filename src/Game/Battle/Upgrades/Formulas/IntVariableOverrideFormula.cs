/*
 * Ignores the input and reads the variable afresh at each call.
 */
namespace BrindleDash.Game.Battle;

public sealed class IntVariableOverrideFormula(IntVariable var) : Formula
{
    public override float GetValue(float input) => var.Value;
}
