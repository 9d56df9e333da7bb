namespace BrindleDash.Engine;

public sealed class CircleTrigger(float radius) : Trigger
{
    public float Radius { get; set; } = radius;

    internal override Shape Shape => Shape.Circle(Node.WorldMatrix, Offset, Radius);
}
