namespace BrindleDash.Game.Framework;

/// <summary>Tells a designer the least that a field should hold. Nothing enforces it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinAttribute(float min) : Attribute
{
    public float min { get; } = min;
}
