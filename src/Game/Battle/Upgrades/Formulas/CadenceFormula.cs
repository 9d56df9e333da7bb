namespace BrindleDash.Game.Battle;

/// <summary>A shot period: <see cref="additionalMul"/> at level 1, falling quickly at first and then ever more slowly.</summary>
public sealed class CadenceFormula : Formula
{
    public float scalingGrowth = 12;
    public float lineLogScalingGrowth = 1.8f;
    public float additionalMul = 1;

    public override float GetValue(float input) =>
        additionalMul * (1 / scalingGrowth + 1) / (input / scalingGrowth + 1 + MathF.Log10(input) * lineLogScalingGrowth);
}
