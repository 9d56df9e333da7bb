/*
 * Computes its circle from the node's world matrix at each read.
 */
namespace BrindleDash.Engine;

public sealed class CircleTrigger(float radius) : Trigger
{
    public float Radius { get; set; } = radius;

    /// <summary>
    /// Puts back Offset and Radius, for a copy that is used again.
    /// </summary>
    protected internal override bool Rewind(Component fresh)
    {
        (Offset, Radius) = (((Trigger)fresh).Offset, ((CircleTrigger)fresh).Radius);
        return true;
    }

    internal override Shape Shape => Shape.Circle(Node.WorldMatrix, Offset, Radius);
}
