namespace BrindleDash.Game.Framework;

/// <summary>Tells a designer that a field is to be watched, not set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ShowOnlyAttribute(bool onlyRuntime = false) : Attribute
{
    public bool onlyRuntime { get; } = onlyRuntime;
}
