using System.Text.Json.Nodes;

namespace BrindleDash.Game.SdkBridge;

/// <summary>Labels in the order they were put, two of them in free slots. Every operation answers the event, so that calls chain.</summary>
public abstract class LabelledEvent<TSelf>(string firstSlot, string secondSlot) where TSelf : LabelledEvent<TSelf>
{
    protected JsonObject Labels { get; } = [];

    /// <exception cref="ArgumentException">The event already holds the key. Its first value stays.</exception>
    public TSelf Put(string? key, LabelValue value)
    {
        if (!string.IsNullOrEmpty(key))
        {
            Store(key, value.Text);
        }

        return (TSelf)this;
    }

    public TSelf Put(IReadOnlyDictionary<string, string>? labels)
    {
        foreach (var (key, value) in labels?.AsEnumerable() ?? [])
        {
            Put(key, value);
        }

        return (TSelf)this;
    }

    public TSelf Put1(LabelValue value) => Put(firstSlot, value);

    public TSelf Put2(LabelValue value) => Put(secondSlot, value);

    /// <summary>Fills both slots, skipping an absent text.</summary>
    public TSelf Put12(LabelValue value1, LabelValue value2)
    {
        if (value1.Text is not null)
        {
            Put1(value1);
        }

        return value2.Text is null ? (TSelf)this : Put2(value2);
    }

    protected virtual void Store(string key, string? text) => Labels.Add(key, text);
}
