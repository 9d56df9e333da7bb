/*
 * Fades an object in after a delay, and counts a text field up or down with a short pop. The two
 * counting methods write the starting value at once and hand RunCount a function that builds one
 * leg of the count. RunCount then runs the pop and the three legs side by side on the same field.
 */
using System.Globalization;

namespace BrindleDash.Game.Framework;

/// <summary>Ready-made animations for kit objects. This file holds fades and counting numbers.</summary>
public static partial class TweenTool
{
    private const float FadeInSeconds = 0.3f;
    private const float PopScale = 1.2f;

    public static void DelayShow(KitObject target, float delay)
    {
        (target.alpha, target.visible) = (0, false);
        // Visibility returns before the fade begins, while alpha is still 0, so nothing flashes
        // up.
        target.RunTween(tw.Sequence(tw.Callback(delay, () => target.visible = true), tw.AlphaTo(FadeInSeconds, 1, Ease.Linear)));
    }

    public static void RunNumber(KitTextField? field, long from, long to, tw.NumberMode mode, string? prefix = "", string? suffix = "", float duration = 1)
    {
        if (field is { isDisposed: false })
        {
            field.text = prefix + (tw.Format(from, mode, trimsMoney: true) ?? Util.ToThousandsString(from)) + suffix;
            RunCount(field, from, to, duration, (seconds, start, end, ease) => tw.TextIntFromTo(seconds, start, end, mode, prefix, suffix, ease));
        }
    }

    public static void RunTemplateValue(KitTextField field, long from, long to, string key, float duration = 1)
    {
        field.SetVar(key, from.ToString(CultureInfo.InvariantCulture)).FlushVars();
        RunCount(field, from, to, duration, (seconds, start, end, ease) => tw.TextTemplateValueFromTo(seconds, start, end, key, ease));
    }

    // Four fifths of the count rush by with the pop, and the last fifth takes most of the time.
    private static void RunCount(KitTextField field, long from, long to, float duration, Func<float, long, long, Ease, tw.TWAction> leg)
    {
        var (early, late) = (Share(0.2), Share(0.8));
        field.RunTween(tw.Sequence(
            tw.Delay(0.05f * duration), tw.ScaleTo(0.1f * duration, PopScale, Ease.Linear), tw.ScaleTo(0.1f * duration, 1, Ease.Linear)));
        // The shares of time add up to 1: from 0 to 1000 in one second, the count passes 200 at
        // 0.117, 800 at 0.298, and ends at 1.
        field.RunTween(tw.Sequence(
            leg(0.117f * duration, from, early, Ease.Linear),
            leg(0.181f * duration, early, late, Ease.Linear),
            leg(0.702f * duration, late, to, Ease.OutQuart)));

        // Doubles keep the span from overflowing. Large shares may be slightly off, but the last
        // leg still ends on the exact value.
        long Share(double share) => (long)(from + ((double)to - from) * share);
    }
}
