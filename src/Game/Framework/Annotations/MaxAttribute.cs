namespace BrindleDash.Game.Framework;

/// <summary>Tells a designer the most that a field should hold. Nothing enforces it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MaxAttribute(float max) : Attribute
{
    public float max { get; } = max;
}
