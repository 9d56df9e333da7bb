namespace BrindleDash.Game.Menus;

internal static class ScaleSteps
{
    /// <summary>Takes a node through several scales in a row, which is how the menus make something pop.</summary>
    public static Sequence TweenScales(this Node node, params (float Scale, float Seconds, Ease Ease)[] steps) =>
        steps.Aggregate(Tween.Sequence(node), (sequence, step) => sequence.Append(node.TweenScale(step.Scale, step.Seconds).Eased(step.Ease)));
}
