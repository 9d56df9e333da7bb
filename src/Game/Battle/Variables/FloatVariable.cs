namespace BrindleDash.Game.Battle;

public sealed class FloatVariable() : Variable<float>(0, new FloatEvent())
{
    /// <summary>The least and the greatest stored value that the game can use. One beyond is loaded as the nearer of them.</summary>
    public float MinValue = float.NegativeInfinity;
    public float MaxValue = float.PositiveInfinity;

    public void ApplyChange(float amount) => SetValue(Value + amount);

    public void ApplyChange(FloatVariable amount) => ApplyChange(amount.Value);

    protected override float Read() => Store.GetFloat(prefsName, DefaultValue, MinValue, MaxValue);

    protected override void Write() => Store.SetFloat(prefsName, Value);
}
