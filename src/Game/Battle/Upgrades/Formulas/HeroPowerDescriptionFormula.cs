/*
 * Computes a straight line; with the defaults, 10 gives about 11.6.
 */
namespace BrindleDash.Game.Battle;

public sealed class HeroPowerDescriptionFormula : Formula
{
    public float mul = 1.06f;
    public float add = 1;

    public override float GetValue(float input) => mul * input + add;
}
