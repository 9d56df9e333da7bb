/*
 * Helpers shared by engine tests: a sprite, stepping by seconds, and placing a node at the top of
 * the tree.
 */
namespace BrindleDash.Engine.Tests;

internal static class Stepping
{
    public static readonly Sprite Dot = new("Dot", new Atlas("Dots", 8, 8), new Rect(-60, -60, 120, 120), new Rect(-60, -60, 120, 120), Vector2.Zero, Vector2.One);

    public static void StepFor(this World world, float seconds)
    {
        // Rounds to whole frames; less than half a frame steps nothing.
        for (var frame = 0; frame < MathF.Round(seconds * GameTime.FramesPerSecond); frame++)
        {
            world.Step();
        }
    }

    public static Node Live(this Node node) => node.With(_ => node.SetParent(null));
}
