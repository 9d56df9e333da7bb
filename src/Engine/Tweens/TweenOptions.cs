/*
 * Each option writes to the tween it is given and returns that same tween under its own static
 * type, so calls chain without losing what a derived tween adds, and callbacks join those already
 * set.
 */
namespace BrindleDash.Engine;

/// <summary>Settings that chain onto a new tween.</summary>
public static class TweenOptions
{
    public static T Eased<T>(this T tween, Ease ease) where T : EasedTween => Set(tween, tween.Ease = ease);

    public static T Delayed<T>(this T tween, float seconds) where T : Tween => Set(tween, tween.Delay = seconds);

    public static T Looping<T>(this T tween, int loops = Tween.Forever, LoopKind kind = LoopKind.Restart) where T : Tween =>
        Set(tween, (tween.Loops, tween.LoopKind) = (loops, kind));

    public static T Unscaled<T>(this T tween) where T : Tween => Set(tween, tween.Clock = TweenClock.Unscaled);

    public static T OnStart<T>(this T tween, Action callback) where T : Tween => Set(tween, tween.Started += callback);

    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween => Set(tween, tween.Updated += callback);

    public static T OnComplete<T>(this T tween, Action callback) where T : Tween => Set(tween, tween.Completed += callback);

    /// <summary>
    /// The assignment is this call's second argument, so it has run before the tween is returned;
    /// its value is dropped.
    /// </summary>
    private static T Set<T, TValue>(T tween, TValue _) => tween;
}
