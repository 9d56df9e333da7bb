namespace BrindleDash.Game.Framework;

/// <summary>Tells a designer that a field matters only while another has a certain value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalFieldAttribute(string propertyToCheck, object? compareValue = null) : Attribute
{
    public string PropertyToCheck { get; } = propertyToCheck;
    public object? CompareValue { get; } = compareValue;
}
