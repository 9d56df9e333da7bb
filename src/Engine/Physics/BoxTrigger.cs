/*
 * Computes its box from the node's world matrix at each read.
 */
namespace BrindleDash.Engine;

public sealed class BoxTrigger(float width, float height) : Trigger
{
    public Vector2 Size { get; set; } = new(width, height);

    internal override Shape Shape => Shape.Box(Node.WorldMatrix, Offset, Size);
}
