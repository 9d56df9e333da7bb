/*
 * Lets SDataManager load and save a typed object through the untyped storeObject.
 */
using System.Text.Json.Serialization.Metadata;

namespace BrindleDash.Game.Framework;

public sealed class SDataOption<T>(string name, JsonTypeInfo<T> dataType) : ISDataOption(name, dataType) where T : class, new()
{
    public T data = new();

    public override object? storeObject
    {
        get => data;
        // Null keeps the current object; another type throws.
        set => data = (T?)value ?? data;
    }

    public override object NewData() => new T();
}
