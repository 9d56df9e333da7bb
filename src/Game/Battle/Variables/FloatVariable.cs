namespace BrindleDash.Game.Battle;

public sealed class FloatVariable() : Variable<float>(0, new FloatEvent())
{
    public void ApplyChange(float amount) => SetValue(Value + amount);

    public void ApplyChange(FloatVariable amount) => ApplyChange(amount.Value);

    protected override float Read() => Store.GetFloat(prefsName, DefaultValue);

    protected override void Write() => Store.SetFloat(prefsName, Value);
}
