namespace BrindleDash.Game.Framework;

public sealed class SDataOption<T>(string name) : ISDataOption(name, typeof(T)) where T : class, new()
{
    public T data = new();

    public override object? storeObject
    {
        get => data;
        set => data = (T?)value ?? data;
    }
}
