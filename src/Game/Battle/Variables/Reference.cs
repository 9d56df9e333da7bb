namespace BrindleDash.Game.Battle;

/// <summary>A value that a designer either types in or takes from a variable.</summary>
public abstract class Reference<T>(T constant)
{
    public bool UseConstant = true;
    public T ConstantValue = constant;
    public Variable<T> Variable = null!;

    public T Value => UseConstant ? ConstantValue : Variable.Value;

    public static implicit operator T(Reference<T> reference) => reference.Value;
}
