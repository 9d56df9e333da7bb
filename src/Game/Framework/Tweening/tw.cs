namespace BrindleDash.Game.Framework;

/// <summary>
/// Tweens described as actions, which can be built once and run on any number of kit objects, nodes or bodies.
/// This file runs and stops them. A new tween never replaces a running one.
/// </summary>
public static partial class tw
{
    private static List<Run> Running => World.Current.State<List<Run>>();

    /// <exception cref="NotSupportedException">The action does not suit this kind of target.</exception>
    public static Tween RunTween(this KitObject target, TWAction action) => Start(target, action, TweenClock.Scaled);

    /// <inheritdoc cref="RunTween(KitObject, TWAction)"/>
    public static Tween RunTween(Node target, TWAction action) => Register(target, action, action.ApplyTween(target), TweenClock.Scaled);

    /// <summary>Starts a tween that only <see cref="UpdateTweenX"/> advances.</summary>
    public static Tween RunTweenX(this KitObject target, TWAction action) => Start(target, action, TweenClock.Manual);

    public static Tween RunTweenX(Node target, TWAction action) => Register(target, action, action.ApplyTween(target), TweenClock.Manual);

    public static Tween RunTweenX(Body target, TWAction action) => Register(target, action, action.ApplyTween(target), TweenClock.Manual);

    public static void UpdateTweenX(float dt) => Running.FindAll(run => run.IsManual).ForEach(run => run.Tween.Advance(dt));

    public static void StopAllTween(this KitObject target) => Stop(run => run.Target == target);

    /// <summary>Leaves alone the tweens of a body or a kit object on the node.</summary>
    public static void StopAllTween(Node target) => Stop(run => run.Target == target);

    public static void ClearAllTween() => Stop(_ => true);

    private static void OnTargetRemovedFromStage(KitObject sender) => sender.StopAllTween();

    private static Tween Start(KitObject target, TWAction action, TweenClock clock)
    {
        var tween = Register(target, action, action.ApplyTween(target), clock);
        target.onDisposed -= OnTargetRemovedFromStage;
        target.onDisposed += OnTargetRemovedFromStage;
        return tween;
    }

    private static Tween Register(object target, TWAction action, Tween? tween, TweenClock clock)
    {
        var run = new Run(target, tween ?? throw Unsupported(action, target));
        tween.Clock = clock;
        if (!tween.IsDone)
        {
            Running.Add(run);
            tween.Ended += () => Running.Remove(run);
        }

        return tween;
    }

    private static NotSupportedException Unsupported(TWAction action, object target) =>
        new($"{action.GetType().Name} cannot run on a {target.GetType().Name}.");

    private static void Stop(Predicate<Run> which) => Running.FindAll(which).ForEach(run => run.Tween.Kill());

    private sealed record Run(object Target, Tween Tween)
    {
        public bool IsManual => Tween.Clock == TweenClock.Manual;
    }
}
